/*
 * Builds a jewelled crown over a velvet cap, using one picked count for the points, pearls and
 * gems so that they line up.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Crown : Recipe
{
    protected override (float Turn, float Tip) View => (10, 20);

    protected override void Build()
    {
        var (metal, velvet, gem) = Pick((Gold, Red, Aqua), (Silver, Purple, Rose), (Gold, Navy, Green), (Copper, Teal, Yellow));
        var (points, rise) = Pick((8, 2.6f), (7, 3f), (6, 2.8f), (9, 2.4f));
        Ring(7.2f, 1.6f, 0.5f, metal).On(0.6f);
        Torus(7.9f, 1.1f, White).At(0, 0.3f);
        Cylinder(6.2f, 2.2f, velvet).On(0);
        Dome(5.8f, rise, velvet).On(2.2f);
        // Dividing 19 by the count keeps the points' combined width fixed, so eight are 2.375
        // wide.
        Wedge(19f / points, rise, 0.45f, metal).Turn(-12, 0, 0).At(0, 2 + rise / 2, -3.45f).Around(points);
        // Sits further out than the points because their 12 degree lean carries the tips outwards.
        Ball(0.8f, White.Shiny).At(0, 1.9f + rise, -3.7f).Around(points);
        Ball(0.8f, 1, 0.6f, gem.Shiny).At(0, 1.5f, -3.6f).Around(points);
        Ball(1.3f, metal).On(2.1f + rise);
    }
}
