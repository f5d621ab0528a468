namespace Brelvanto;

/// <summary>Paints each character from one colour to another.</summary>
public sealed class TextGradient : MeshEffect
{
    /// <summary>The vertices of one character once its quad is drawn as two triangles.</summary>
    public const int DefaultVertexNumPerFont = 6;

    public Color startColor = Color.White;
    public Color endColor = Color.Black;
    public GradientDirection direction;

    public enum GradientDirection
    {
        Vertical,
        Horizontal,
        LeftUpToRightDown,
        LeftDownToRightUp,
    }

    public override void Modify(GraphicMesh mesh)
    {
        // Top left, top right, bottom right, bottom left.
        ReadOnlySpan<Color> colors = direction switch
        {
            GradientDirection.Vertical => [startColor, startColor, endColor, endColor],
            GradientDirection.Horizontal => [startColor, endColor, endColor, startColor],
            GradientDirection.LeftUpToRightDown => [startColor, endColor, startColor, endColor],
            GradientDirection.LeftDownToRightUp => [endColor, startColor, endColor, startColor],
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
        };
        for (var i = 0; i < mesh.Vertices.Count; i++)
            mesh.Corners[i].Color = colors[i % GraphicMesh.CornersPerQuad];
    }
}
