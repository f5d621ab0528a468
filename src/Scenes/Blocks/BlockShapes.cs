/*
 * Makes a block's mesh from its name and keeps it under that name. Make parses the name, takes the
 * cross-section from Outlines and has SoftOutline round it; then Extrude pushes it along z and
 * caps both ends, or Turn spins it around the y axis. Both feed BlockMeshBuilder, which orients
 * each triangle by its normals and drops empty ones, so neither has to care about winding or
 * collapsed quads.
 */
using System.Collections.Concurrent;
using Corner = Brelvanto.Scenes.BlockMeshBuilder.Corner;

namespace Brelvanto.Scenes;

/// <summary>The kit of soft-edged block meshes, made on demand from their names (see <see cref="BlockShape"/>).</summary>
public static class BlockShapes
{
    private const float EdgeRadius = 0.12f;

    /// <summary>
    /// Keyed by the name as given, so two spellings of one shape are made twice. Threads that ask
    /// for a new name at once may each run Make, but all get the one mesh that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> Made = [];

    /// <summary>
    /// A well-formed name can still have a band that misses the shape: Ball_4x4x4_3x5 reaches only
    /// from -2 to 2, so nothing is left of its outline.
    /// </summary>
    public static bool Exists(string name) => BlockShape.Parse(name) is { } shape && Outlines.Of(shape).Count >= 3;

    /// <exception cref="ArgumentException">The name is not that of a shape.</exception>
    public static Mesh Get(string name) => Made.GetOrAdd(name, Make);

    /// <summary>The triangles of a shape's mesh, which is kept only if it was made already.</summary>
    /// <exception cref="ArgumentException">The name is not that of a shape.</exception>
    public static int TrianglesOf(string name) => (Made.TryGetValue(name, out var mesh) ? mesh : Make(name)).Indices.Length / 3;

    private static Mesh Make(string name)
    {
        if (!Exists(name))
            throw new ArgumentException($"There is no block shape \"{name}\".");

        var shape = BlockShape.Parse(name)!;
        var outline = Outlines.Of(shape);
        var extent = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
        // Keeps the rounding from eating up a thin shape: an outline 0.2 high gets 0.3 * 0.2 =
        // 0.06 in place of 0.12.
        var radius = MathF.Min(EdgeRadius, 0.3f * MathF.Min(extent.X, extent.Y));
        var mesh = new BlockMeshBuilder();
        // An outline holds only the width, so the depth comes from stretching z: Cylinder_2x1x4 is
        // stretched by 2. A Turned profile has no depth and stays round.
        if (shape.IsTurned)
            Turn(mesh, SoftOutline.Round(outline, radius), shape.Kind == ShapeKind.Turned ? 1 : shape.Size[2] / shape.Size[0]);
        else
            Extrude(mesh, shape, outline, radius);
        return mesh.Build();
    }

    private static void Extrude(BlockMeshBuilder mesh, BlockShape shape, List<Vector2> outline, float radius)
    {
        var depth = shape.Size[shape.Kind == ShapeKind.Prism ? 0 : 2];
        // The front and back edges each take one radius out of the depth, so a shallow shape needs
        // a smaller one.
        radius = MathF.Min(radius, 0.3f * depth);
        var points = SoftOutline.Round(outline, radius);
        // Sine and cosine of 45 degrees, the middle of the quarter circle that rounds an edge.
        var slant = MathF.Sqrt(0.5f);

        // From the rim of the front cap, over the rounded edge, along the side, to the rim of the back cap.
        (float Out, float Along, int End)[] hoops =
            [(0, -1, -1), (slant, -slant, -1), (1, 0, -1), (1, 0, 1), (slant, slant, 1), (0, 1, 1)];
        for (var hoop = 0; hoop + 1 < hoops.Length; hoop++)
        {
            for (var i = 0; i < points.Count; i++)
            {
                SoftOutline.Point a = points[i], b = points[(i + 1) % points.Count];
                mesh.Quad(At(a, hoop), At(b, hoop), At(b, hoop + 1), At(a, hoop + 1));
            }
        }

        // On the cap hoops the swell is multiplied by zero, so points that share a core fall
        // together; the triangulation must see each of them once.
        var rim = points.DistinctBy(point => point.Core).ToList();
        foreach (var triangle in Outlines.Triangulate([.. rim.Select(point => point.Core)]).Chunk(3))
        {
            foreach (var cap in (int[])[0, hoops.Length - 1])
                mesh.Triangle(At(rim[triangle[0]], cap), At(rim[triangle[1]], cap), At(rim[triangle[2]], cap));
        }

        Corner At(SoftOutline.Point point, int hoop)
        {
            var (outward, along, end) = hoops[hoop];
            // With depth 1 and radius 0.12 the edge is centred at z 0.38 and the cap lies at 0.5.
            var corner = new Corner(
                new Vector3(point.Core + point.Swell * outward, end * (depth / 2 - radius) + along * radius),
                new Vector3(point.Normal * outward, along));
            return shape.Kind == ShapeKind.Taper ? Tapered(corner, shape.Size, radius) : corner;
        }
    }

    // Draws the sides of a box in toward its top, moving the rounded edges whole so that they stay round.
    private static Corner Tapered(Corner corner, float[] size, float radius)
    {
        var (at, normal) = (corner.Position, corner.Normal);
        var inset = Vector2.Max(default, new Vector2(size[0], size[2]) / 2 - new Vector2(radius));
        // Half of what the top lacks in width and depth, or less where the rounded edges would
        // cross: Taper_4x2x4x0x0 asks for 2 but gets 1.88 at radius 0.12. A top wider than the
        // base gives a negative inset, which spreads the sides.
        inset = Vector2.Min(inset, new Vector2(size[0] - size[3], size[2] - size[4]) / 2);
        // Grows from nothing at the base to the full inset at the top.
        var shift = inset * (at.Y / size[1] + 0.5f);
        // Tilts the normals with the slope: an inset of 1 over a height of 2 adds 0.5 upward to a
        // side's normal.
        var lean = (MathF.Abs(normal.X) * inset.X + MathF.Abs(normal.Z) * inset.Y) / size[1];
        return new Corner(
            at - new Vector3(MathF.Sign(at.X) * shift.X, 0, MathF.Sign(at.Z) * shift.Y),
            Vector3.Normalize(normal + Vector3.UnitY * lean));
    }

    private static void Turn(BlockMeshBuilder mesh, List<SoftOutline.Point> points, float stretch)
    {
        var reach = points.Max(point => point.Position.X) * MathF.Max(1, stretch);
        var sides = reach switch { < 0.4f => 10, < 0.9f => 16, < 2 => 20, _ => 28 };
        // Stops at 12, the span of one block texture, so that the texture goes around a large
        // shape just once.
        var girth = MathF.Min(12, MathF.Tau * reach);
        for (var i = 0; i < points.Count; i++)
        {
            SoftOutline.Point a = points[i], b = points[(i + 1) % points.Count];
            // Edges on the axis or left of it add nothing: the right half, spun fully around,
            // already makes the whole surface.
            if (MathF.Max(a.Position.X, b.Position.X) < 1e-4f)
                continue;
            for (var side = 0; side < sides; side++)
                mesh.Quad(At(a, side), At(b, side), At(b, side + 1), At(a, side + 1));
        }

        Corner At(SoftOutline.Point point, int side)
        {
            // The last side takes the angle of the first, which closes the seam exactly, while the
            // texture distance below runs on to its far end.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            // Points left of the axis are pulled onto it, so the top edge of a cylinder, which
            // crosses over, becomes a disc that closes at its centre.
            var onAxis = point.Position.X < 1e-4f;
            var (radius, outward) = onAxis ? (0, 0) : (point.Position.X, point.Normal.X);
            // The normal is divided by the stretch where the position is multiplied, which keeps
            // it at a right angle to the stretched surface.
            return new Corner(
                new Vector3(-radius * sin, point.Position.Y, radius * cos * stretch),
                Vector3.Normalize(new Vector3(-outward * sin, point.Normal.Y, outward * cos / stretch)),
                girth * (side / (float)sides - 0.5f));
        }
    }
}
