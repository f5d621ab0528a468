namespace Brelvanto.Desktop;

/// <summary>Whole pixels of a framebuffer, from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest centred rectangle of the screen's shape within a surface.</summary>
    public static PixelRect Fit(Vector2 shape, int width, int height)
    {
        var size = shape * Math.Min(width / shape.X, height / shape.Y);
        var (fitWidth, fitHeight) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return new PixelRect((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }
}
