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
        bodies = LevelDraft.Bodies(level);
        exposureReach = ScrewGeometry.ExposureRayLength / (level.baseScale * IntroScale);
        var heads = level.blocks.Select((block, i) => block.pBlockIdx == "" ? i : int.Parse(block.pBlockIdx)).ToList();
        var screws = level.blocks.SelectMany((block, i) => block.Screws.Select(screw => (Block: i, Data: screw))).ToList();
        PieceOf = [.. screws.Select(screw => heads[screw.Block])];
        Members = [.. heads.Select((_, piece) => BlockSet.Of(Enumerable.Range(0, heads.Count).Where(block => heads[block] == piece)))];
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

    /// <summary>A random order in which the screws can leave, one whole piece after the other.</summary>
    internal List<int> RemovalOrder(Random random)
    {
        var pieces = Enumerable.Range(0, ScrewCount).GroupBy(screw => PieceOf[screw]).OrderBy(_ => random.Next()).ToList();
        var (order, gone) = (new List<int>(), default(BlockSet));
        while (pieces.Find(piece => piece.All(screw => Access[screw].IsFree(gone))) is { } next)
        {
            order.AddRange(next);
            gone |= Members[next.Key];
            pieces.Remove(next);
        }

        return order;
    }

    private bool IsExposed(int screw) => Enumerable.Range(0, ScrewGeometry.ExposureRays).Any(i =>
    {
        var ray = new Ray(Screws[screw].ExposureOrigin, Screws[screw].ExposureDirection(i));
        return !bodies.Any(body => body.Raycast(ray.Origin, ray.Direction, exposureReach, out _)) && !Screws.Any(other =>
            new Bounds(default, other.BodyBox.HalfSize)
                .Clip(ray.Transform(new OrientedBox(other.BodyBox.Center, default, other.Rotation).WorldToLocal), out var enter, out _)
            && enter >= 0 && enter <= exposureReach);
    });
}
