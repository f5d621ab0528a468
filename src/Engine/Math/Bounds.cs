/*
 * Boxes are stored as a centre and half-sizes, which the overlap, transform and ray tests use
 * directly. Between converts a pair of corners to that form, and Around and Union build on it.
 * Clip gives distances in lengths of the ray's direction.
 */
namespace Brelvanto.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>
    /// No points give a zero-sized box at the origin.
    /// </summary>
    public static Bounds Around(Vector3[] points) =>
        points.Length == 0 ? default : Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only touch count as intersecting, so a box with zero extents tests a point.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>The box that encloses this one's eight corners after the transform.</summary>
    public Bounds Transform(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extents.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extents.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extents.Z);

    /// <summary>The stretch of the ray's line that lies inside the box; false when the ray passes by.</summary>
    public bool Clip(Ray ray, out float enter, out float exit)
    {
        (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        var offset = Center - ray.Origin;
        for (var axis = 0; axis < 3; axis++)
        {
            var direction = ray.Direction[axis];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise this axis sets no limit.
            if (Math.Abs(direction) < 1e-9f)
            {
                if (Math.Abs(offset[axis]) > Extents[axis])
                    return false;
                continue;
            }

            // With offset 6, direction 2 and extent 1, the ray is inside from 2.5 to 3.5. Abs
            // keeps half positive for negative directions.
            var (middle, half) = (offset[axis] / direction, Extents[axis] / Math.Abs(direction));
            (enter, exit) = (Math.Max(enter, middle - half), Math.Min(exit, middle + half));
        }

        // A negative enter means the origin is already inside; a negative exit means the box lies
        // behind.
        return enter <= exit && exit >= 0;
    }
}

/// <summary>Distances along a ray count in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>
    /// The direction is not normalized again, so a distance marks the same point before and after
    /// the transform.
    /// </summary>
    public Ray Transform(in Matrix4x4 m) => new(Vector3.Transform(Origin, m), Vector3.TransformNormal(Direction, m));
}
