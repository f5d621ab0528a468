using System.Reflection;

namespace Brelvanto.Engine;

/// <summary>The one running game: its scene graph and the order of its frame. A host starts, steps and stops it.</summary>
public static class World
{
    internal static readonly List<Node> RootList = [];

    private static Host? _host;
    private static bool _focused = true;

    /// <summary>Raised once a frame after input has been read and before any component updates.</summary>
    public static event Action? InputPhase;

    /// <summary>Raised when a run begins, for the parts of the engine that keep state of their own.</summary>
    public static event Action? Resetting;

    public static Host Host => _host ?? throw new InvalidOperationException("The world has not been started.");

    public static bool IsStarted => _host is not null;

    /// <summary>Whether the scenes carry their developer controls.</summary>
    public static bool DeveloperMode => _host?.DeveloperMode == true;

    public static IReadOnlyList<Node> Roots => RootList;

    public static int LiveNodes { get; internal set; }

    /// <summary>The frame rate that the host should not exceed.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, game time stands still and only components that ask for it are updated.</summary>
    public static bool Suspended { get; set; }

    public static bool Focused
    {
        get => _focused;
        set
        {
            if (_focused == value)
                return;
            _focused = value;
            ComponentSchedule.Broadcast(Component.Calls.Focus(value));
        }
    }

    /// <summary>Begins a run, ending the one before it, with the templates of <paramref name="content"/>.</summary>
    public static void Start(Host host, Assembly? content = null, string? firstScene = null)
    {
        Stop();
        _host = host;
        Suspended = false;
        _focused = true;
        TargetFrameRate = 60;
        Screen.Resize(host.ScreenWidth, host.ScreenHeight);
        Time.Reset();
        Input.Reset();
        Pointer.Reset();
        Fonts.Language = "en";
        Rng.Seed(host.Seed);
        Prefs.Open(host.Store);
        MainLoop.Reset();
        SceneLoader.Reset();
        Routine.Reset();
        Tween.Reset();
        ParticleEffect.ResetScatter();
        ComponentSchedule.Reset();
        Resetting?.Invoke();
        if (content is not null)
            Templates.Discover(content);
        if (firstScene is null)
            return;
        using var loop = MainLoop.Enter();
        SceneLoader.Activate(firstScene);
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> real time. The host draws afterwards.</summary>
    public static void Step(float seconds)
    {
        using var loop = MainLoop.Enter();
        Routine.Resume(RoutinePhase.EndOfFrame);
        Time.Advance(seconds);
        Input.Latch();
        SceneLoader.Advance();
        while (Time.TakeFixedStep())
        {
            ComponentSchedule.FixedStep();
            Routine.Resume(RoutinePhase.FixedStep);
        }

        ComponentSchedule.StartNewcomers();
        Log.Guard(Pointer.Route);
        Log.Guard(InputPhase);
        MainLoop.Pump();
        ComponentSchedule.Update();
        if (!Suspended)
        {
            Routine.Resume(RoutinePhase.Update);
            Tween.AdvanceAll();
        }

        ComponentSchedule.LateUpdate();
        ComponentSchedule.Sweep();
        Prefs.Commit();
    }

    /// <summary>Ends the run in order and saves the store. False when some of what the run wrote could not be saved.</summary>
    public static bool Stop()
    {
        if (_host is null)
            return true;
        ComponentSchedule.Broadcast(Component.Calls.Quit);
        while (RootList.Count > 0)
            RootList[^1].Destroy();
        var saved = Prefs.Save();
        _host = null;
        return saved;
    }

    /// <summary>The node at a path that starts with the name of a root.</summary>
    public static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        return RootList.Where(root => root.Name == parts[0])
            .Select(root => parts.Length == 1 ? root : root.Find(parts[1]))
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>Every component of a kind on active nodes. It walks the whole graph, so not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. RootList.Where(root => root.ActiveInHierarchy).SelectMany(root => root.GetAllInChildren<T>())];

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();
}
