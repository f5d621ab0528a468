namespace Brelvanto;

/// <summary>Pulls parts of the interface in from notches and rounded corners.</summary>
public static class SafeAreaRect
{
    /// <summary>The top inset in pixels. Only part of a notch is avoided, since the top row keeps to the corners.</summary>
    public static float topOffset
    {
        get
        {
            float inset = Screen.Height - Screen.SafeArea.Max.Y;
            inset = inset < 10 ? 0 : inset < 80 ? inset / 2 : Math.Min(inset, 120);
            return Screen.Aspect > 0.6f ? inset * 0.8f : inset;
        }
    }

    public static float bottomOffset => Screen.SafeArea.Y;

    public static float leftOffset => Screen.SafeArea.X;

    public static float rightOffset => Screen.Width - Screen.SafeArea.Max.X;

    /// <summary>The divisor that turns an inset into canvas units.</summary>
    public static float scale => Screen.Width < Screen.Height ? 1 : 1.25f;

    /// <summary>Moves the chosen edges inward. Each call moves them again, so adapt a rectangle once.</summary>
    public static void SetRectAdapt(RectNode rect, bool left, bool right, bool top, bool bottom)
    {
        rect.OffsetMin += new Vector2(left ? leftOffset : 0, bottom ? bottomOffset : 0) / scale;
        rect.OffsetMax -= new Vector2(right ? rightOffset : 0, top ? topOffset : 0) / scale;
    }

    public static float GetTopOffset() => topOffset / scale;

    /// <summary>The height of the strip above the safe area, in world units at that distance from the main camera.</summary>
    public static float GetWorldTopOffset(float unused, float worldZ) =>
        (1 - Screen.SafeArea.Max.Y / Screen.Height) * 2 * Camera.Main!.HalfHeightAt(worldZ) / scale;
}
