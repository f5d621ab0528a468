/*
 * Runs the whole making of a level as a loop of attempts. Draft cuts the model, seats screws and
 * returns records without colours; Make sends them through the file format, checks them with
 * LayoutFault and lets Colorist search for colours. The first attempt that passes is returned. All
 * steps draw from one random generator, so their order, and any extra call to Draft, changes what
 * comes out.
 */
namespace Brelvanto.Workshop;

/// <summary>Makes one level from its order: cuts the model, seats the screws, colours them and proves the result.</summary>
public sealed class LevelMaker(LevelOrder order)
{
    private const int Attempts = 16;

    // At this scale a head is 22.5 pixels wide in a window of 540 x 960.
    private const float SmallestScrew = 0.78f;

    private readonly Model model = Recipe.Make(order.Subject, order.Variant);
    /// <summary>
    /// Seeded by the file number, so that the same order gives the same sequence of draws.
    /// </summary>
    private readonly Random random = new(order.File);

    /// <exception cref="RecipeException">The subject cannot carry this level.</exception>
    public LevelConfig.LevelData Make()
    {
        var (isTutorial, fault) = (order.File == 1, "");
        // Only faults found in this loop lead to another attempt; an exception from Draft ends the
        // making at once.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var level = Draft(attempt);
            if (isTutorial && !TutorialLayout.Arrange(level))
            {
                fault = "no screws face the tutorial's two views";
                continue;
            }

            // From here on the numbers are the rounded ones that the game will read.
            level = LevelReader.Parse(LevelWriter.Write(level));
            var puzzle = new Puzzle(level);
            // Null means that the layout passed. If the colouring then fails, fault stays null and
            // the last line supplies the message, which tells of the final attempt only.
            fault = LayoutFault(puzzle, level, attempt);
            if (fault is null
                && new Colorist(puzzle, level, order, random).Search(() => !isTutorial || TutorialLayout.HasItsColors(level)))
                return level;
        }

        throw new RecipeException(fault ?? "no fair colouring was found");
    }

    /// <summary>The level without colours, cut as coarsely as its screws allow. Later attempts use smaller screws.</summary>
    public LevelConfig.LevelData Draft(int attempt = 0)
    {
        // 80 screws give 1.08 on the first attempt and 0.88 on the fifth.
        var scale = Math.Clamp(1.52f - 0.44f * MathF.Sqrt(order.Screws / 80f) - 0.05f * attempt, SmallestScrew, 1.35f);
        var lining = random.Next(Recipe.Linings.Length);
        // Ordered from coarse to fine. A cut must have fewer blocks than a BlockSet can hold.
        var cuts = Enumerable.Range(0, Carpenter.FinestDetail + 1).Select(detail => Carpenter.Cut(model, detail, lining))
            .Where(solids => solids.Count < BlockSet.Capacity).ToList();
        if (cuts.Count == 0)
            throw new RecipeException($"it has {BlockSet.Capacity} parts or more");

        Seating? best = null;
        // Whole-number division: 130 screws skip the first 5 cuts, and a deep level starts one cut
        // finer every five attempts. The Min below leaves at least one cut, so best is set after
        // the loop.
        var coarsest = order.IsDeep ? Carpenter.FirstDeepDetail + order.Screws / 65 + attempt / 5 : order.Screws / 26;
        foreach (var solids in cuts.Skip(Math.Min(coarsest, cuts.Count - 1)))
        {
            Try(solids, scale);
            // Enough pieces matter as well as enough screws: 90 screws need 20 pieces, or 27 in a
            // deep level.
            if (best!.Taken.Count == order.Screws && best.PieceCount * (order.IsDeep ? 3.4f : 4.5f) >= order.Screws)
                break;
        }

        // If the screws still don't fit, the finest cut is tried with ever smaller ones, such as
        // 1.08, 0.95, 0.82 and 0.78.
        while (best!.Taken.Count < order.Screws && scale > SmallestScrew)
            Try(cuts[^1], scale = MathF.Max(SmallestScrew, scale - 0.13f));

        // Must come before LevelDraft.From, which reads the scale from the first seat taken.
        if (best.Taken.Count == 0)
            throw new RecipeException("no part is broad enough for a screw");
        // A deep level needs a screw that is held in view. The latch is one more body, so
        // everything is seated afresh.
        if (order.IsDeep && !best.Taken.Any(seat => seat.Access.IsHeldInView) && Latch.For(best, model.View, random) is { } latch)
            best = Seated([.. best.Bodies, new Body(latch)], best.Taken[0].Screw.Scale);
        return LevelDraft.From(best, model.View, FakeLevelTransform.IsOldFile(order.File));

        void Try(List<Solid> solids, float screwScale)
        {
            // Two decimals survive the writer's rounding to three, so the scale is the same when
            // read back.
            var seating = Seated(
                [.. Joinery.WithoutFlicker(solids).Select(solid => new Body(solid))], MathF.Round(screwScale, 2));
            // On a tie the later try wins, which has the finer cut or the smaller screws.
            if (best is null || seating.Taken.Count >= best.Taken.Count)
                best = seating;
        }
    }

    private Seating Seated(List<Body> bodies, float screwScale)
    {
        var seating = new Seating(bodies, model.View, screwScale, random);
        seating.Fill(order.Screws, order.IsDeep ? 0.35f : 0);
        return seating;
    }

    private string? LayoutFault(Puzzle puzzle, LevelConfig.LevelData level, int attempt)
    {
        if (puzzle.ScrewCount < order.Band.Screws.Easy)
            return $"it has room for only {puzzle.ScrewCount} screws; it needs bulkier parts";
        if (!puzzle.ComesApart)
            return "some screws can never leave";
        if (order.IsDeep && !puzzle.HasDepth)
            return "it hides or holds no screws; it needs thicker parts";

        // A level should greet the player with screws, and have some wherever it is turned.
        var outward = puzzle.Screws.Where((_, screw) => puzzle.Access[screw].IsFree(default)).Select(screw => screw.Up).ToList();
        // The player looks from the negative Z side. Old files have no root rotation, but their
        // blocks are already turned, so the test holds for them too.
        var facing = outward.Count(up => Vector3.Transform(up, Maths.Euler(level.RootRot)).Z < -0.3f);
        // The demand falls with each attempt: of 90 screws 18 must face the player at first, 5 on
        // the eleventh attempt, and none on the last two.
        if (facing < puzzle.ScrewCount * (0.2f - 0.015f * attempt))
            return "too few screws face the player";
        return order.IsDeep && !puzzle.HasScrewsAllRound ? "one side has no screws" : null;
    }
}
