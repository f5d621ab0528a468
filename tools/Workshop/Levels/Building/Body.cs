/*
 * Places one solid's mesh in the model and answers the geometric questions that cutting, joining
 * and latching ask of it. The constructor derives the transform, its inverse and the bounds
 * together and none is updated later, so a moved solid needs a new Body. Ray and box tests work on
 * the mesh, while distances come from the shape's outline or dimensions; the ray test that also
 * yields a normal combines the two.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>A solid with its mesh, for measuring and touching. Points are in the model's space unless called local.</summary>
internal sealed class Body
{
    /// <summary>
    /// Distance revolves this profile about Y for turned shapes and extrudes it along Z for the
    /// others, except tapers, which it measures from their sizes.
    /// </summary>
    private readonly Vector2[] outline;
    private readonly Matrix4x4 toLocal;

    public Body(Solid solid)
    {
        Solid = solid;
        Mesh = BlockShapes.Get(solid.Shape.Name);
        outline = [.. Outlines.Of(solid.Shape)];
        // Only a rotation and a shift, so lengths, areas and unit normals carry over unchanged
        // between local and model space. The inverse and the bounds below are derived from it, so
        // it must be set first.
        ToModel = Matrix4x4.CreateFromQuaternion(solid.Rotation) * Matrix4x4.CreateTranslation(solid.Position);
        Matrix4x4.Invert(ToModel, out toLocal);
        Bounds = Mesh.Bounds.Transform(ToModel);
    }

    public Solid Solid { get; }

    public Mesh Mesh { get; }

    public Matrix4x4 ToModel { get; }

    public Bounds Bounds { get; }

    /// <summary>
    /// Measured along the local axes, so unlike Bounds it does not change when the solid is
    /// rotated.
    /// </summary>
    public Vector3 Size => Mesh.Bounds.Size;

    /// <summary>The local centre of the shape.</summary>
    public Vector3 Middle => Mesh.Bounds.Center;

    /// <summary>The least of the three sizes.</summary>
    public float Thickness => MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));

    /// <summary>The middle one of the three sizes: how wide the broadest face is.</summary>
    public float Breadth => Size.X + Size.Y + Size.Z - Thickness - MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));

    public float Area => Faces.Sum(face => face.Area);

    public IEnumerable<Vector3> Vertices => Mesh.Positions.Select(local => Vector3.Transform(local, ToModel));

    /// <summary>
    /// Every three consecutive corners must turn the same way; the small tolerance lets nearly
    /// straight runs pass.
    /// </summary>
    public bool IsConvex => outline.Select((point, i) => Outlines.Cross(
        outline[(i + 1) % outline.Length] - point, outline[(i + 2) % outline.Length] - point)).All(turn => turn > -1e-3f);

    private IEnumerable<(Vector3 A, Vector3 B, Vector3 C, float Area)> Faces => Mesh.Indices.Chunk(3)
        .Select(face => (A: Mesh.Positions[face[0]], B: Mesh.Positions[face[1]], C: Mesh.Positions[face[2]]))
        .Select(face => (face.A, face.B, face.C, Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2));

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point, toLocal);

    /// <summary>Points spread evenly over the surface, with their normals.</summary>
    public IEnumerable<(Vector3 Point, Vector3 Normal)> Samples(float perUnitArea)
    {
        // The fixed seed gives the same points on each enumeration. What a face leaves over is
        // owed to the next, so small faces get their share: at density 8, faces of area 0.1 raise
        // 0.5 to 1.3 (one point), then 0.3 to 1.1 (one point), then 0.1 to 0.9 (none).
        var (random, owed) = (new Random(1), 0.5f);
        foreach (var (a, b, c, area) in Faces)
        {
            for (owed += area * perUnitArea; owed >= 1; owed--)
            {
                // The square root evens out the density; without it the points would crowd toward
                // corner a.
                var local = Vector3.Lerp(a, Vector3.Lerp(b, c, random.NextSingle()), MathF.Sqrt(random.NextSingle()));
                var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                yield return (Vector3.Transform(local, ToModel), Vector3.TransformNormal(normal, ToModel));
            }
        }
    }

    /// <summary>About how far a point is from the surface, negative inside. The rounding of edges is ignored.</summary>
    public float Distance(Vector3 point)
    {
        var (at, shape) = (ToLocal(point), Solid.Shape);
        if (shape.IsTurned)
        {
            // An elliptical section is squeezed to a circle to look up the outline, then scale
            // turns radial lengths back into real ones. With width 2 and depth 1, a point at Z 0.5
            // has radius 1 and scale 0.5. On the axis the ratio would be 0/0, so the smaller
            // factor stands in.
            var stretch = shape.Kind == ShapeKind.Turned ? 1 : shape.Size[2] / shape.Size[0];
            var radius = float.Hypot(at.X, at.Z / stretch);
            var scale = radius < 1e-4f ? MathF.Min(1, stretch) : float.Hypot(at.X, at.Z) / radius;
            return OutlineDistance(new(radius, at.Y), new(scale, 1));
        }

        if (shape is not { Kind: ShapeKind.Taper, Size: [var width, var height, var depth, var topWidth, var topDepth] })
            return MathF.Max(OutlineDistance(new(at.X, at.Y), Vector2.One), MathF.Abs(at.Z) - Size.Z / 2);
        return MathF.Max(
            MathF.Abs(at.Y) - height / 2, MathF.Max(FromSlope(at.X, width, topWidth), FromSlope(at.Z, depth, topDepth)));

        // The sideways gap to the wall at this height, times the cosine of the wall's slope. For
        // bottom 4, top 2 and height 2, a point 2 across at mid-height is 0.5 beyond the wall,
        // which makes about 0.45 at right angles to it.
        float FromSlope(float across, float bottom, float top) =>
            (MathF.Abs(across) - float.Lerp(bottom, top, at.Y / height + 0.5f) / 2)
                * height / float.Hypot(height, (bottom - top) / 2);
    }

    public bool Overlaps(in OrientedBox box) => Bounds.Intersects(box.Bounds) && Mesh.OverlapsBox(ToModel, box);

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance) =>
        Mesh.Raycast(new Ray(origin, direction).Transform(toLocal), length, out distance);

    /// <summary>Also finds the normal of the surface around the hit, averaged over its facets.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out Vector3 point, out Vector3 normal)
    {
        // The normal is the gradient of Distance, taken 0.08 to either side of the hit. Where that
        // gradient is zero, normalizing gives NaN and the call returns false, so point and normal
        // count only when it returns true.
        var hit = Raycast(origin, direction, length, out var distance);
        var at = point = origin + direction * distance;
        normal = hit ? Vector3.Normalize(new Vector3(Rise(Vector3.UnitX), Rise(Vector3.UnitY), Rise(Vector3.UnitZ))) : default;
        return hit && float.IsFinite(normal.X);

        float Rise(Vector3 axis) => Distance(at + axis * 0.08f) - Distance(at - axis * 0.08f);
    }

    private float OutlineDistance(Vector2 point, Vector2 scale)
    {
        var (nearest, inside) = (float.MaxValue, false);
        point *= scale;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            Vector2 a = outline[previous] * scale, edge = outline[i] * scale - a, offset = point - a;
            var along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            // Each edge crossed to one side flips inside. Level edges fail the first test, so the
            // division by edge.Y never meets zero.
            if (a.Y > point.Y != outline[i].Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
