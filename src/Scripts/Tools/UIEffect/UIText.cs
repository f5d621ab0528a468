namespace Brelvanto;

/// <summary>A label for names and other texts that players make up: best fit asks only that every character shows.</summary>
public sealed class UIText : Label
{
    /// <summary>The number of lines when it was last built.</summary>
    public int VisibleLines { get; private set; }

    protected override bool MaySplitWords => true;

    protected override void Build(GraphicMesh mesh, Rect area, float pixelScale)
    {
        base.Build(mesh, area, pixelScale);
        VisibleLines = LineCount;
        if (mesh.Corners is not [var first, ..])
            return;
        var toWholePixel = Vector2.Round(first.Position * pixelScale) / pixelScale - first.Position;
        foreach (ref var corner in mesh.Corners)
            corner.Position += toWholePixel;
    }
}
