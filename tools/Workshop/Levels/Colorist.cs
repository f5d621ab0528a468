namespace Brelvanto.Workshop;

/// <summary>
/// Searches for a colouring that puts a level in its band. Screws are dealt to the queue of boxes along an order in which
/// they can leave. One number, the tangle, sets the difficulty: up to 1 that order digs ever more single-mindedly into the
/// model, and beyond 1 the screws are also shuffled ever further from it.
/// </summary>
internal sealed class Colorist(Puzzle puzzle, LevelConfig.LevelData level, LevelOrder order, Random random)
{
    private const int Attempts = 260, TrialGames = 24;
    private const float Margin = 0.025f;

    private readonly List<LevelConfig.ScrewData> screws = [.. level.blocks.SelectMany(block => block.Screws)];

    /// <summary>Colours the level in place; false when nothing fair was found.</summary>
    /// <param name="isAcceptable">A further demand on the colouring.</param>
    public bool Search(Func<bool> isAcceptable)
    {
        var tangle = 1.2f;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            Deal(MathF.Min(1, tangle), 2 * MathF.Exp(2.3f * MathF.Max(0, tangle - 1)));
            if (!isAcceptable())
                continue;

            var miss = Players.WinRate(Players.Casual, puzzle, level, TrialGames) - order.WinRate;
            var tolerance = 0.035f + 0.1f * attempt / Attempts;
            if (MathF.Abs(miss) < tolerance + 0.08f && IsFair(tolerance))
                return true;
            tangle = Math.Clamp(tangle + 0.3f * miss, 0, 3);
        }

        return false;
    }

    private bool IsFair(float tolerance)
    {
        if (MathF.Abs(Players.WinRate(Players.Casual, puzzle, level, 3 * TrialGames) - order.WinRate) > tolerance + 0.03f)
            return false;

        var casual = Players.WinRate(Players.Casual, puzzle, level, Grade.CasualGames);
        var (under, over) = order.IsCrest ? (tolerance + 0.01f, 0) : (0.025f, tolerance + 0.01f);
        if (casual < order.WinRate - under || casual > order.WinRate + over)
            return false;

        // A rate is only a sample, so it keeps its distance from the ends of the band.
        if (!order.Band.Allows(casual - Margin) || !order.Band.Allows(MathF.Min(1, casual + Margin)))
            return false;

        // Thought has to pay: care must save a good part of the games that the casual player loses.
        var careful = Players.WinRate(Players.Careful, puzzle, level, Grade.CarefulGames);
        return careful >= casual + MathF.Min(0.25f, 0.5f * (1 - casual))
            && Proof.Fault(puzzle, level, order.GetsRainbowScrews) is null;
    }

    private void Deal(float focus, float shuffle)
    {
        var queue = Queue(screws.Count / BoxRules.Seats);
        var drawn = order.DrawnBoxes * BoxRules.Seats;
        var removal = puzzle.RemovalOrder(random, focus);

        // Hidden screws are pulled toward earlier boxes, since a level with everything in view cannot be lost.
        var dealt = removal.SkipLast(drawn).Index()
            .OrderBy(screw =>
                screw.Index + shuffle * (2 * random.NextSingle() - (puzzle.Access[screw.Item].IsFree(default) ? 0 : 0.6f)))
            .Select(screw => screw.Item).Concat(removal.TakeLast(drawn));
        foreach (var (place, screw) in dealt.Index())
            screws[screw].ColorIndex = queue[place / BoxRules.Seats];
        (level.boxes, level.colorNum) = (queue, order.Colors);
    }

    // Colours come round in shuffled turns, so each is about equally common and none follows itself.
    private List<int> Queue(int boxes)
    {
        var palette = Enumerable.Range(1, order.IsDeep ? Math.Min(ColorRules.ColorCount, order.Colors + 2) : order.Colors)
            .ToArray();
        random.Shuffle(palette);
        palette = palette[..order.Colors];
        var queue = new List<int>();
        while (queue.Count < boxes)
        {
            random.Shuffle(palette);
            if (queue.Count == 0 || queue[^1] != palette[0])
                queue.AddRange(palette);
        }

        return [.. queue.Take(boxes - order.DrawnBoxes), .. Enumerable.Repeat(ColorRules.Open, order.DrawnBoxes)];
    }
}
