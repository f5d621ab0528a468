/*
 * Builds a sailboat whose picked mast height sets the size of both sails and the flag's place, and
 * whose picked beam sets the width of hull and deck.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Sailboat : Recipe
{
    protected override (float Turn, float Tip) View => (22, 14);

    protected override void Build()
    {
        var (hull, sail, jib) = Pick(
            (Wood, White, Coral), (Blue, Cream, Yellow), (Coral.Shiny, Candy, White), (Teal, Butter, Dots));
        var (mast, beam) = Pick((6f, 4f), (6.4f, 4.2f), (5.6f, 4.4f), (6.2f, 3.8f));
        Prism(beam, hull, (-3, 0), (2.4f, 0), (4.4f, 2.4f), (-3.8f, 2.4f)).DecalThrough(Art.Anchor, 2, 1.4f, 1.1f);
        Box(8.3f, 0.35f, beam + 0.3f, Sand).On(2.4f, 0.3f);
        Cylinder(0.45f, mast, DarkWood).On(2.7f, 0.5f);
        // The mast ends at 2.7 + mast and this sail at 3.4 + mast - 1.1, so its tip stays 0.4
        // below the masthead at every height.
        Prism(0.45f, sail, (-4.2f, 0), (0, 0), (0, mast - 1.1f)).At(0.3f, 3.4f);
        Prism(0.45f, jib, (0, 0), (3.4f, 0), (0, mast - 1.6f)).At(0.7f, 3.2f);
        Rod((0.5f, 3.3f, 0), (-4, 3.3f, 0), 0.35f, DarkWood);
        // The flag is 0.8 high, so its top meets the masthead at mast + 2.7.
        Prism(0.2f, Red, (0, 0), (1.4f, 0.4f), (0, 0.8f)).At(0.6f, mast + 1.9f).Trim();
        Torus(1.5f, 0.45f, White).AlongZ().At(-1.6f, 1.4f, -beam / 2 - 0.1f).MirrorZ();
    }
}
