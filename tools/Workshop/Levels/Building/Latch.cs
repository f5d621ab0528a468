using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>
/// A small metal clip whose lip reaches over a screw: the player sees the screw but must undo the clip first.
/// It is fitted to models whose own blocks hold no screw in that way.
/// </summary>
internal static class Latch
{
    private static readonly Paint Brass = new(EColor.P2, "M");

    /// <summary>
    /// A latch over one of the taken seats, on the far side of the model if it can be; null when none has room.
    /// </summary>
    public static Solid? For(Seating seating, Quaternion view, Random random) =>
        seating.Taken.Where(seat => seat.Access.IsFree(default))
            .OrderByDescending(seat => Vector3.Transform(seat.Screw.Up, view).Z + random.NextSingle())
            .SelectMany(seat => Enumerable.Range(0, 4).Select(quarter => Over(seat, quarter, seating.Bodies)))
            .FirstOrDefault(latch => latch is not null);

    private static Solid? Over(Seat seat, int quarter, IReadOnlyList<Body> bodies)
    {
        // Seen from the side, with the screw at the origin: a foot beside the head, and a lip above it.
        var scale = seat.Screw.Scale;
        float lip = 0.08f * scale, foot = 0.42f * scale, end = foot + 0.6f * scale + 0.25f;
        float sole = -0.25f, under = 0.34f * scale, top = under + 0.28f, width = 0.6f * scale + 0.45f;
        var shape = new BlockShape(ShapeKind.Prism, [width, foot, sole, end, sole, end, top, lip, top, lip, under, foot, under]);
        var latch = new Body(new Solid(shape, Brass)
        {
            Position = seat.Screw.Position,
            Rotation = seat.Screw.Rotation * Maths.Euler(0, 90 * quarter, 0),
            IsLatch = true,
        });
        var stands = bodies[seat.Block].Distance(Vector3.Transform(new Vector3((foot + end) / 2, -0.2f, 0), latch.ToModel)) < 0;
        var room = new OrientedBox(Vector3.Transform(new Vector3(end / 2, top + 0.2f, 0), latch.ToModel),
            new(end / 2, 0.5f, width / 2), latch.Solid.Rotation);
        return stands && !bodies.Any(body => body.Overlaps(room)) ? latch.Solid : null;
    }
}
