namespace Brelvanto.Workshop;

/// <summary>
/// A level's geometry boiled down to what waits for what. Screws are numbered in file order, block by block.
/// A piece is a block with screws together with the blocks that fall with it.
/// </summary>
public sealed class Puzzle
{
    // Exposure rays are ten units of the world long, and are cast while the intro shows the model at this share of its scale.
    private const float IntroScale = 0.8f;

    private readonly List<Body> bodies;
    private readonly float exposureReach;

    public Puzzle(LevelConfig.LevelData level)
    {
        bodies = level.blocks.ConvertAll(LevelDraft.BodyOf);
        exposureReach = ScrewGeometry.ExposureRayLength / (level.baseScale * IntroScale);
        // As the game builds it, a link to a block that the file does not hold is no link: the block heads its own piece.
        var heads = level.blocks.Select((_, i) => LevelValidator.HeadOf(level, i) ?? i).ToList();
        var screws = level.blocks.SelectMany((block, i) => block.Screws.Select(screw => (Block: i, Data: screw))).ToList();
        PieceOf = [.. screws.Select(screw => heads[screw.Block])];
        Members = [.. heads.Select((_, piece) =>
            BlockSet.Of(Enumerable.Range(0, heads.Count).Where(block => heads[block] == piece)))];
        Screws = [.. screws.Select(screw => LevelDraft.Geometry(level, bodies[screw.Block], screw.Data))];
        Access = [.. screws.Select((screw, i) => Workshop.Access.Survey(bodies, screw.Block, Screws[i]))];
    }

    public int ScrewCount => PieceOf.Length;

    internal int[] PieceOf { get; }

    internal BlockSet[] Members { get; }

    internal ScrewGeometry[] Screws { get; }

    internal Access[] Access { get; }

    /// <summary>The screws among which the game chooses its rainbow screws.</summary>
    internal int[] Exposed => field ??= [.. Enumerable.Range(0, ScrewCount).Where(IsExposed)];

    /// <summary>Whether every screw can leave in the end.</summary>
    public bool ComesApart => RemovalOrder(new Random(0), 0).Count == ScrewCount;

    /// <summary>
    /// Whether some screws show only after a block has fallen, and some are seen while a block still holds them.
    /// </summary>
    public bool HasDepth => Access.Any(access => !access.IsInView(default)) && Access.Any(access => access.IsHeldInView);

    /// <summary>Whether some free screws face each of the six directions.</summary>
    public bool HasScrewsAllRound =>
        Access.Zip(Screws, (access, screw) => access.SidesServed(screw)).Aggregate((a, b) => a | b) == 0b111111;

    /// <summary>A random order in which the screws can leave.</summary>
    /// <param name="focus">0 takes screws much as they come into view; 1 finishes each piece before it starts another.</param>
    internal List<int> RemovalOrder(Random random, float focus)
    {
        var waiting = Enumerable.Range(0, ScrewCount).OrderBy(_ => random.Next()).ToList();
        var (order, free, gone) = (new List<int>(), new List<int>(), default(BlockSet));
        Uncover();
        while (free.Count > 0)
        {
            var samePiece = order.Count > 0 && random.NextSingle() < focus
                ? free.FindIndex(screw => PieceOf[screw] == PieceOf[order[^1]]) : -1;
            var next = free[samePiece >= 0 ? samePiece : random.Next((int)(free.Count * focus))];
            free.Remove(next);
            order.Add(next);
            if (!free.Concat(waiting).Any(screw => PieceOf[screw] == PieceOf[next]))
            {
                gone |= Members[PieceOf[next]];
                Uncover();
            }
        }

        return order;

        void Uncover()
        {
            free.AddRange(waiting.Where(screw => Access[screw].IsFree(gone)));
            waiting.RemoveAll(free.Contains);
        }
    }

    private bool IsExposed(int screw) => Enumerable.Range(0, ScrewGeometry.ExposureRays)
        .Select(i => new Ray(Screws[screw].ExposureOrigin, Screws[screw].ExposureDirection(i)))
        .Any(ray => !bodies.Any(body => body.Raycast(ray.Origin, ray.Direction, exposureReach, out _))
            && !Screws.Any(other => Meets(ray, other)));

    private bool Meets(Ray ray, ScrewGeometry screw)
    {
        var head = new OrientedBox(screw.BodyBox.Center, screw.BodyBox.HalfSize, screw.Rotation);
        return new Bounds(default, head.HalfExtents).Clip(ray.Transform(head.WorldToLocal), out var enter, out _)
            && enter >= 0 && enter <= exposureReach;
    }
}
