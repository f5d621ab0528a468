/*
 * Finds where screws could sit on one block of a model. FindAll shoots the rays of Probes at the
 * block, and Settle turns each hit into a screw pose or rejects it as too uneven. Burial then
 * sorts out heads that would poke through a neighbour, and Access.Survey drops places that have no
 * view. The result is only a list of candidates, which may overlap; Seating chooses among them.
 */
namespace Brelvanto.Workshop;

/// <summary>A place on a block where a screw lies flat, clear of the block's edges and decals.</summary>
internal sealed record Seat(int Block, ScrewGeometry Screw, Access Access)
{
    private const int MostPerBlock = 44;
    /// <summary>
    /// Flatness is how far the face may fall away under the rim at scale 1; it may rise by only a
    /// third of that. EdgeMargin widens the tested rim beyond the head.
    /// </summary>
    private const float Flatness = 0.1f, EdgeMargin = 0.07f;

    /// <summary>
    /// Eight unit directions, 45 degrees apart, around the screw's own Y axis.
    /// </summary>
    private static readonly Vector3[] Rim =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 8), 0, MathF.Sin(i * MathF.Tau / 8)))];

    /// <summary>
    /// Sample points on a head at scale 1: three hoops of eight, each with a radius and a height
    /// along the axis.
    /// </summary>
    private static readonly Vector3[] Head =
    [
        .. from hoop in (Vector2[])[new(0.33f, 0.02f), new(0.32f, 0.12f), new(0.17f, 0.25f)]
           from way in Rim
           select (way * hoop.X) with { Y = hoop.Y },
    ];

    public static List<Seat> FindAll(IReadOnlyList<Body> bodies, int block, float scale, Random random)
    {
        var body = bodies[block];
        if (body.Solid.IsTrim)
            return [];

        var radius = ScrewGeometry.HeadRadius * scale;
        // Only blocks whose bounds come within a head's width of this one are kept for the burial
        // test.
        var reach = body.Bounds with { Extents = body.Bounds.Extents + new Vector3(2 * radius) };
        var near = bodies.Where(other => other != body && other.Bounds.Intersects(reach)).ToList();
        var places = Probes(body, radius + EdgeMargin + 0.03f)
            .Select(probe => Settle(body, probe, scale)).OfType<ScrewGeometry>()
            .Where(screw => !body.Solid.Stickers.Any(sticker => sticker.Covers(screw.Position, radius * 0.7f)))
            .Select(screw => (Screw: screw, Buried: Burial(near, screw))).Where(place => place.Buried is not null)
            .OrderBy(_ => random.Next()).ToList();
        // The places are shuffled by now, so the cap takes a random sample. It holds for buried
        // and clear places separately, which keeps one kind from crowding out the other and allows
        // up to 88 in all. The survey runs only on those that pass.
        return
        [
            .. places.GroupBy(place => place.Buried).SelectMany(kind => kind.Take(MostPerBlock))
                .Select(place => new Seat(block, place.Screw, Access.Survey(bodies, block, place.Screw)))
                .Where(seat => seat.Access.Views.Length > 0),
        ];
    }

    /// <summary>Rays at the block from all sides, in even rows, so that screws line up as if placed by hand.</summary>
    private static IEnumerable<Ray> Probes(Body body, float margin)
    {
        var boxy = body.Solid.Shape.Kind == Scenes.ShapeKind.Box;
        for (var axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            foreach (var (a, b, side) in from a in Row(u) from b in Row(v) from side in (int[])[-1, 1] select (a, b, side))
            {
                // In the body's frame, the ray starts a full size away from the middle on one
                // side, so outside the block, and points back at it.
                var (offset, inward) = (Vector3.Zero, Vector3.Zero);
                (offset[u], offset[v], offset[axis], inward[axis]) = (a, b, side * body.Size[axis], -side);
                yield return new Ray(body.Middle + offset, inward).Transform(body.ToModel);
            }
        }

        IEnumerable<float> Row(int axis)
        {
            var span = body.Size[axis] - 2 * margin;
            var inset = MathF.Min(span, 0.2f + 0.1f * span);
            // With a size of 3 and a margin of 0.5, span is 2 and inset 0.4. A box gets 2 places,
            // at -0.8 and 0.8; another shape gets 5, from -0.8 to 0.8 in steps of 0.4. Other
            // shapes have an odd count, so one ray runs through the middle. A negative span gives
            // none.
            var count = span < 0 ? 0 : boxy ? (int)((span - inset) / (2.3f * margin)) + 1
                : Math.Min(9, 2 * (int)(span / (2 * margin) + 0.4f) + 1);
            return Enumerable.Range(0, count).Select(i => count == 1 ? 0 : (span - inset) * (i / (count - 1f) - 0.5f));
        }
    }

    private static ScrewGeometry? Settle(Body body, Ray probe, float scale)
    {
        // The face must be turned to within 60 degrees of the probe; steeper hits are left to
        // probes from another side.
        if (!body.Raycast(probe.Origin, probe.Direction, 40, out var point, out var normal)
            || Vector3.Dot(normal, probe.Direction) > -0.5f)
            return null;

        // The recess stands upright on a wall.
        var heading = MathF.Abs(normal.Y) > 0.99f ? 0 : MathF.Atan2(-normal.X, -normal.Z);
        // Turns the screw's Y axis onto the normal. The clamp keeps Acos from returning NaN when
        // rounding pushes the normal's Y past 1.
        var rotation = Quaternion.CreateFromYawPitchRoll(heading, -MathF.Acos(Math.Clamp(normal.Y, -1, 1)), 0);
        var (radius, deepest) = (ScrewGeometry.HeadRadius * scale + EdgeMargin, 0f);
        foreach (var way in Rim)
        {
            var above = point + normal * 0.2f + Vector3.Transform(way, rotation) * radius;
            // Each ray starts 0.2 above the face, so at scale 1 a hit must lie between about 0.167
            // and 0.3 away. A miss means that the rim hangs over an edge.
            if (!body.Raycast(above, -normal, 0.2f + Flatness * scale, out var distance) || distance < 0.2f - Flatness / 3)
                return null;
            deepest = MathF.Max(deepest, distance - 0.2f);
        }

        // On a curved face the head sinks in a little, so that no light shows under its rim.
        return new ScrewGeometry(point - normal * deepest * 0.45f, rotation, scale);
    }

    /// <summary>
    /// Whether the head lies wholly within other blocks or wholly outside them; null when it would poke through.
    /// </summary>
    private static bool? Burial(List<Body> near, ScrewGeometry screw)
    {
        var (buried, clear) = (true, true);
        foreach (var local in Head)
        {
            var point = screw.Position + Vector3.Transform(local * screw.Scale, screw.Rotation);
            // The distance is negative inside a block. Different points of the head may be buried
            // in different neighbours.
            var distance = near.Count == 0 ? 1 : near.Min(other => other.Distance(point));
            buried &= distance < -0.005f;
            clear &= distance > 0.01f;
            // A point between the two limits clears both flags, and so does a mix of points inside
            // and outside.
            if (!buried && !clear)
                return null;
        }

        return buried;
    }
}
