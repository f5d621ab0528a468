namespace Brelvanto.Engine;

/// <summary>
/// Changes scenes. A scene is the template "Scenes/" + its name; every root that its builder makes belongs to it.
/// </summary>
public static class SceneLoader
{
    private static SceneLoad? _pending;

    /// <summary>Raised with the new scene's name once its objects have been created, before their first frame.</summary>
    public static event Action<string>? ActiveSceneChanged;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>The scene replaces the current one at the start of the first frame in which its activation is allowed.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true) =>
        _pending = new SceneLoad(name) { AllowActivation = allowActivation };

    internal static void Reset()
    {
        _pending = null;
        ActiveScene = "";
        ActiveSceneChanged = null;
    }

    internal static void Advance()
    {
        if (_pending is not { AllowActivation: true } load || World.Suspended)
            return;
        _pending = null;
        try
        {
            Activate(load.Name);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Loading {load.Name}");
        }

        load.Finish();
    }

    internal static void Activate(string name)
    {
        foreach (var root in World.RootList.FindAll(root => !root.Persistent))
            root.Destroy();
        ActiveScene = name;
        Templates.BuildScene("Scenes/" + name);
        ActiveSceneChanged?.Invoke(name);
    }
}

public sealed class SceneLoad(string name) : Wait
{
    private bool _done;

    public string Name => name;

    public bool AllowActivation { get; set; }

    public override bool IsDone => _done;

    internal void Finish() => _done = true;
}
