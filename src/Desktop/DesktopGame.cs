using System.Globalization;

namespace Brelvanto.Desktop;

/// <summary>How to run the game on a desktop.</summary>
/// <param name="Size">The game's screen and the window at first; null for a portrait window that suits the display.</param>
public sealed record DesktopOptions(string ProfileFolder, ScreenSize? Size = null, bool DeveloperMode = false);

/// <summary>
/// The host with a window: it joins the profile, the window, the sound and the local services, and runs the frames.
/// </summary>
public sealed class DesktopGame
{
    private const int RateOutOfSight = 10;
    private const int IconSide = 128;

    private readonly Queue<string> _captures = [];
    private readonly GameWindow _window;
    private readonly LocalServices _services;

    private DesktopGame(GameWindow window, LocalServices services) => (_window, _services) = (window, services);

    /// <summary>
    /// Has <paramref name="start"/> start the world on this host, and returns when the player has quit: false when the
    /// last changes could not be saved, which it has logged.
    /// </summary>
    /// <exception cref="StartupException">The machine lacks something that the game needs.</exception>
    public static bool Run(DesktopOptions options, IAdCards cards, Action<Host> start)
    {
        using var signals = new QuitSignals();
        using var profile = new Profile(options.ProfileFolder);

        // The first SVG is slow whichever it is, so this also warms up the rasteriser while the window opens.
        var icon = Task.Run(DrawIcon);
        using var window = GameWindow.Open(options.Size);
        using var audio = AudioDevice.TryOpen();
        using var services = new LocalServices(cards, Path.Combine(profile.Folder, "events.jsonl"));
        if (icon.Result is { } pixels)
            window.SetIcon(pixels);

        var game = new DesktopGame(window, services);
        var size = options.Size ?? ScreenSize.Default;
        var host = new Host
        {
            ScreenWidth = size.Width,
            ScreenHeight = size.Height,
            Store = profile.Save,
            Now = () => DateTime.Now,
            Seed = Random.Shared.Next(),
            DeveloperMode = options.DeveloperMode,
            ProfileFolder = profile.Folder,
            Device = Machine.Describe(CultureInfo.CurrentUICulture),
            Audio = audio is null ? new SilentAudio() : audio.Mixer,
            OpenLink = Machine.OpenLink,
            CaptureScreen = game._captures.Enqueue,
        };
        services.Install(host);
        Log.Info($"Started on {host.Device.System} with seed {host.Seed}.");
        var saved = false;
        try
        {
            start(host);
            game.RunFrames(signals);
        }
        catch (Exception error)
        {
            Log.Exception(error, "The game cannot go on");
            throw;
        }
        finally
        {
            saved = World.Stop();
        }

        if (!saved)
        {
            var save = Path.Combine(profile.Folder, SaveFile.FileName);
            Log.Error($"The game ended, but its last changes are lost: {save} cannot be written.");
            return false;
        }

        Log.Info("Ended in order.");
        return true;
    }

    /// <summary>The window's icon; none when its picture is missing or damaged, which costs the window only its icon.</summary>
    private static Pixels? DrawIcon()
    {
        if (Assets.Text("Art/Logo/mark", ".svg") is not { } svg)
            return null;
        try
        {
            return VectorTexture.Rasterise(svg, IconSide, IconSide);
        }
        catch (Exception error)
        {
            // The picture library fails in ways of its own on a damaged file, a null reference among them, as the game's
            // own pictures may, which are drawn as white whatever the fault.
            Log.Error($"The window's icon cannot be drawn: {error.Message}");
            return null;
        }
    }

    private void RunFrames(QuitSignals signals)
    {
        _window.WaitForRefresh(true);
        Screen.SafeArea = _window.SafeArea;
        _window.Present();
        using var warmUp = new WarmUp(Screen.CanvasDensity);
        var pacer = new FramePacer();
        while (!signals.Received)
        {
            var seconds = pacer.Wait(_window.IsOutOfSight ? RateOutOfSight : World.TargetFrameRate);
            if (!WindowEvents.Pump(_window))
                return;
            _services.Advance(seconds);
            World.Step(seconds);
            if (!_window.IsOutOfSight)
                _window.Present();
            while (_captures.TryDequeue(out var path))
                Capture(path);
        }
    }

    private void Capture(string path)
    {
        var size = Vector2.Round(Screen.Size * Screen.Density);
        Log.Guard(() => Png.Write(path, _window.Renderer.Capture((int)size.X, (int)size.Y)));
    }
}
