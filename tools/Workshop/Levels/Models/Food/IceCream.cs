/*
 * Builds a waffle cone with three scoops in a triangle and a fourth on top, using one flavour
 * twice.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class IceCream : Recipe
{
    protected override (float Turn, float Tip) View => (20, 10);

    protected override void Build()
    {
        var (first, second, third) = Pick(
            (Pink, Mint, Cream), (Cocoa, Butter, Rose), (Sprinkles, Lilac, Aqua), (Peach, Lime, Brown));
        var scoop = Pick(3.6f, 3.8f, 3.5f, 3.9f);
        Cone(0.5f, 4.8f, 4.4f, Waffle).On(0);
        Cylinder(4.8f, 0.7f, Tan).On(4.4f);
        Ball(scoop, first).At(-1.3f, 6, -0.5f);
        Ball(scoop, second).At(1.4f, 6, -0.2f);
        Ball(scoop, first).At(0, 6, 1.4f);
        Ball(scoop, third).At(0, 8);
        // The top scoop is centred at 8, so the cherry starts 0.15 inside its top at any scoop
        // size.
        Ball(1, Red.Shiny).On(7.85f + scoop / 2);
        // Odd variants also get a wafer.
        if (Variant % 2 == 1)
            Beam((1, 7.5f, 0), (2.7f, 9.8f, 0), 0.9f, 0.4f, Waffle);
    }
}
