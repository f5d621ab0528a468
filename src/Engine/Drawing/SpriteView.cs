namespace Brelvanto.Engine;

/// <summary>A flat picture in the world, centred on its node.</summary>
public sealed class SpriteView : View
{
    private static readonly Material Shared = Material.Flat();

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Shared by all sprite views until it is replaced.</summary>
    public Material Material { get; set; } = Shared;

    /// <summary>Units of the picture to one unit of the world.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3((Sprite?.Size ?? default) / (2 * PixelsPerUnit), 0));

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var half = LocalBounds.Extents;
        Span<Vertex> quad = stackalloc Vertex[6];
        Vertex.Quad(
            quad,
            Node.Position,
            Vector3.TransformNormal(new Vector3(half.X, 0, 0), Node.LocalToWorld),
            Vector3.TransformNormal(new Vector3(0, half.Y, 0), Node.LocalToWorld),
            Color);
        if (!IsOnScreen(list.Camera, quad))
            return;
        list.AddTriangles(quad, Material, Sprite.Texture, SortingOrder, list.DepthOf(Node.Position));
    }

    // The boxes that wait their turn stand beside the screen, and each would cost a draw of its own.
    private static bool IsOnScreen(Camera camera, ReadOnlySpan<Vertex> quad)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
        {
            var seen = camera.WorldToViewport(corner.Position);
            if (seen.Z <= 0)
                return true;
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }

        return max.X > 0 && max.Y > 0 && min.X < 1 && min.Y < 1;
    }
}
