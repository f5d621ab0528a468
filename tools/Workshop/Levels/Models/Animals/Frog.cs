/*
 * Builds a frog sitting on a lily pad, with a ring of gold wedges as a crown on odd variants.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Frog : Recipe
{
    protected override (float Turn, float Tip) View => (16, 16);

    protected override void Build()
    {
        var (skin, belly, pad) = Pick(
            (Green, Butter, Teal), (Lime.Shiny, Cream, Leaf), (Mint, White, Pine), (Leaf, Lime, Aqua.Glass));
        var (width, eyes) = Pick((5.2f, 1.9f), (5.6f, 2f), (5f, 2.1f), (5.4f, 1.8f));
        // The pad is 0.5 thick and starts at -0.5, so its top is at 0. The body starts at -0.1 and
        // so sinks slightly into it.
        Cylinder(8, 0.5f, 7, pad).On(-0.5f);
        Ball(4.8f, 4.2f, 4.6f, skin).On(-0.1f, 0, 0.3f);
        Ball(3.2f, 2.8f, 1.6f, belly).At(0, 1.8f, -1.4f);
        Ball(width, 3, 4.2f, skin).At(0, 4.3f, -0.4f).Whole().Decal(Art.Smile, Side.Front, 0, -0.1f, 1.2f, 2.2f)
            .Decals(Art.Cheek, Side.Front, 1.8f, 0, 0.7f);
        // Centred at 5.8, which is the top of the head (4.3 + 1.5), so half of each eye rises
        // above it.
        Ball(eyes, skin).At(1.4f, 5.8f, -1).MirrorX().Trim().Decal(Art.Eye, Side.Front, 0, 0.1f, 1.3f);
        Ball(2, 2.8f, 3.2f, skin).Turn(0, 0, -20).On(0, 2.5f, 0.6f).MirrorX();
        Rod((1.8f, 2.4f, -1.1f), (1.6f, 0.4f, -2), 0.9f, skin).MirrorX();
        Ball(1.5f, 0.5f, 1.5f, skin).On(0, 1.6f, -2.3f).Row(2, 1.4f, 0, 1.3f).MirrorX().Trim();
        if (Variant % 2 == 1)
            Wedge(0.8f, 1.5f, 0.25f, Gold).Turn(-12, 0, 0).At(0, 6.3f, -0.5f).Around(6, 0, 0.1f);
    }
}
