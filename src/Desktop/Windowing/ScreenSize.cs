using System.Globalization;

namespace Brelvanto.Desktop;

/// <summary>The size of the game's screen, written "540x960".</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public const string Advice = "Give --size as WIDTHxHEIGHT, each from 100 to 4096, for example 540x960.";

    public static readonly ScreenSize Default = new(540, 960);

    /// <summary>Null for anything but two sides of a sensible length.</summary>
    public static ScreenSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new ScreenSize(x, y)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= 100 and <= 4096
            ? side
            : null;
}
