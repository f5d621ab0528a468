namespace Brelvanto.Engine;

/// <summary>What a run needs from the machine. The defaults are those of a repeatable run without a window.</summary>
public sealed class Host
{
    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    public IPrefStore Store { get; set; } = new MemoryStore();

    public Func<DateTime> Now { get; set; } =
        () => new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Local).AddSeconds(Time.ExactReal);

    public int Seed { get; set; }

    public bool DeveloperMode { get; set; }

    /// <summary>Where reports and captured pictures go.</summary>
    public string ProfileFolder { get; set; } = Path.GetTempPath();

    public DeviceFacts Device { get; set; } = new();

    public Action<string> OpenLink { get; set; } = link => Log.Info($"Link: {link}");

    /// <summary>Asks for the next drawn frame to be written to a PNG file.</summary>
    public Action<string> CaptureScreen { get; set; } = path => Log.Info($"No window to capture to {path}");

    public IAudioOutput Audio { get; set; } = new SilentAudio();

    public ServiceRegistry Services { get; } = new();
}

public sealed record DeviceFacts
{
    /// <summary>The three-letter ISO code of the region; empty when unknown.</summary>
    public string Region { get; init; } = "USA";

    /// <summary>A language tag such as "en" or "zh-TW"; empty when unknown.</summary>
    public string Language { get; init; } = "en";

    public string System { get; init; } = "Headless";

    public string Model { get; init; } = "Headless";

    public bool IsMobile { get; init; }
}

/// <summary>The optional services of a host, each under the interface that the game knows it by.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public void Add<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");
}
