namespace Brelvanto.Engine;

/// <summary>Lines the active children up side by side about the middle of the node.</summary>
public sealed class HorizontalLayout : Layout
{
    public float Spacing { get; set; }

    /// <summary>Whether children that are labels take the width of their text, as far as the other children leave room.</summary>
    public bool FitLabels { get; set; }

    public override void Arrange()
    {
        var width = -Spacing;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is not RectNode { Active: true } item)
                continue;
            if (FitLabels && item.Get<Label>() is { } label)
                item.Size = item.Size with { X = Math.Min(label.PreferredSize.X + 1, RoomFor(item)) };
            width += item.Size.X + Spacing;
        }

        var x = RectNode.Rect.Center.X - width / 2;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is not RectNode { Active: true } item)
                continue;
            item.LocalPosition = item.LocalPosition with { X = x + item.Size.X * item.Pivot.X };
            x += item.Size.X + Spacing;
        }
    }

    private float RoomFor(RectNode label)
    {
        var room = RectNode.Size.X;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is RectNode { Active: true } other && other != label && other.Get<Label>() is null)
                room -= other.Size.X + Spacing;
        }

        return room;
    }
}
