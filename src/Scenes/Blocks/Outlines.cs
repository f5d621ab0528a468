/*
 * Draws the cross-section of a BlockShape as a closed list of corners, the last joining the first.
 * Of takes the raw figure from Whole, drops repeated points, turns it counter-clockwise and then
 * cuts it to the band. Triangulate depends on that direction, since it knows a convex corner by a
 * positive cross product. Shapes spun around the y axis are drawn with both halves mirrored,
 * except Ring and Torus, which lie on the right.
 */
namespace Brelvanto.Scenes;

/// <summary>The cross-sections of block shapes in the x-y plane, as counter-clockwise polygons.</summary>
public static class Outlines
{
    public static List<Vector2> Of(BlockShape shape)
    {
        var outline = WithoutRepeats(Whole(shape));
        // The corners of a Prism come from its name and may run either way round; a negative area
        // means clockwise.
        if (Area(outline) < 0)
            outline.Reverse();
        // A cut can put a new point beside an old one, so repeats are removed again. A band
        // outside the shape leaves an empty list.
        return shape.Band is { } band ? WithoutRepeats(Clip(Clip(outline, band.From, 1), band.To, -1)) : outline;
    }

    /// <summary>Points along an ellipse; angles are in degrees, counter-clockwise from +x.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(from, to, step / (float)steps)))
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));

    /// <summary>
    /// Positive when b lies counter-clockwise of a: (1, 0) and (0, 1) give 1.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Cuts an outline into triangles by clipping its ears; the result indexes the outline, three at a time.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // When no corner passes, this gives 0 and that corner is cut all the same. Each round
            // removes one corner, so the loop ends after two fewer triangles than there are
            // corners.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        return triangles;

        bool IsEar(int at)
        {
            Vector2 a = outline[left[(at + left.Count - 1) % left.Count]], b = outline[left[at]];
            var c = outline[left[(at + 1) % left.Count]];
            // An ear bends outward and has no other corner in its triangle or on its border.
            // Corners are compared by place, so one that coincides with a, b or c does not block
            // it.
            return Cross(b - a, c - b) > 1e-6f && !left.Select(index => outline[index]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static IEnumerable<Vector2> Whole(BlockShape shape)
    {
        var size = shape.Size;
        // The height of a capsule's rounded end: Capsule_1x3x1 has ends of 0.5 and a straight part
        // of 2 between them.
        float x = size[0] / 2, y = size[1] / 2, end = MathF.Min(x, y);
        var quarter = MathF.Max(x, y) > 1 ? 6 : 4;
        // An Arch runs over its outer ellipse and back along the inner one, both centred on the
        // bottom edge; Arch_4x2x1x0.5 has radii of 2 and 1.5. Box, Cylinder and Taper share the
        // plain rectangle, and BlockShapes slopes the Taper later.
        return shape.Kind switch
        {
            ShapeKind.Wedge => [new(-x, -y), new(x, -y), new(0, y)],
            ShapeKind.Arch =>
            [
                .. Arc(new(0, -y), new(x, 2 * y), 0, 180, 12),
                .. Arc(new(0, -y), new(x - size[3], 2 * y - size[3]), 180, 0, 12),
            ],
            ShapeKind.Prism => Pairs(size.Skip(1)),
            ShapeKind.Cone => Mirrored([new(x, -y), new(size[3] / 2, y)]),
            ShapeKind.Ball => Mirrored([.. Arc(default, new(x, y), -90, 90, 2 * quarter)]),
            ShapeKind.Dome => Mirrored([.. Arc(new(0, -y), new(x, 2 * y), 0, 90, quarter)]),
            ShapeKind.Capsule =>
                Mirrored([.. Arc(new(0, end - y), new(x, end), -90, 0, 4), .. Arc(new(0, y - end), new(x, end), 0, 90, 4)]),
            ShapeKind.Ring => [new(x - size[3], -y), new(x, -y), new(x, y), new(x - size[3], y)],
            ShapeKind.Torus => Arc(new(x - y, 0), new(y, y), 0, 360, 12),
            ShapeKind.Turned => Mirrored([.. Pairs(size)]),
            _ => [new(-x, -y), new(x, -y), new(x, y), new(-x, y)],
        };
    }

    /// <summary>
    /// Vector2 needs two numbers for each point; BlockShape.Parse accepts only lengths that pair
    /// up.
    /// </summary>
    private static IEnumerable<Vector2> Pairs(IEnumerable<float> numbers) => numbers.Chunk(2).Select(pair => new Vector2(pair));

    /// <summary>
    /// The half runs up the right side and its mirror image back down the left. A point on the axis
    /// comes out twice, which WithoutRepeats mends.
    /// </summary>
    private static IEnumerable<Vector2> Mirrored(List<Vector2> half) =>
        half.Concat(Enumerable.Reverse(half).Select(point => point with { X = -point.X }));

    private static float Area(List<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    private static List<Vector2> WithoutRepeats(IEnumerable<Vector2> points)
    {
        var all = points.ToList();
        // Of two close points the later one stays, and the last is compared with the first.
        return [.. all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Count]) > 0.004f)];
    }

    /// <summary>Keeps what lies above the height (side 1) or below it (side -1).</summary>
    private static List<Vector2> Clip(List<Vector2> outline, float height, int side)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Count];
            float from = (a.Y - height) * side, to = (b.Y - height) * side;
            if (from >= 0)
                kept.Add(a);
            // Only an edge that truly crosses gets a new point; a corner exactly at the height was
            // kept above. From 2 above to 1 below, the cut lies 2 / 3 of the way along.
            if (from * to < 0)
                kept.Add(Vector2.Lerp(a, b, from / (from - to)));
        }

        return kept;
    }
}
