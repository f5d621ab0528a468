/*
 * Holds the modules in one list sorted by priority and gives the game static access to them.
 * OnCreate applies the system settings, creates the modules in a fixed order and then settles what
 * earlier runs left open. OnUpdate walks the list from the front, and Shutdown walks it from the
 * back. The list and the accessors are static, so only one root may fill them.
 */
using System.Globalization;

namespace Brelvanto;

/// <summary>The root of the game. It outlives every scene, creates the five modules and updates them each frame.</summary>
public sealed class GameEntry : Component
{
    private static LinkedList<GameModule>? m_GameModules;

    public static UIModule UI { get; private set; } = null!;

    public static DataModule Data { get; private set; } = null!;

    public static LocalizationModule Localization { get; private set; } = null!;

    public static SoundModule Sound { get; private set; } = null!;

    public static SDKModule SDK { get; private set; } = null!;

    private static LinkedList<GameModule> Modules => m_GameModules ??= new();

    /// <summary>Applies the process-wide settings and returns the device's region code.</summary>
    public static string InitSystem()
    {
        string region = World.Host.Device.Region;
        UseInvariantCulture();
        Input.MultiTouch = false;
        World.TargetFrameRate = 120;
        return region;
    }

    public static void UseInvariantCulture()
    {
        // The defaults reach threads that have no culture of their own yet, the next line the
        // running one. Numbers then format alike on any device, with 0.5 never written as "0,5".
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>The module of exactly this type, created on the first request.</summary>
    public static T GetMoudle<T>()
        where T : GameModule =>
        (T)(Modules.FirstOrDefault(module => module.GetType() == typeof(T)) ?? CreateModule(typeof(T)));

    public static GameModule CreateModule(Type type)
    {
        var module = (GameModule?)Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Can not create module '{type.FullName}'.");
        var next = Modules.First;
        // Passing equals as well keeps their creation order: with priorities 5, 0, 0 in the list,
        // a new 3 goes before the first 0 and a new 0 goes last.
        while (next != null && next.Value.Priority >= module.Priority)
        {
            next = next.Next;
        }

        // The module joins the list before Init, so a request for its type from within Init finds
        // it and does not create a second.
        _ = next == null ? Modules.AddLast(module) : Modules.AddBefore(next, module);
        module.Init();
        return module;
    }

    public static void Shutdown()
    {
        foreach (var module in Modules.Reverse())
        {
            module.Shutdown();
        }
    }

    /// <summary>A child of the root that a module relies on, such as "Sound/Bg".</summary>
    internal static Node Child(string path) =>
        World.Find($"GameEntry/{path}") ?? throw new InvalidOperationException($"The root object has no child '{path}'.");

    protected override void OnCreate()
    {
        // The count includes this object. A further root removes itself and returns before it
        // touches the static state of the first.
        if (World.FindAll<GameEntry>().Count > 1)
        {
            Node.Destroy();
            return;
        }

        Node.Persistent = true;
        Modules.Clear();
        string region = InitSystem();
        // Each accessor is set only after its module's Init returns, so an Init can rely on the
        // accessors of the modules above it but not on its own or later ones.
        UI = GetMoudle<UIModule>();
        Data = GetMoudle<DataModule>();
        Localization = GetMoudle<LocalizationModule>();
        Sound = GetMoudle<SoundModule>();
        SDK = GetMoudle<SDKModule>();
        Data.currentRegion = region;
        PendingReward.SettleAll();
        ChallengeChests.SettleOwed();
    }

    protected override void OnUpdate()
    {
        // A linked list must not change while it is enumerated: creating a module from within an
        // Update would make this loop throw.
        foreach (var module in Modules)
        {
            module.Update();
        }
    }

    protected override void OnQuit() => PendingReward.SettleOnQuit();
}
