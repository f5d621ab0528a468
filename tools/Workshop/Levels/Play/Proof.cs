namespace Brelvanto.Workshop;

/// <summary>Shows that a level can be won with five holes and no help, however the game sets it up.</summary>
public static class Proof
{
    private const int Draws = 100;

    /// <summary>What is wrong with the level, or null when it is proved.</summary>
    public static string? Fault(Puzzle puzzle, LevelConfig.LevelData level, bool getsRainbowScrews)
    {
        var screwColors = level.blocks.SelectMany(block => block.Screws).Select(screw => screw.ColorIndex);
        if (!screwColors.Order().SequenceEqual(level.boxes.SelectMany(color => Enumerable.Repeat(color, BoxRules.Seats)).Order()))
            return "its screws do not match its boxes";
        if (!puzzle.ComesApart)
            return "some screws can never leave";

        var random = new Random(0);
        var setUps =
            from draw in Enumerable.Range(0, level.boxes.Contains(ColorRules.Open) ? Draws : 1)
            from freeBox in (bool[])[false, true]
            from rainbow in (bool[])[false, true]
            where getsRainbowScrews || !rainbow
            select (draw, freeBox, rainbow);
        foreach (var setUp in setUps)
        {
            if (Table.Deal(puzzle, level, random, setUp.freeBox, setUp.rainbow) is not { } table)
                return $"it gets no rainbow screws (draw, free box, rainbow: {setUp})";
            if (Planner.Plan(table, attempts: 60) is null)
                return $"no win was found (draw, free box, rainbow: {setUp})";
        }

        return null;
    }
}
