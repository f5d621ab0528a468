/*
 * Reports a variant's faults through the caller's callback, then drafts its level and returns a
 * picture with a caption. Faults builds only the recipe's solids, so it also works without a
 * draft. Nothing is kept between calls.
 */
namespace Brelvanto.Workshop;

/// <summary>
/// Shows a recipe's author its four variants, each with more screws than the last, and what is wrong with them.
/// </summary>
public static class Preview
{
    /// <summary>
    /// Indexed by variant, so a number outside 0 to 3 throws here, although Recipe.Make would wrap
    /// it.
    /// </summary>
    private static readonly float[] Hardness = [0, 0.25f, 0.6f, 1];

    public static (string Caption, byte[] Png) Of(string subject, int variant, Action<string> complain)
    {
        var order = new LevelOrder(FakeLevelTransform.LastLevel, "preview", Band.Main, Hardness[variant], subject, variant);
        foreach (var fault in Faults(subject, variant))
            complain(fault);

        var level = new LevelMaker(order).Draft();
        var screws = level.blocks.SelectMany(block => block.Screws).ToList();
        // The remainder is taken before 1 is added, so no screw gets 0, the rainbow colour; with 7
        // colours the first four get 1, 6, 4 and 2.
        foreach (var (i, screw) in screws.Index())
            screw.ColorIndex = 1 + i * 5 % order.Colors;
        return ($"{subject} {variant}: {screws.Count}/{order.Screws} screws", Thumbnail.Png(level));
    }

    public static IEnumerable<string> Faults(string subject, int variant)
    {
        var solids = Recipe.Make(subject, variant).Solids;
        foreach (var block in Joinery.Floating(Joinery.Contacts([.. solids.Select(solid => new Body(solid))])))
            yield return $"part {block + 1} (a {solids[block].Shape.Kind}) floats";

        for (var earlier = 0; earlier < variant; earlier++)
        {
            var others = Recipe.Make(subject, earlier).Solids;
            if (others.Select(solid => solid.Shape.Name).SequenceEqual(solids.Select(solid => solid.Shape.Name)))
                yield return $"it has the same build as variant {earlier}";
            // Paints compare by colour and code, ignoring order and repeats.
            if (others.Select(solid => solid.Paint).ToHashSet().SetEquals(solids.Select(solid => solid.Paint)))
                yield return $"it has the same paints as variant {earlier}";
        }
    }
}
