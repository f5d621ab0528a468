/*
 * Describes a box by centre, half sizes and rotation, and tests it against triangles. WorldToLocal
 * carries points into the space TouchesLocal expects, where the box is centred on the origin and
 * its faces lie at plus and minus HalfExtents.
 */
namespace Brelvanto.Engine;

public readonly record struct OrientedBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    public Matrix4x4 LocalToWorld => Maths.Pose(Center, Rotation, Vector3.One);

    /// <summary>
    /// The conjugate undoes the rotation only while Rotation has unit length.
    /// </summary>
    public Matrix4x4 WorldToLocal =>
        Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Bounds Bounds => new Bounds(Vector3.Zero, HalfExtents).Transform(LocalToWorld);

    /// <summary>The separating-axis test for a triangle that is given in the box's own space.</summary>
    public bool TouchesLocal(Vector3 a, Vector3 b, Vector3 c)
    {
        var half = HalfExtents;
        if (Vector3.GreaterThanAny(Vector3.Min(a, Vector3.Min(b, c)), half)
            || Vector3.LessThanAny(Vector3.Max(a, Vector3.Max(b, c)), -half)
            || Separates(Vector3.Cross(b - a, c - a)))
        {
            return false;
        }

        foreach (var edge in (ReadOnlySpan<Vector3>)[b - a, c - b, a - c])
        {
            // Cross products of the edge with the x, y and z axes. An edge parallel to one gives a
            // zero axis, where 0 > 0 fails, so it separates nothing.
            if (Separates(new(0, -edge.Z, edge.Y)) || Separates(new(edge.Z, 0, -edge.X)) || Separates(new(-edge.Y, edge.X, 0)))
                return false;
        }

        return true;

        bool Separates(Vector3 axis)
        {
            var (p, q, r) = (Vector3.Dot(a, axis), Vector3.Dot(b, axis), Vector3.Dot(c, axis));
            var reach = Vector3.Dot(half, Vector3.Abs(axis));
            return Math.Min(p, Math.Min(q, r)) > reach || Math.Max(p, Math.Max(q, r)) < -reach;
        }
    }
}
