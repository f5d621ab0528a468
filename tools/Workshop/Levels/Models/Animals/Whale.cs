/*
 * Builds a whale with a glassy spout, whose height follows the girth and whose number of jets is
 * picked.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Whale : Recipe
{
    protected override (float Turn, float Tip) View => (26, 14);

    protected override void Build()
    {
        var (skin, belly) = Pick((Blue, Ice), (Aqua.Shiny, White), (Violet, Pink), (Slate, Cream));
        var (girth, jets) = Pick((4.8f, 4), (5.2f, 5), (4.6f, 3), (5f, 6));
        Ball(7, girth, 5, skin).At(0.6f, 2.5f).DecalThrough(Art.Eye, 1.9f, 0.3f, 0.9f)
            .Decal(Art.Smile, Side.Right, 0, -0.1f, 1, 2);
        Ball(6.4f, 3.2f, 4.7f, belly).At(0.8f, 1.45f);
        Cone(3.4f, 3.2f, 1.1f, skin).Turn(0, 0, 52).At(-2.7f, 3.1f);
        Ball(1.3f, 2.6f, 0.8f, skin).Turn(0, 0, -15).At(-3.7f, 5);
        Ball(2.6f, 1.3f, 0.8f, skin).Turn(0, 0, -5).At(-4.9f, 4.1f);
        Ball(1.5f, 0.6f, 2.6f, skin).Turn(-30, 25, 0).At(0.3f, 1.4f, -2.8f).MirrorZ();
        // Girth 4.8 makes the spout run from 4.7, inside the back, up to 6.5.
        Cone(0.4f, 1.8f, 0.9f, Sky.Glass).On(2.3f + girth / 2, 1.2f);
        Rod((1.2f, 4 + girth / 2, 0), (2.1f, 4.4f + girth / 2, 0), 0.6f, Sky.Glass).Around(jets, 1.2f);
        // Must share the jets' count and centre, x 1.2, or the drops no longer sit at the ends of
        // the jets.
        Ball(0.8f, White).At(2.4f, 4.1f + girth / 2).Around(jets, 1.2f);
    }
}
