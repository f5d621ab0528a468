using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>
/// A run of the game without a window, stepped at 1/60 s as fast as it will go. Arrange <see cref="Store"/>,
/// <see cref="Host"/> and <see cref="Now"/>, then start it. A logged error raises at the end of its frame.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly Assembly Scenes = Assembly.Load("Brelvanto.Scenes");
    private static GameRun? _current;

    private readonly ConcurrentQueue<string> _errors = [];
    private DateTime _clockBase = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Local);
    private long _frames;
    private LocalServices? _services;

    public GameRun(int seed = 1) => Host = new Host { Store = Store, Seed = seed, Now = () => Now };

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Host Host { get; }

    /// <summary>The save. Fill it before the start; it outlives a restart.</summary>
    public MemoryStore Store { get; } = new();

    /// <summary>
    /// The stand-ins for the phone's services, new with each restart. Full-screen advertisements close unseen and rewarded
    /// ones pay, unless <c>Services.Ads.SkipCards</c> is switched off.
    /// </summary>
    public LocalServices Services =>
        _services ??= new LocalServices(new AdCards(), lockstep: true) { Ads = { SkipCards = true } };

    /// <summary>The local time, which runs with the frames. It begins on Wednesday 4 March 2026 at noon.</summary>
    public DateTime Now
    {
        get => _clockBase + Elapsed;
        set => _clockBase = DateTime.SpecifyKind(value, DateTimeKind.Local) - Elapsed;
    }

    /// <summary>Makes each frame that many times longer, as on a machine that cannot keep up. Waits grow with it.</summary>
    public int Slowness { get; set; } = 1;

    /// <summary>Every line logged so far, of any level.</summary>
    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>Errors that contain one of these texts are expected and do not fail the run.</summary>
    public List<string> ExpectedErrors { get; } = [];

    private TimeSpan Elapsed => TimeSpan.FromTicks(_frames * TimeSpan.TicksPerSecond / 60);

    /// <summary>A new run over what this run's save holds now, as the next start finds it after a kill: no quit came between.</summary>
    public GameRun AfterKill()
    {
        var next = new GameRun();
        foreach (var (key, value) in Store.Values)
        {
            next.Store[key] = value;
        }

        return next;
    }

    /// <summary>Starts the engine alone, with the game's templates and no scene.</summary>
    public GameRun StartEmpty()
    {
        _current?.End();
        StaticState.Restore();
        _current = this;
        Log.Written += Record;
        Services.Install(Host);
        World.Start(Host, Scenes);
        return this;
    }

    /// <summary>Starts the game as a player does, on the splash screen. On a started run this is a restart.</summary>
    public GameRun Launch()
    {
        StartEmpty();
        return Load("SplashScene");
    }

    /// <summary>Starts the game as a returning player and goes straight to a scene.</summary>
    public GameRun Start(string scene)
    {
        Store["FirstEnterGame"] = 1;
        return Launch().Load(scene);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            _frames += Slowness;
            Services.Advance(Slowness * FrameTime);
            World.Step(Slowness * FrameTime);
            Stepped?.Invoke();
            RaiseErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds; raises when it has not after that much game time.</summary>
    public void WaitUntil(Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, within))
            throw new TimeoutException($"Still not so after {within} s: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float within)
    {
        for (var left = (int)(within / FrameTime); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>The first component of a kind on an active node, once there is one: an open panel, say.</summary>
    public T WaitFor<T>(float within = 20) where T : class
    {
        WaitUntil(() => World.FindFirst<T>() is not null, within, $"there is a {typeof(T).Name}");
        return World.FindFirst<T>()!;
    }

    /// <summary>Ends the game as closing the window does.</summary>
    public void Dispose()
    {
        End();
        Assets.TextOverrides.Clear();
        RaiseErrors();
    }

    public GameRun Load(string scene)
    {
        SceneLoader.Load(scene);
        Step();
        return this;
    }

    private void End()
    {
        if (_current != this)
            return;
        World.Stop();
        _services?.Dispose();
        _services = null;
        Log.Written -= Record;
        _current = null;
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Enqueue(line);
        if (level == LogLevel.Error && !ExpectedErrors.Exists(line.Contains))
            _errors.Enqueue(line);
    }

    internal void RaiseErrors()
    {
        if (_errors.IsEmpty)
            return;
        var text = string.Join(Environment.NewLine, _errors);
        _errors.Clear();
        throw new InvalidOperationException($"The game logged an error: {text}");
    }
}
