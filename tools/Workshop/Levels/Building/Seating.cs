namespace Brelvanto.Workshop;

/// <summary>
/// Chooses the seats that get screws. It first takes the model apart in thought, piece by piece, and gives a piece only
/// seats that are free by its turn; so no screws can wait for each other in a ring.
/// </summary>
internal sealed class Seating
{
    private readonly Random random;
    private readonly int[,] contacts;
    private readonly List<Seat>[] seats;
    private readonly List<int> pieces;
    private readonly Vector3 towardPlayer;

    public Seating(IReadOnlyList<Body> bodies, Quaternion view, float screwScale, Random random)
    {
        (Bodies, contacts, this.random) = (bodies, Joinery.Contacts(bodies), random);
        seats = [.. bodies.Select((_, block) => Seat.FindAll(bodies, block, screwScale, random))];
        pieces = [.. Enumerable.Range(0, bodies.Count).Where(block => seats[block].Count > 0)];
        towardPlayer = Vector3.Transform(-Vector3.UnitZ, Quaternion.Conjugate(view));
        Parents = new int[bodies.Count];
    }

    public IReadOnlyList<Body> Bodies { get; }

    /// <summary>For each block the one it falls with: itself when it has screws of its own.</summary>
    public int[] Parents { get; }

    public List<Seat> Taken { get; } = [];

    public int PieceCount => pieces.Count;

    /// <summary>Seats as many of <paramref name="screws"/> as fit, in a multiple of three.</summary>
    /// <param name="depth">How strongly to prefer seats that are held or hidden at the start, from 0 to 1.</param>
    public void Fill(int screws, float depth)
    {
        var smallestFirst = pieces.Where(block => !Bodies[block].Solid.IsLatch).OrderBy(block => Bodies[block].Area).ToList();
        foreach (var block in smallestFirst.Take(pieces.Count - screws * 4 / 9))
            pieces.Remove(block);

        Dictionary<int, List<Seat>> open = [];
        while (pieces.Count > 0 && PinEveryPiece(open, depth) is { } unpinned)
            pieces.Remove(unpinned);

        var shares = pieces.ToDictionary(piece => piece, piece =>
            MathF.Sqrt(Bodies[piece].Area) * (1 + depth * Bodies[piece].Solid.Layer));
        var counts = pieces.ToDictionary(piece => piece, _ => 1);
        while (Taken.Count < screws && counts.Count > 0)
        {
            var piece = counts.MinBy(count => (count.Value + 0.5f) / shares[count.Key]).Key;
            if (TakeBest(open[piece], depth))
                counts[piece]++;
            else
                counts.Remove(piece);
        }

        var spare = Math.Clamp(Taken.Count - pieces.Count, 0, Taken.Count % 3);
        Taken.RemoveRange(Taken.Count - spare, spare);
    }

    /// <summary>Gives each piece its first screw and notes its other usable seats; returns a piece that can get none.</summary>
    private int? PinEveryPiece(Dictionary<int, List<Seat>> open, float depth)
    {
        GroupTheRest();
        Taken.Clear();
        var (left, gone) = (pieces.ToList(), default(BlockSet));
        var patience = left.ToDictionary(piece => piece, piece =>
            Bodies[piece].Solid.IsLatch ? -2 : Bodies[piece].Solid.Layer * 2 + random.NextSingle());
        while (left.Count > 0)
        {
            foreach (var piece in left)
                open[piece] = [.. seats[piece].Where(seat => seat.Access.IsFree(gone))];
            var next = left.Where(piece => open[piece].Count > 0)
                .OrderBy(piece => patience[piece] - 1.5f * open[piece].Count / seats[piece].Count)
                .Cast<int?>().FirstOrDefault(piece => TakeBest(open[piece!.Value], depth));
            if (next is not { } falling)
                return left.MinBy(piece => Bodies[piece].Area);
            left.Remove(falling);
            gone |= BlockSet.Of(Enumerable.Range(0, Parents.Length).Where(block => Parents[block] == falling));
        }

        return null;
    }

    // Blocks without screws join the piece they touch most, one of their own layer if they can.
    private void GroupTheRest()
    {
        var joined = pieces.ToList();
        var loose = Enumerable.Range(0, Parents.Length).Except(pieces).ToList();
        pieces.ForEach(piece => Parents[piece] = piece);
        while (loose.Count > 0)
        {
            var (block, host) = loose.SelectMany(one => joined.Select(other => (one, other))).MaxBy(pair =>
                contacts[pair.one, pair.other] * (Bodies[pair.one].Solid.Layer == Bodies[pair.other].Solid.Layer ? 50 : 1));
            Parents[block] = Parents[host];
            loose.Remove(block);
            joined.Add(block);
        }
    }

    private bool TakeBest(List<Seat> open, float depth)
    {
        open.RemoveAll(seat => Taken.Any(other => Clash(seat, other)));
        if (open.Count == 0)
            return false;

        var wantsCover = random.NextSingle() < depth * 0.5f;
        var wantsHeld = depth > 0 && Taken.Count(seat => seat.Access.IsHeldInView) <= Taken.Count / 14;
        var bareSides = depth > 0 ? ~Taken.Aggregate(0, (sides, seat) => sides | seat.Access.SidesServed(seat.Screw)) : 0;
        Taken.Add(open.MaxBy(seat => Room(seat)
            + ((seat.Access.SidesServed(seat.Screw) & bareSides) != 0 ? 2 : 0)
            + (seat.Access.IsFree(default) == wantsCover ? 0 : 4)
            + (wantsHeld && seat.Access.IsHeldInView ? 8 : 0)
            + Maths.Clamp01(Vector3.Dot(seat.Screw.Up, towardPlayer)) * (depth > 0 ? 0.2f : 0.7f)
            + MathF.Min(0, seat.Screw.Up.Y + 0.5f) * (depth > 0 ? 1.6f : 6))!);
        return true;
    }

    // The distance to the nearest screw that is seen together with this one.
    private float Room(Seat seat) => Taken
        .Where(other => other.Block == seat.Block || other.Access.Holders.IsEmpty == seat.Access.Holders.IsEmpty)
        .Select(other => Vector3.Distance(other.Screw.Position, seat.Screw.Position) * (other.Block == seat.Block ? 0.8f : 1))
        .Append(2.4f).Min();

    private static bool Clash(Seat a, Seat b) =>
        Vector3.Distance(a.Screw.Position, b.Screw.Position) < 1.6f * a.Screw.Scale
        && (Vector3.Distance(a.Screw.BodyBox.Center, b.Screw.BodyBox.Center) < Spacing(a, b) || IsInTheWay(a, b)
            || IsInTheWay(b, a));

    // Screws on different faces, or in different layers, only need to keep their heads apart.
    private static float Spacing(Seat a, Seat b)
    {
        var apart = MathF.Abs(Vector3.Dot(a.Screw.Position - b.Screw.Position, a.Screw.Up));
        var parallel = MathF.Abs(Vector3.Dot(a.Screw.Up, b.Screw.Up)) > 0.9f;
        return a.Screw.Scale * (parallel && apart > 0.35f && Vector3.Dot(a.Screw.Up, b.Screw.Up) > 0 ? 0.3f : 0.76f);
    }

    // A screw may stand in another's way only when its block does so too: then it has left before it could matter.
    private static bool IsInTheWay(Seat blocker, Seat seat) =>
        !seat.Access.Holders.Has(blocker.Block) && Mesh.Cube.OverlapsBox(
            Maths.Pose(blocker.Screw.BodyBox.Center, blocker.Screw.Rotation, 2 * blocker.Screw.BodyBox.HalfSize),
            Access.Padded(seat.Screw, seat.Screw.HeadBox));
}
