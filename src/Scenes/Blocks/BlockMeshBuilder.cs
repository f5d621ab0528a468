namespace Brelvanto.Scenes;

/// <summary>Collects a block's triangles: turns each to face outward, drops empty ones and shares equal vertices.</summary>
internal sealed class BlockMeshBuilder
{
    // One block texture covers this many units, so a pattern is equally fine on every block.
    private const float TextureSpan = 12;

    private readonly Dictionary<(Vector3 Position, Vector3 Normal, Vector2 Uv), int> vertices = [];
    private readonly List<int> indices = [];

    /// <summary><paramref name="Around"/> is the distance around a turned shape, for textures that wrap it.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, float? Around = null);

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Triangle(Corner a, Corner b, Corner c)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-11f)
            return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c) = (c, b);

        foreach (var corner in (Corner[])[a, b, c])
        {
            var vertex = (corner.Position, corner.Normal, Unfold(corner, Vector3.Abs(Vector3.Normalize(facing))));
            vertices.TryAdd(vertex, vertices.Count);
            indices.Add(vertices[vertex]);
        }
    }

    public Mesh Build() => new(
        [.. vertices.Keys.Select(vertex => vertex.Position)],
        [.. vertices.Keys.Select(vertex => vertex.Normal)],
        [.. vertices.Keys.Select(vertex => vertex.Uv)],
        [.. indices]);

    private static Vector2 Unfold(Corner corner, Vector3 facing)
    {
        var at = corner.Position;
        var flat = facing.Y > 0.85f
            ? new Vector2(at.X, at.Z)
            : new Vector2(corner.Around ?? (facing.X > facing.Z + 0.01f ? at.Z : at.X), at.Y);
        return flat * new Vector2(1, -1) / TextureSpan + new Vector2(0.5f);
    }
}
