/*
 * Builds a guitar facing -z from two overlapping rounded bodies, then layers the top, sound hole,
 * neck and strings forward from -depth / 2.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Guitar : Recipe
{
    protected override (float Turn, float Tip) View => (22, 10);

    protected override void Build()
    {
        var (top, side) = Pick((Amber, DarkWood), (Coral.Shiny, Cream), (Wood, Teal), (Aqua.Shiny, Navy));
        var (belly, depth) = Pick((5.6f, 2.2f), (6f, 2f), (5.3f, 2.5f), (5.8f, 2.7f));
        Cylinder(belly, depth, 4.8f, side).AlongZ().At(0, 0);
        Cylinder(4.3f, depth - 0.1f, 3.6f, side).AlongZ().At(0, 2.7f);
        Cylinder(belly - 0.3f, 0.4f, 4.5f, top).AlongZ().At(0, 0, -depth / 2 - 0.1f);
        // Set 0.04 behind the lower plate, so the overlapping fronts don't share a plane.
        Cylinder(4, 0.4f, 3.3f, top).AlongZ().At(0, 2.7f, -depth / 2 - 0.06f);
        Cylinder(1.8f, 0.2f, Cocoa).AlongZ().At(0, 1.7f, -depth / 2 - 0.26f).Trim();
        Box(1.1f, 4.4f, 0.9f, Brown).On(2.8f, 0, -depth / 2);
        Taper(1.3f, 1.7f, 0.7f, 1.7f, 0.7f, top).On(7.2f, 0, -depth / 2);
        Box(2.2f, 0.5f, 0.4f, Cocoa).At(0, -0.6f, -depth / 2 - 0.4f);
        // The neck's front is 0.45 ahead of -depth / 2, so these 0.1 deep strings just rest on it.
        Box(0.07f, 7.9f, 0.1f, White).On(-0.6f, -0.3f, -depth / 2 - 0.5f).Row(3, 0.3f);
        // Moving 0.06 out for every 0.52 up follows the widening headstock.
        Ball(0.5f, Gold).At(0.9f, 7.55f, -depth / 2).Row(3, 0.06f, 0.52f).MirrorX();
    }
}
