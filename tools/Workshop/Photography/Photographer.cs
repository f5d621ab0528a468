using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary>Draws the current frame of a headless run with the game's own renderer. It needs no display.</summary>
public static class Photographer
{
    private const int StripColumns = 6;

    private static GameWindow? _studio;

    /// <summary>Whether the last picture was drawn through the multisampled target.</summary>
    public static bool Multisampled => _studio?.Renderer.Multisampled == true;

    /// <summary>The draws of the last picture that were left out or cut down because later draws cover them.</summary>
    public static int DrawsHidden => _studio?.Renderer.DrawsHidden ?? 0;

    /// <summary>How many of the last picture's first lists were copied from a picture of them kept from earlier frames.</summary>
    public static int ListsCopied => _studio?.Renderer.ListsCopied ?? 0;

    public static int DrawsCopied => _studio?.Renderer.DrawsCopied ?? 0;

    /// <summary>The textures and meshes that the renderer holds on the device.</summary>
    public static int LiveResources => _studio?.Renderer.LiveResources ?? 0;

    /// <summary>Whether the last picture began by filling its target with the background.</summary>
    public static bool Cleared => _studio?.Renderer.Cleared == true;

    public static Pixels Capture() => Capture(null);

    /// <summary>Draws one list in place of the current frame, as a window shows it.</summary>
    public static Pixels Capture(DrawList? instead)
    {
        _studio ??= GameWindow.OpenHidden();
        _studio.HoldContext(true);
        try
        {
            return instead is null
                ? _studio.Renderer.Capture(Screen.Width, Screen.Height)
                : _studio.Renderer.Capture([instead], Screen.Width, Screen.Height);
        }
        finally
        {
            _studio.HoldContext(false);
        }
    }

    /// <summary>Writes the current frame as a PNG file.</summary>
    public static void Photograph(this GameRun run, string path)
    {
        Png.Write(path, Capture());
        run.RaiseErrors();
    }

    /// <summary>
    /// Plays on, and writes frames taken <paramref name="interval"/> seconds apart side by side in one PNG file.
    /// </summary>
    public static void PhotographStrip(this GameRun run, string path, int frames, float interval)
    {
        var (width, height, columns) = (Screen.Width, Screen.Height, Math.Min(frames, StripColumns));
        var sheet = new Pixels(width * columns, height * ((frames + columns - 1) / columns));
        for (var i = 0; i < frames; i++)
        {
            var frame = Capture();
            var (left, top) = (i % columns * width, i / columns * height);
            for (var row = 0; row < height; row++)
                Array.Copy(frame.Bytes, row * width * 4, sheet.Bytes, ((top + row) * sheet.Width + left) * 4, width * 4);
            run.Wait(interval);
        }

        Png.Write(path, sheet);
    }
}
