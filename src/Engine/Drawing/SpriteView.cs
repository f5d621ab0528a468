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
        list.AddTriangles(quad, Material, Sprite.Texture, SortingOrder, list.DepthOf(Node.Position));
    }
}
