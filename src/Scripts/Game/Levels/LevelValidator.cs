using static Brelvanto.LevelConfig;

namespace Brelvanto;

/// <summary>Finds what would keep a parsed level from being built or finished.</summary>
public static class LevelValidator
{
    /// <summary>The first thing wrong with the level, or null when it is sound.</summary>
    public static string? FindProblem(LevelData level)
    {
        if (level.baseScale <= 0 || level.baseScrewScale <= 0)
            return "baseScale and baseScrewScale must be positive";

        for (int i = 0; i < level.blocks.Count; i++)
        {
            if (FindProblem(level.blocks[i]) is { } problem)
                return $"block {i} {problem}";
        }

        return FindGroupProblem(level) ?? FindColorProblem(level);
    }

    // A group is one block and those that fall with it: a block that is named may name no other. A name of a block that
    // the file does not hold is no link at all, so the block that gives it is as free to be named as one without.
    private static string? FindGroupProblem(LevelData level)
    {
        for (int i = 0; i < level.blocks.Count; i++)
        {
            if (HeadOf(level, i) is { } head && HeadOf(level, head) is not null)
                return $"block {i} falls with block {head}, which falls with another block";
        }

        return null;
    }

    /// <summary>
    /// The block that this one falls with, or null: a block with no parent, or with one that the file does not hold, falls
    /// on its own or at the head of a group, as the game builds it.
    /// </summary>
    public static int? HeadOf(LevelData level, int block) =>
        int.TryParse(level.blocks[block].pBlockIdx, out int head) && head < level.blocks.Count ? head : null;

    private static string? FindProblem(BlockData block)
    {
        if (block.BlockName.Length == 0)
            return "has no BlockName";
        if (block.WorldScale.X * block.WorldScale.Y * block.WorldScale.Z == 0)
            return "has no WorldScale";
        if (block.Materials.Length == 0)
            return "has no Materials";
        if (block.pBlockIdx.Length > 0 && !(int.TryParse(block.pBlockIdx, out int parent) && parent >= 0))
            return $"has the pBlockIdx '{block.pBlockIdx}', which is no block index";

        for (int slot = 0; slot < block.Materials.Length; slot++)
        {
            bool textured = block.Materials[slot] is not ("D" or "S" or "G" or "M");
            if (!textured && slot >= block.Colors.Length)
                return $"has no colour for material {slot}";
            if (textured && block.Mtype != null && block.Mtype.ElementAtOrDefault(slot) is not ("DT" or "DA"))
                return $"needs the Mtype DT or DA for material {slot}";
        }

        return null;
    }

    private static string? FindColorProblem(LevelData level)
    {
        var screws = level.blocks.SelectMany(block => block.Screws).Select(screw => screw.ColorIndex).ToList();
        if (screws.Count == 0)
            return "it has no screws";

        var boxes = level.boxes.Count > 0 ? level.boxes : ColorRules.OpenBoxesFor(screws.Count);
        foreach (int color in screws.Union(boxes))
        {
            if (color is < 0 or > ColorRules.ColorCount)
                return $"colour {color} does not exist";

            int screwCount = screws.Count(each => each == color);
            int seats = boxes.Count(each => each == color) * BoxRules.Seats;
            if (screwCount != seats)
                return $"colour {color} has {screwCount} screws for {seats} seats";
        }

        bool mustDraw = boxes.Contains(ColorRules.Open);
        return mustDraw && ColorRules.Palette(boxes, 1, level.banColors).Count == 0 ? "it has no colours to draw from" : null;
    }
}
