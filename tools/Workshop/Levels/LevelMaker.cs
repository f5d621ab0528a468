namespace Brelvanto.Workshop;

/// <summary>Makes one level from its order: cuts the model, seats the screws, colours them and proves the result.</summary>
internal static class LevelMaker
{
    private const int Attempts = 14;

    // At this scale a head is 22.5 pixels wide in a window of 540 x 960.
    private const float SmallestScrew = 0.78f;

    /// <exception cref="RecipeException">The subject cannot carry this level.</exception>
    public static LevelConfig.LevelData Make(LevelOrder order)
    {
        var model = Recipe.Make(order.Subject, order.Variant);
        var random = new Random(order.File);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var level = Draft(order, model, attempt, random);
            var isTutorial = order.File == 1;
            if (isTutorial && !TutorialLayout.Arrange(level))
                continue;

            // From here on the numbers are the rounded ones that the game will read.
            level = LevelReader.Parse(LevelWriter.Write(level));
            var puzzle = new Puzzle(level);
            if (puzzle.ScrewCount >= order.Band.Screws.Easy && puzzle.RemovalOrder(random).Count == puzzle.ScrewCount
                && new Colorist(puzzle, level, order, random).Search(() => !isTutorial || TutorialLayout.HasItsColors(level)))
                return level;
        }

        throw new RecipeException($"no fair level of {order.Band.Screws.Easy} or more screws was found; it needs bulkier parts");
    }

    /// <summary>The level without colours, cut as coarsely as its screws allow. Later attempts cut finer and hide more.</summary>
    public static LevelConfig.LevelData Draft(LevelOrder order, Model model, int attempt, Random random)
    {
        var scale = MathF.Round(Math.Clamp(1.62f - 0.5f * MathF.Sqrt(order.Screws / 80f), SmallestScrew, 1.35f), 2);
        var depth = order.IsDeep ? MathF.Min(1, 0.35f + 0.1f * attempt) : 0;
        var lining = random.Next(Recipe.Linings.Length);
        Seating? best = null;
        var coarsest = order.IsDeep ? Carpenter.FirstDeepDetail + order.Screws / 75 + attempt / 3 : 0;
        for (var detail = Math.Min(coarsest, Carpenter.FinestDetail); detail <= Carpenter.FinestDetail + 1; detail++)
        {
            // The last resort is the finest cut once more, with the smallest screws.
            var solids = Carpenter.Cut(model, Math.Min(detail, Carpenter.FinestDetail), lining);
            var seating = Seat(solids.Count <= BlockSet.Capacity ? solids : best?.Bodies.Select(body => body.Solid).ToList() ?? Carpenter.Cut(model, Carpenter.FirstDeepDetail, lining),
                detail > Carpenter.FinestDetail ? SmallestScrew : scale, random);
            seating.Fill(order.Screws, depth);
            if (best is null || seating.Taken.Count >= best.Taken.Count)
                best = seating;
            if (seating.Taken.Count == order.Screws && seating.PieceCount * (order.IsDeep ? 3.4f : 4.5f) >= order.Screws)
                break;
        }

        if (best!.Taken.Count == 0)
            throw new RecipeException("no part is broad enough for a screw");
        return LevelDraft.From(best, model.View, FakeLevelTransform.IsOldFile(order.File));
    }

    private static Seating Seat(List<Solid> solids, float screwScale, Random random)
    {
        if (solids.Count > BlockSet.Capacity)
            throw new RecipeException($"it has more than {BlockSet.Capacity} blocks");
        var bodies = Joinery.WithoutFlicker(solids).Select(solid => new Body(solid)).ToList();
        return new Seating(bodies, Joinery.Contacts(bodies), screwScale, random);
    }
}
