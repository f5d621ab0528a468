namespace Brelvanto.Scenes;

/// <summary>Cuts the part of a mesh that a decal falls on.</summary>
public static class DecalPatch
{
    /// <summary>How far a patch floats above its block, so that the two do not flicker.</summary>
    private const float Lift = 0.004f;

    /// <param name="toDecal">Into the decal's frame, where the picture fills -0.5 to 0.5 and is thrown along +z.</param>
    /// <param name="reach">How far from its plane the decal shows; when negative, on every surface that faces it.</param>
    public static Mesh Cut(Mesh mesh, Matrix4x4 toDecal, float reach)
    {
        var limits = new Vector3(0.5f, 0.5f, reach < 0 ? float.PositiveInfinity : reach);
        var throwDirection = Vector3.Normalize(new Vector3(toDecal.M13, toDecal.M23, toDecal.M33));
        var corners = new List<Corner>();
        var indices = new List<int>();
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            List<Corner> polygon =
            [
                .. triangle.Select(i =>
                    new Corner(mesh.Positions[i], mesh.Normals[i], Vector3.Transform(mesh.Positions[i], toDecal))),
            ];
            if (reach < 0 && polygon.Average(corner => Vector3.Dot(corner.Normal, throwDirection)) > -0.05f)
                continue;

            for (int axis = 0; axis < 3; axis++)
                polygon = Clip(Clip(polygon, axis, 1, limits[axis]), axis, -1, limits[axis]);
            for (int i = 2; i < polygon.Count; i++)
                indices.AddRange([corners.Count, corners.Count + i - 1, corners.Count + i]);
            corners.AddRange(polygon);
        }

        return new Mesh(
            [.. corners.Select(corner => corner.Position + corner.Normal * Lift)],
            [.. corners.Select(corner => corner.Normal)],
            [.. corners.Select(corner => new Vector2(0.5f + corner.InDecal.X, 0.5f - corner.InDecal.Y))],
            [.. indices]);
    }

    /// <summary>What is left of a convex polygon within one side of the decal's box.</summary>
    private static List<Corner> Clip(List<Corner> polygon, int axis, float side, float limit)
    {
        var kept = new List<Corner>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (fromOver, toOver) = (side * from.InDecal[axis] - limit, side * to.InDecal[axis] - limit);
            if (fromOver <= 0)
                kept.Add(from);
            if (fromOver <= 0 != toOver <= 0)
                kept.Add(from.Towards(to, fromOver / (fromOver - toOver)));
        }

        return kept;
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 InDecal)
    {
        public Corner Towards(Corner to, float t) =>
            new(Vector3.Lerp(Position, to.Position, t), Vector3.Lerp(Normal, to.Normal, t), Vector3.Lerp(InDecal, to.InDecal, t));
    }
}
