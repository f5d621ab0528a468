namespace Brelvanto.Workshop;

/// <summary>Shows that a level can be won with five holes and no help, however the game sets it up.</summary>
public static class Proof
{
    /// <summary>What is wrong with the level, or null when it is proved.</summary>
    public static string? Fault(Puzzle puzzle, LevelConfig.LevelData level, bool getsRainbowScrews)
    {
        var screwColors = level.blocks.SelectMany(block => block.Screws).Select(screw => screw.ColorIndex);
        if (!screwColors.Order().SequenceEqual(level.boxes.SelectMany(color => Enumerable.Repeat(color, BoxRules.Seats)).Order()))
            return "its screws do not match its boxes";
        if (!puzzle.ComesApart)
            return "some screws can never leave";

        var setUps =
            from freeBox in (bool[])[false, true]
            from rainbow in (bool[])[false, true]
            where getsRainbowScrews || !rainbow
            select (freeBox, rainbow);
        foreach (var (freeBox, rainbow) in setUps)
        {
            // Every way that the open boxes' colours can be drawn onto the open screws.
            var draw = new EveryDraw();
            do
            {
                if (Table.Deal(puzzle, level, draw.Below, freeBox, rainbow) is not { } table)
                    return $"it gets no rainbow screws (draw, free box, rainbow: {(draw, freeBox, rainbow)})";
                if (Planner.Plan(table, attempts: 60) is null)
                    return $"no win was found (draw, free box, rainbow: {(draw, freeBox, rainbow)})";
            }
            while (draw.Advance());
        }

        return null;
    }

    /// <summary>Answers a draw's picks so that, run again after each <see cref="Advance"/>, it goes every way it can once.</summary>
    private sealed class EveryDraw
    {
        private readonly List<(int Pick, int Of)> picks = [];
        private int asked;

        public int Below(int count)
        {
            if (asked == picks.Count)
                picks.Add((0, count));
            return picks[asked++].Pick;
        }

        /// <summary>Moves to the next way; false when every way has been gone.</summary>
        public bool Advance()
        {
            asked = 0;
            while (picks.Count > 0 && picks[^1].Pick + 1 == picks[^1].Of)
                picks.RemoveAt(picks.Count - 1);
            if (picks.Count == 0)
                return false;
            picks[^1] = (picks[^1].Pick + 1, picks[^1].Of);
            return true;
        }

        public override string ToString() => string.Join(" ", picks.Select(pick => pick.Pick));
    }
}
