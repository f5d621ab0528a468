/*
 * Builds a submarine around a hull centred on 0, so that half the picked girth is the hull's top
 * and everything above it is stacked from there with the picked tower height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Submarine : Recipe
{
    protected override (float Turn, float Tip) View => (24, 16);

    protected override void Build()
    {
        var (hull, trim) = Pick((Yellow.Shiny, Coral), (Teal, Amber), (Copper, Navy), (Salmon, White));
        var (girth, tower) = Pick((4.4f, 1.7f), (4.8f, 1.5f), (4.2f, 2f), (4.6f, 1.8f));
        Capsule(girth, 8, hull).AlongX()
            .DecalThrough(Art.Porthole, -1.7f, 0.3f, 1.3f).DecalThrough(Art.Porthole, 0, 0.3f, 1.3f)
            .DecalThrough(Art.Porthole, 1.7f, 0.3f, 1.3f);
        // Sunk 0.3 into the curved hull to leave no gap: a girth of 4.4 puts the base at 1.9, and
        // a tower of 1.7 then ends at 3.6, where the lid begins.
        Cylinder(3, tower, 2.3f, trim).On(girth / 2 - 0.3f);
        Cylinder(3.3f, 0.35f, 2.6f, hull).On(girth / 2 + tower - 0.3f);
        Cylinder(0.5f, 1.4f, Silver).On(girth / 2 + tower, 0.3f);
        Cone(0.55f, 1.2f, 0.9f, Silver).AlongX().At(0.7f, girth / 2 + tower + 1.4f);
        Prism(0.45f, trim, (0, -1.2f), (0, 1.2f), (-1.6f, 2.3f), (-1.6f, -2.3f)).At(-2.6f, 0);
        Box(1.5f, 0.4f, girth + 1.8f, trim).At(1, -1.1f);
        Cylinder(0.6f, 1, Steel).AlongX().At(-4.4f, 0);
        Star(4, 2.8f, 1, 0.3f, Gold).Turn(0, 90, 0).At(-4.9f, 0).Trim();
    }
}
