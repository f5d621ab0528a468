namespace Corvanta;

/// <summary>The rectangles of the interface that a native advertisement fills.</summary>
public sealed class NativeAdContainer : Component
{
    public RectNode root = null!;
    public RectNode? media, callToAction, icon, headline;

    /// <summary>The camera that draws the rectangles; the main camera when none is given.</summary>
    public Camera? camera;

    /// <summary>
    /// Left, top, width and height in screen pixels from the top left, as Android counts; null for an absent part.
    /// </summary>
    public int[]?[] Measure() => Array.ConvertAll([root, media, callToAction, icon, headline], (RectNode? part) => Measure(part));

    private int[]? Measure(RectNode? part)
    {
        if (part is null || (camera ?? Camera.Main) is not { } through)
            return null;
        var low = through.WorldToScreen(part.ToWorld(new Vector3(part.Rect.Min, 0)));
        var high = through.WorldToScreen(part.ToWorld(new Vector3(part.Rect.Max, 0)));
        float[] edges = [low.X, Screen.Height - high.Y, high.X - low.X, high.Y - low.Y];
        return Array.ConvertAll(edges, edge => (int)MathF.Round(edge));
    }
}
