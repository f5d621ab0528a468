namespace Brelvanto.Engine;

/// <summary>The game's screen, in pixels with the origin at the bottom left. Its shape is fixed for a run.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static Rect SafeArea { get; set; } = new(0, 0, 540, 960);

    /// <summary>
    /// Pixels really drawn for each pixel of the screen: the host raises it when its window is larger or denser.
    /// </summary>
    public static float Density { get; set; } = 1;

    /// <summary>Pixels really drawn for each unit of the 1080 x 1920 canvas.</summary>
    public static float CanvasDensity => Density * Math.Min(Width / 1080f, Height / 1920f);

    internal static void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        SafeArea = new Rect(0, 0, width, height);
        Density = 1;
    }
}
