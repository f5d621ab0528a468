namespace Brelvanto.Scenes;

/// <summary>The parts of a bar. It follows the fill amount of <paramref name="Fill"/>, which starts at 0.</summary>
public sealed record ProgressBar(RectNode Root, Image Fill, Label Text)
{
    public ProgressBar At(float x, float y) => At(Align.Center, x, y);

    public ProgressBar At(Align anchor, float x, float y)
    {
        Root.At(anchor, x, y);
        return this;
    }

    /// <summary>The fill as an empty rectangle on the left end, for a script that sets its width.</summary>
    public RectNode FilledByWidth()
    {
        var fill = Fill.RectNode;
        Fill.FillAmount = 1;
        (fill.AnchorMax, fill.Pivot) = (Vector2.UnitY, new Vector2(0, 0.5f));
        (fill.SizeDelta, fill.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        return fill;
    }
}
