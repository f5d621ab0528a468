namespace Brelvanto.Engine;

/// <summary>A corner of a graphic, in the space of its rectangle. Texture coordinates start at the top left.</summary>
public record struct GraphicVertex(Vector2 Position, Color Color, Vector2 Uv, Vector2 Uv1 = default);

/// <summary>
/// The shape of a graphic: quads whose corners run top left, top right, bottom right, bottom left, each with the
/// texture it shows. A triangle is a quad whose last corner repeats.
/// </summary>
public sealed class GraphicMesh
{
    public const int CornersPerQuad = 4;

    public List<GraphicVertex> Vertices { get; } = [];

    /// <summary>The texture of each quad; none means plain colour.</summary>
    public List<Texture?> Textures { get; } = [];

    public int QuadCount => Textures.Count;

    public Span<GraphicVertex> Corners => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Vertices);

    /// <summary>What the corners cover, with shadows, outlines and bent text, as it was when the graphic last built them.</summary>
    public Rect Extent { get; private set; }

    public Span<GraphicVertex> Quad(int index) => Corners.Slice(index * CornersPerQuad, CornersPerQuad);

    internal void MeasureExtent()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in Corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        Extent = Vertices.Count == 0 ? default : Rect.Between(min, max);
    }

    public void Clear()
    {
        Vertices.Clear();
        Textures.Clear();
    }

    public void AddQuad(Texture? texture, params ReadOnlySpan<GraphicVertex> corners)
    {
        Vertices.AddRange(corners);
        Textures.Add(texture);
    }

    public void AddQuad(
        Texture? texture, Color color, Vector2 topLeft, Vector2 bottomRight, Vector2 uvTopLeft, Vector2 uvBottomRight) =>
        AddQuad(
            texture,
            new GraphicVertex(topLeft, color, uvTopLeft),
            new GraphicVertex(new Vector2(bottomRight.X, topLeft.Y), color, new Vector2(uvBottomRight.X, uvTopLeft.Y)),
            new GraphicVertex(bottomRight, color, uvBottomRight),
            new GraphicVertex(new Vector2(topLeft.X, bottomRight.Y), color, new Vector2(uvTopLeft.X, uvBottomRight.Y)));
}
