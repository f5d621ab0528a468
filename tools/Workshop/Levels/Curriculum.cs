/*
 * Casts a subject and a variant for each level file. Levels and Challenges first yield orders with
 * a band and a hardness; Cast then goes through them in playing order and matches each order's
 * screw count to the bulk of a subject. The uses counter is shared by both passes, so levels must
 * be cast before challenges for the variant numbers to run on. Orders does this work once, on
 * first use, and keeps the list.
 */
namespace Brelvanto.Workshop;

/// <summary>Which subject each level file shows and how hard it is.</summary>
public static class Curriculum
{
    private const int Wave = 5, RestBetweenUses = 24;

    // The first levels are chosen by hand: plain shapes that still bring in groups, glass, textures and decals.
    private static readonly string[] Openers = ["Present", "Toadstool", "Cottage", "TableLamp", "Drum"];

    /// <summary>Every file, in the order in which the player meets them; alternates and challenges come last.</summary>
    public static IReadOnlyList<LevelOrder> Orders => field ??= Cast();

    /// <summary>
    /// Throws when no order, or more than one, has this file.
    /// </summary>
    public static LevelOrder OrderOf(int file) => Orders.Single(order => order.File == file);

    private static List<LevelOrder> Cast()
    {
        // AsOrdered keeps each bulk at the index of its subject, which the sorting below relies
        // on. Variant 0 stands for the subject.
        var bulks = Recipe.Subjects.AsParallel().AsOrdered().Select(subject => Recipe.Make(subject, 0).Bulk).ToList();
        var slightestFirst = Recipe.Subjects.Index().OrderBy(subject => bulks[subject.Index]).Select(subject => subject.Item)
            .ToList();
        var uses = Recipe.Subjects.ToDictionary(subject => subject, _ => 0);
        var (levels, challenges) = (Levels().ToList(), Challenges().ToList());

        // The bulkiest subjects keep one variant back for a challenge.
        var bulkiest = slightestFirst.TakeLast(challenges.Count).ToList();
        var cast = new List<LevelOrder>();
        foreach (var order in levels)
        {
            // At most all subjects but one can rest, so there is one left to choose.
            var resting = cast.TakeLast(Math.Min(RestBetweenUses, uses.Count - 1)).Select(earlier => earlier.Subject).ToHashSet();
            // 30 screws ask for the slightest subject, 100 for the middle of the ranking and 170
            // for the bulkiest.
            var wanted = (order.Screws - 30) / 140f;
            // False sorts before true: subjects with variants left come first, then, in the early
            // band, those not yet used. Among these the nearest in bulk wins, where each earlier
            // use counts like a distance of 0.3 of the ranking.
            var subject = cast.Count < Openers.Length ? Openers[cast.Count] : slightestFirst.Index()
                .Where(one => !resting.Contains(one.Item))
                .OrderBy(one => uses[one.Item] + (bulkiest.Contains(one.Item) ? 1 : 0) >= Recipe.Variants)
                .ThenBy(one => order.Band == Band.Early && uses[one.Item] > 0)
                .ThenBy(one => MathF.Abs(one.Index / (float)uses.Count - wanted) + 0.3f * uses[one.Item])
                .First().Item;
            cast.Add(order with { Subject = subject, Variant = uses[subject]++ });
        }

        // The easiest challenge gets the slightest of the bulky subjects. The remainder starts
        // over when there are fewer subjects than challenges.
        foreach (var (rank, order) in challenges.OrderBy(order => order.Hardness).Index())
        {
            var subject = bulkiest[rank % bulkiest.Count];
            cast.Add(order with { Subject = subject, Variant = uses[subject]++ });
        }

        // Challenges were cast by hardness, so they are put back in the order of their files.
        return [.. cast.Take(levels.Count), .. cast.Skip(levels.Count).OrderBy(order => order.File)];
    }

    private static IEnumerable<LevelOrder> Levels()
    {
        for (var level = 1; level <= FakeLevelTransform.LastLevel; level++)
        {
            // The opening levels climb evenly: 0.12, 0.34, 0.56, 0.78, 1. Later ones add half for
            // progress through the band's waves and half for the place within the wave, so level 6
            // starts at 0 and level 10 reaches 0.5.
            var (band, hardness) = level switch
            {
                <= Wave => (Band.Opening, 0.12f + 0.22f * (level - 1)),
                < FakeLevelTransform.fakeStart => (Band.Early, InWaves(level, Wave + 1, FakeLevelTransform.fakeStart - 1)),
                _ => (Band.Main, InWaves(level, FakeLevelTransform.fakeStart, FakeLevelTransform.LastLevel)),
            };
            yield return new LevelOrder(FakeLevelTransform.FileOfLevel(level), $"level {level}", band, hardness)
            {
                IsCrest = level % Wave == 0,
            };
        }

        // Alternates repeat five steps of hardness, from 0.1 to 0.58.
        foreach (var (i, file) in FakeLevelTransform.oldModelLevel.Concat(FakeLevelTransform.oldBlockLevel).Index())
            yield return new LevelOrder(file, "alternate", Band.Main, 0.1f + 0.12f * (i % Wave));
    }

    /// <summary>
    /// Steps of 12, wrapped at challengeNum, scatter the hardness over the days instead of letting
    /// it climb.
    /// </summary>
    private static IEnumerable<LevelOrder> Challenges() => FakeLevelTransform.challengeLevel.Select((file, day) =>
        new LevelOrder(file, $"challenge {day + 1}", Band.Challenge, day * 12 % FakeLevelTransform.challengeNum / 30f));

    // Each wave climbs to its fifth level, and starts a little higher than the wave before.
    private static float InWaves(int level, int first, int last) =>
        0.5f * ((level - first) / Wave) / ((last - first) / Wave) + 0.5f * ((level - 1) % Wave) / (Wave - 1);
}
