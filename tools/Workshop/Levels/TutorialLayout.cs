namespace Brelvanto.Workshop;

/// <summary>
/// What the tutorial needs of the first level. It points at the first screw of the first block, which must fit a working
/// box; then it turns the model and points at the third child of the second block, which must fit none.
/// </summary>
internal static class TutorialLayout
{
    private static readonly Quaternion SecondView = Maths.Euler(0, 75, 0);

    /// <summary>Moves two well-placed screws, and their blocks, to those positions; false when the level has none.</summary>
    public static bool Arrange(LevelConfig.LevelData level)
    {
        var puzzle = new Puzzle(level);
        var free = level.blocks.SelectMany(block => block.Screws.Select(screw => (Block: block, Screw: screw))).Index()
            .Where(one => puzzle.Access[one.Index] is { Holders.IsEmpty: true, Views: [{ IsEmpty: true }] })
            .Select(one => (one.Item.Block, one.Item.Screw, puzzle.Screws[one.Index].Up)).ToList();
        var second = free.Find(one => Facing(one.Up, SecondView) > 0.9f && one.Block is { decals.Count: 0, Screws.Count: >= 3 });
        var first = free.Find(one => Facing(one.Up, Maths.Euler(level.RootRot)) > 0.75f && one.Block != second.Block);
        if (first.Block is null || second.Block is null)
            return false;

        var parents = level.blocks.Where(block => block.pBlockIdx != "")
            .ToDictionary(block => block, block => level.blocks[int.Parse(block.pBlockIdx)]);
        Move(level.blocks, first.Block, 0);
        Move(level.blocks, second.Block, 1);
        Move(first.Block.Screws, first.Screw, 0);
        Move(second.Block.Screws, second.Screw, 2);
        foreach (var (block, parent) in parents)
            block.pBlockIdx = $"{level.blocks.IndexOf(parent)}";
        return true;
    }

    public static bool HasItsColors(LevelConfig.LevelData level) =>
        level.boxes.Take(2).Contains(level.blocks[0].Screws[0].ColorIndex)
            && !level.boxes.Take(2).Contains(level.blocks[1].Screws[2].ColorIndex);

    private static float Facing(Vector3 up, Quaternion view) => -Vector3.Transform(up, view).Z;

    private static void Move<T>(List<T> list, T item, int position)
    {
        list.Remove(item);
        list.Insert(position, item);
    }
}
