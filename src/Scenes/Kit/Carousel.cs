namespace Brelvanto.Scenes;

/// <summary>Pages side by side that turn by swipe or by themselves, with a row of dots below.</summary>
public static class Carousel
{
    /// <summary>The room that the dots need under the frame.</summary>
    public const float DotsHeight = 76;

    private const float DotWidth = 64;
    private const float DotHeight = 18;

    /// <summary>
    /// Returns the empty pages. Each shows <paramref name="margin"/> beyond the frame, which leaves room for shadows.
    /// </summary>
    public static RectNode[] Build(RectNode frame, float margin)
    {
        var size = frame.Size + new Vector2(2 * margin);
        var viewport = frame.Wash(Color.Clear).Blocking().Named("Viewport").Fill(-margin).Carrying(new Clip()).RectNode;
        var strip = viewport.Box("Pages", SnapRollRect.Pages * size.X, size.Y);
        var offsets = Enumerable.Range(0, SnapRollRect.Pages).Select(page => page - (SnapRollRect.Pages - 1) / 2f).ToList();
        frame.Add(new SnapRollRect
        {
            packRect = frame.Add(new ScrollRectEx { Content = strip, Horizontal = true, Vertical = false, Inertia = false }),
            points = [.. offsets.Select(offset => Dot(frame, offset * (DotWidth + DotHeight)))],
        });
        return [.. offsets.Select(offset => strip.Box("Page", size.X, size.Y).At(offset * size.X, 0))];
    }

    private static SnapRollRect.Point Dot(RectNode frame, float x)
    {
        var dot = frame.Pill(Theme.Night.WithAlpha(0.45f), DotWidth, DotHeight).Named("Dot").At(Align.Bottom, x, -40).RectNode;
        var chosen = dot.Pill(Color.White, DotWidth, DotHeight).Node;
        return new SnapRollRect.Point(dot.Pill(Theme.Gold, DotWidth, DotHeight), chosen);
    }
}
