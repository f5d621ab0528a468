/*
 * Builds a teapot around a squashed ball, placing the spout and handle from its girth and the lid
 * from its height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Teapot : Recipe
{
    protected override (float Turn, float Tip) View => (16, 16);

    protected override void Build()
    {
        var (china, trim) = Pick((Aqua.Shiny, White), (Dots, Coral), (Copper, Cocoa), (White.Shiny, Blue));
        var (girth, height) = Pick((5.8f, 4.8f), (6f, 4.4f), (5.4f, 5.2f), (6.2f, 5f));
        Cylinder(4, 0.6f, trim).On(0);
        Ball(girth, height, girth, china).On(0.1f).DecalThrough(Art.Flower, 0, 0, 1.8f);
        Cylinder(3.6f, 0.5f, trim).On(height - 0.5f);
        Dome(3.2f, 1, china).On(height);
        Ball(0.9f, Gold).On(height + 0.9f);
        // Follows the body's side: girth 5.8 puts the spout's middle at x 3.3, so it stays
        // attached when the girth changes.
        Cone(2, 3.4f, 0.9f, china).Turn(0, 0, -45).At(girth / 2 + 0.4f, 3);
        Torus(3.6f, 0.7f, trim).AlongZ().At(-girth / 2 - 0.2f, 2.8f);
    }
}
