namespace Brelvanto.UiEffect;

/// <summary>Multiplies a graphic's colours by a tint that varies from bottom to top and from left to right.</summary>
public abstract class CornerGradient : MeshEffect
{
    /// <summary>The vertices of one character once its quad is drawn as two triangles.</summary>
    public const int ONE_TEXT_VERTEX = 6;

    public float gradientOffsetVertical { get; set => Change(ref field, Math.Clamp(value, -1, 1)); }

    public float gradientOffsetHorizontal { get; set => Change(ref field, Math.Clamp(value, -1, 1)); }

    /// <summary>Whether each character gets the whole gradient.</summary>
    public bool splitTextGradient { get; set => Change(ref field, value); }

    public override void Modify(GraphicMesh mesh)
    {
        var run = splitTextGradient ? GraphicMesh.CornersPerQuad : mesh.Vertices.Count;
        for (var first = 0; first < mesh.Vertices.Count; first += run)
            Shade(mesh.Corners.Slice(first, run));
    }

    /// <summary>The tint at a place given as shares of the width and the height, from the bottom left.</summary>
    protected abstract Color TintAt(float x, float y);

    private static float Share(float value, float min, float max, float offset) =>
        max == min ? 0 : Maths.Clamp01((value - min) / (max - min) + offset);

    private void Shade(Span<GraphicVertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        foreach (ref var corner in corners)
        {
            corner.Color *= TintAt(
                Share(corner.Position.X, min.X, max.X, gradientOffsetHorizontal),
                Share(corner.Position.Y, min.Y, max.Y, gradientOffsetVertical));
        }
    }
}
