namespace Brelvanto.Engine;

/// <summary>Keeps a shape, as large as fits in the parent rectangle or as small as covers it.</summary>
public sealed class AspectFitter : Layout
{
    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    public bool Covers { get; set; }

    public override void Arrange()
    {
        if (Node.Parent is not RectNode { Size: var room })
            return;
        var height = Covers ? Math.Max(room.Y, room.X / Aspect) : Math.Min(room.Y, room.X / Aspect);
        RectNode.Size = new Vector2(height * Aspect, height);
    }
}
