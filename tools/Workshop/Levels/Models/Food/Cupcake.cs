/*
 * Builds a pleated paper cup and piles shrinking icing layers on the sponge, with a cherry placed
 * by the layer count.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Cupcake : Recipe
{
    protected override (float Turn, float Tip) View => (25, 14);

    protected override void Build()
    {
        var (paper, icing, sponge) = Pick(
            (Aqua, Pink, Tan), (Dots, Cream, Cocoa), (Violet, Sprinkles, Amber), (Gold, Mint, Brown));
        var (pleats, swirls) = Pick((10, 3), (12, 2), (8, 3), (9, 2));
        Cone(4.4f, 3.2f, 6.2f, paper).On(0);
        Rod((2.2f, 0.15f, 0), (3.1f, 3.1f, 0), 0.25f, White).Around(pleats);
        Ball(6.7f, 1.8f, 6.7f, sponge).At(0, 3.4f);
        // Three swirls give widths 6.1, 4.6 and 3.1; a sixth would go negative.
        for (var swirl = 0; swirl < swirls; swirl++)
            Ball(6.1f - swirl * 1.5f, 2, 6.1f - swirl * 1.5f, icing).At(0, 4.4f + swirl * 1.1f);
        // Sits 0.2 below the last swirl's top whatever the count: 7.4 against 7.6 for three.
        Ball(1.5f, Red.Shiny).On(4.1f + swirls * 1.1f);
        Rod((0, 5.5f + swirls * 1.1f, 0), (0.4f, 6.2f + swirls * 1.1f, 0), 0.2f, Leaf);
    }
}
