/*
 * Builds an upside-down half disc as a slice with flesh, pith and rind, and adds a whole striped
 * melon behind the two thinner slices.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Watermelon : Recipe
{
    protected override (float Turn, float Tip) View => (24, 16);

    protected override void Build()
    {
        var (flesh, rind) = Pick((Coral, Leaf), (Red, Pine), (Salmon, Green), (Rose, Teal));
        var (depth, melon) = Pick((3f, false), (2.2f, true), (3.4f, false), (2.4f, true));
        var slice = HalfDisc(7.2f, 4, depth, flesh).Turn(0, 0, 180).At(0, 4.8f);
        foreach (var (x, y) in new[] { (-2.2f, -1f), (-1.1f, -2.3f), (0f, -1.1f), (1.1f, -2.3f), (2.2f, -1f) })
            slice.DecalThrough(Art.Seed, x, y, 0.8f);
        // Arches are placed by their middle and the half disc by its flat edge: 2.65 + 4.3 / 2 and
        // 2.4 + 4.8 / 2 both give 4.8, so the cut faces line up.
        Arch(7.7f, 4.3f, depth + 0.1f, 0.5f, Cream).Turn(0, 0, 180).At(0, 2.65f).Trim();
        Arch(8.6f, 4.8f, depth + 0.2f, 0.55f, rind).Turn(0, 0, 180).At(0, 2.4f);
        if (melon)
            Ball(5.4f, 6.8f, 5.4f, rind).AlongX().At(0, 4.2f, 3.4f).Striped(Lime);
    }
}
