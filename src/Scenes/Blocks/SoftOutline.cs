namespace Brelvanto.Scenes;

/// <summary>Rounds the corners of an outline, by drawing it in and letting it swell out again.</summary>
internal static class SoftOutline
{
    // Edges that meet at less than about 38 degrees are one curve.
    private const float CurveCosine = 0.79f;

    /// <summary>The surface passes through <c>Core + Swell</c>; a flat cap ends at <c>Core</c>.</summary>
    public readonly record struct Point(Vector2 Core, Vector2 Swell, Vector2 Normal)
    {
        public Vector2 Position => Core + Swell;
    }

    public static List<Point> Round(List<Vector2> outline, float radius)
    {
        outline = WithRoomAtCorners(outline, radius);
        var points = new List<Point>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (arriving, leaving) = EdgesAt(outline, i);
            Vector2 before = Outward(arriving), after = Outward(leaving);
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.08f) * radius;
            var core = outline[i] - mitre;
            if (!IsCorner(outline, i))
            {
                points.Add(new(core, mitre, Vector2.Normalize(before * arriving.Length() + after * leaving.Length())));
            }
            else if (Outlines.Cross(arriving, leaving) < 0)
            {
                points.AddRange([new(core, mitre, before), new(core, mitre, after)]);
            }
            else
            {
                Vector2[] normals = [before, Vector2.Normalize(before + after), after];
                points.AddRange(normals.Select(normal => new Point(core, normal * radius, normal)));
            }
        }

        return points;
    }

    // A point of a curve that lies within a corner's rounding would fold the surface over.
    private static List<Vector2> WithRoomAtCorners(List<Vector2> outline, float radius)
    {
        var corners = outline.Where((_, i) => IsCorner(outline, i)).ToList();
        return [.. outline.Where(point => corners.Contains(point) || corners.All(c => Vector2.Distance(c, point) > 2 * radius))];
    }

    private static bool IsCorner(List<Vector2> outline, int i)
    {
        var (arriving, leaving) = EdgesAt(outline, i);
        return Vector2.Dot(Outward(arriving), Outward(leaving)) < CurveCosine;
    }

    private static (Vector2 Arriving, Vector2 Leaving) EdgesAt(List<Vector2> outline, int i) =>
        (outline[i] - outline[(i + outline.Count - 1) % outline.Count], outline[(i + 1) % outline.Count] - outline[i]);

    private static Vector2 Outward(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));
}
