namespace Brelvanto.Engine;

/// <summary>A corner of a flat triangle: 11 floats. The colour has straight alpha; (0, 0) is the texture's top left.</summary>
public record struct Vertex(Vector3 Position, Color Color, Vector2 Uv, Vector2 Uv1 = default)
{
    /// <summary>Writes the six corners of a whole picture around a centre, from its half-width and half-height vectors.</summary>
    public static void Quad(Span<Vertex> into, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        into[0] = into[5] = new Vertex(center - right + up, color, new Vector2(0, 0));
        into[1] = new Vertex(center + right + up, color, new Vector2(1, 0));
        into[2] = into[3] = new Vertex(center + right - up, color, new Vector2(1, 1));
        into[4] = new Vertex(center - right - up, color, new Vector2(0, 1));
    }
}
