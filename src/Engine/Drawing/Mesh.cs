namespace Brelvanto.Engine;

/// <summary>
/// Triangles that never change. A triangle (a, b, c) faces along Cross(b - a, c - a): seen from the front it runs
/// clockwise. Texture coordinates have (0, 0) at the picture's top left.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
{
    /// <summary>A unit square that faces -z, towards a camera at rest.</summary>
    public static Mesh Quad { get; } = new(
        [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        [0, 1, 2, 2, 3, 0]);

    /// <summary>A unit cube with sharp edges.</summary>
    public static Mesh Cube { get; } = MakeCube();

    public Vector3[] Positions => positions;

    public Vector3[] Normals => normals;

    public Vector2[] Uvs => uvs;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>The nearest face that looks at the ray, which is given in the mesh's own space.</summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance)
    {
        distance = maxDistance;
        if (!Bounds.Clip(ray, out var enter, out _) || enter > maxDistance)
            return false;
        var hit = false;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (Cross(ray, i, out var at) > 0 && at <= distance)
                (hit, distance) = (true, at);
        }

        return hit;
    }

    /// <summary>Whether the box touches the surface of the placed mesh or lies inside it.</summary>
    public bool OverlapsBox(in Matrix4x4 meshToWorld, in OrientedBox box)
    {
        var toBox = meshToWorld * box.WorldToLocal;
        if (!Bounds.Transform(toBox).Intersects(new Bounds(Vector3.Zero, box.HalfExtents)))
            return false;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (box.TouchesLocal(
                Vector3.Transform(positions[indices[i]], toBox),
                Vector3.Transform(positions[indices[i + 1]], toBox),
                Vector3.Transform(positions[indices[i + 2]], toBox)))
            {
                return true;
            }
        }

        return Matrix4x4.Invert(toBox, out var toMesh) && Contains(toMesh.Translation);
    }

    /// <summary>Whether a point of the mesh's own space lies inside it; the mesh must be closed.</summary>
    public bool Contains(Vector3 point)
    {
        if (!Bounds.Intersects(new Bounds(point, Vector3.Zero)))
            return false;

        // From inside, the first face met is seen from behind. The odd direction keeps clear of edges.
        var ray = new Ray(point, new Vector3(0.5377f, 0.7121f, 0.4513f));
        var (nearest, inside) = (float.PositiveInfinity, false);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var side = Cross(ray, i, out var at);
            if (side != 0 && at < nearest)
                (nearest, inside) = (at, side < 0);
        }

        return inside;
    }

    private static Mesh MakeCube()
    {
        Vector3[] angles = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        var turns = Array.ConvertAll(angles, Maths.Euler);
        return new Mesh(
            [.. turns.SelectMany(turn => Quad.Positions.Select(p => Vector3.Transform(p with { Z = -0.5f }, turn)))],
            [.. turns.SelectMany(turn => Quad.Normals.Select(normal => Vector3.Transform(normal, turn)))],
            [.. turns.SelectMany(_ => Quad.Uvs)],
            [.. turns.SelectMany((_, face) => Quad.Indices.Select(index => face * 4 + index))]);
    }

    /// <summary>1 when the ray meets the triangle's front, -1 its back, 0 when it misses.</summary>
    private int Cross(in Ray ray, int first, out float distance)
    {
        const float Seam = 1e-5f;
        distance = 0;
        var a = positions[indices[first]];
        var (ab, ac) = (positions[indices[first + 1]] - a, positions[indices[first + 2]] - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var facing = Vector3.Dot(ab, p);
        if (Math.Abs(facing) < 1e-12f)
            return 0;
        var offset = ray.Origin - a;
        var u = Vector3.Dot(offset, p) / facing;
        if (u is < -Seam or > 1 + Seam)
            return 0;
        var q = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(ray.Direction, q) / facing;
        distance = Vector3.Dot(ac, q) / facing;
        return v < -Seam || u + v > 1 + Seam || distance < 0 ? 0 : Math.Sign(facing);
    }
}
