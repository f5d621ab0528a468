/*
 * Judges how blocks touch, by sampling points on their surfaces and measuring them against nearby
 * blocks. Contact counts form a symmetric table, from which the blocks cut off from the main
 * structure are found. Separately, coplanar faces are nudged apart, each block being compared only
 * with larger ones that are already settled. Both start from a cheap test of bounding boxes before
 * any exact measurement.
 */
namespace Brelvanto.Workshop;

/// <summary>How the blocks of a model meet.</summary>
internal static class Joinery
{
    /// <summary>
    /// One nudge exceeds both tolerances in SharedFace, yet is far below Touching, so a pair parted
    /// by a single nudge still counts as joined.
    /// </summary>
    private const float Touching = 0.09f, Nudge = 0.022f;

    private static readonly Vector3[] Patch = [Vector3.Zero, new(0.06f, 0, 0), new(0, 0, 0.06f)];

    /// <summary>How much of each block's surface lies against, or inside, each other block.</summary>
    public static int[,] Contacts(IReadOnlyList<Body> bodies)
    {
        var contacts = new int[bodies.Count, bodies.Count];
        for (var a = 0; a < bodies.Count; a++)
        {
            // Vertices are added because a small block yields few samples: an area of 0.5 gives
            // only four.
            var points = bodies[a].Samples(8).Select(sample => sample.Point)
                .Concat(bodies[a].Vertices.Where((_, i) => i % 3 == 0)).ToList();
            foreach (var b in Neighbours(bodies, a))
            {
                var near = bodies[b].Bounds with { Extents = bodies[b].Bounds.Extents + new Vector3(Touching) };
                var count = points.Count(point =>
                    near.Intersects(new Bounds(point, default)) && bodies[b].Distance(point) < Touching);
                // Both cells take the count, and the pair comes up again with the roles swapped,
                // so the total covers points of either block on the other. It is a number of
                // points, not an area.
                contacts[a, b] += count;
                contacts[b, a] += count;
            }
        }

        return contacts;
    }

    /// <summary>The blocks that are not joined to the largest connected part of the model.</summary>
    public static List<int> Floating(int[,] contacts)
    {
        var all = Enumerable.Range(0, contacts.GetLength(0)).ToList();
        // Needs at least one block. Among equally large groups, the one with the lowest index
        // counts as the model.
        return [.. all.Except(all.Select(Joined).MaxBy(joined => joined.Count)!)];

        List<int> Joined(int start)
        {
            List<int> joined = [start];
            // The list is also the queue: blocks added here are visited by later turns of the
            // loop. ToList finishes the query before the list it reads is changed.
            for (var i = 0; i < joined.Count; i++)
                joined.AddRange(all.Where(other => contacts[joined[i], other] > 0).Except(joined).ToList());
            return joined;
        }
    }

    /// <summary>Where two faces lie in one plane and would flicker, pushes the smaller block a hair outward.</summary>
    public static List<Solid> WithoutFlicker(IReadOnlyList<Solid> solids)
    {
        var bodies = solids.Select(solid => new Body(solid)).ToList();
        var smallestLast = Enumerable.Range(0, bodies.Count).OrderByDescending(i => bodies[i].Area).ToList();
        foreach (var (rank, block) in smallestLast.Index())
        {
            // Neighbours are sought afresh after each push, as the block has moved and may now
            // meet another face. After six pushes, 0.132 at most, it stays where it is.
            for (var push = 0; push < 6; push++)
            {
                var larger = Neighbours(bodies, block).Intersect(smallestLast.Take(rank)).Select(i => bodies[i]).ToList();
                if (SharedFace(bodies[block], larger) is not { } normal)
                    break;
                bodies[block] = new Body(bodies[block].Solid.Moved(Quaternion.Identity, normal * Nudge));
            }
        }

        return [.. bodies.Select(body => body.Solid)];
    }

    private static Vector3? SharedFace(Body body, List<Body> others)
    {
        // Equal paint flickers unseen, and two faces that merely cross part again within a step.
        others.RemoveAll(other => other.Solid.Paint == body.Solid.Paint && !body.Solid.Paint.IsTextured);
        foreach (var (point, normal) in body.Samples(12))
        {
            // Turns the patch into the plane of the face. Rays start 0.05 above its three points
            // and must all hit the other block at 0.05, give or take 0.004, so a surface that
            // slopes away is not taken for a shared one.
            var turn = Maths.FromTo(Vector3.UnitY, normal);
            var patch = Patch.Select(step => point + Vector3.Transform(step, turn));
            if (others.Any(other => MathF.Abs(other.Distance(point)) < 0.01f && patch.All(at =>
                    other.Raycast(at + normal * 0.05f, -normal, 0.1f, out var distance) && MathF.Abs(distance - 0.05f) < 0.004f)))
                return normal;
        }

        return null;
    }

    private static IEnumerable<int> Neighbours(IReadOnlyList<Body> bodies, int block)
    {
        // Only a first sieve: boxes may meet where the blocks themselves do not.
        var near = bodies[block].Bounds with { Extents = bodies[block].Bounds.Extents + new Vector3(Touching) };
        return Enumerable.Range(0, bodies.Count).Where(other => other != block && bodies[other].Bounds.Intersects(near));
    }
}
