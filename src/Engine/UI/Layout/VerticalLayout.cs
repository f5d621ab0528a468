namespace Brelvanto.Engine;

/// <summary>Stacks the active children from the top down. Each keeps its height and its place from side to side.</summary>
public sealed class VerticalLayout : Layout
{
    public float Spacing { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    /// <summary>Whether the node takes the height of its stack.</summary>
    public bool FitHeight { get; set; }

    public override void Arrange()
    {
        var depth = PaddingTop;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is not RectNode { Active: true } row)
                continue;
            row.AnchorMin = row.AnchorMin with { Y = 1 };
            row.AnchorMax = row.AnchorMax with { Y = 1 };
            row.AnchoredPosition = row.AnchoredPosition with { Y = -depth - row.Size.Y * (1 - row.Pivot.Y) };
            depth += row.Size.Y + Spacing;
        }

        if (FitHeight)
            RectNode.Size = RectNode.Size with { Y = Math.Max(depth - Spacing, PaddingTop) + PaddingBottom };
    }
}
