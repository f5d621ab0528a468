/*
 * Keeps one live component for each T. The instance getter returns the cached one, else one found
 * in the scene, else a new one on its own node. A component that wakes by itself registers in
 * OnCreate, or destroys its node if another instance already holds the place. OnQuit raises a flag
 * that stops the getter from creating objects during shutdown.
 */
namespace Brelvanto;

/// <summary>Gives a component class one instance, created on first use and kept across scenes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>
    /// Read in OnCreate, so changing it afterwards leaves the node's persistence as it was.
    /// </summary>
    public bool isGolbal = true;

    // The statics of a generic class are out of reach of the reset between headless runs.
    static SceneSingleton() => World.Resetting += () => ApplicationIsQuitting = false;

    /// <summary>
    /// Statics of a generic class are separate for each T, so every singleton type has its own
    /// flag.
    /// </summary>
    public static bool ApplicationIsQuitting { get; set; }

    public static bool IsNull => !_instance.Exists();

    /// <summary>Null once the application is quitting.</summary>
    public static T? instance
    {
        get
        {
            if (ApplicationIsQuitting)
            {
                WarnDeveloper($"{typeof(T).Name} already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                // An instance that no longer exists counts as absent and is replaced.
                return _instance = _instance.OrNull() ?? FindOrCreate();
            }
        }
    }

    protected override void OnCreate()
    {
        if (!IsNull && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        // Only a node without a parent is marked; one already persistent stays so.
        Node.Persistent |= isGolbal && Node.Parent == null;
    }

    protected override void OnQuit() => ApplicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = World.FindAll<T>();
        if (found.Count > 1)
        {
            WarnDeveloper($"{typeof(T).Name} should never be more than 1 in scene!");
        }

        // With several in the scene the first found is used, and the getter destroys none of the
        // others.
        if (found.Count > 0)
        {
            return found[0];
        }

        WarnDeveloper($"An instance of {typeof(T).Name} was created.");
        return new Node($"(singleton) {typeof(T).Name}").Add<T>();
    }

    private static void WarnDeveloper(string message)
    {
        if (World.DeveloperMode)
        {
            Log.Warning($"[Singleton] {message}");
        }
    }
}
