/*
 * Builds an iced ring on a plate, deriving its sizes and sprinkle positions from the picked
 * thickness.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Doughnut : Recipe
{
    protected override (float Turn, float Tip) View => (22, 36);

    protected override void Build()
    {
        var (dough, icing) = Pick((Tan, Pink.Shiny), (Amber, Cocoa.Shiny), (Caramel, Sprinkles), (Brown, Mint.Shiny));
        var (count, thickness) = Pick((7, 2.6f), (8, 2.5f), (6, 2.8f), (9, 2.7f));
        // Radius to the middle of the dough: thickness 2.6 gives 2.7, so the doughnut is 8 across
        // around a 1.4 radius hole.
        var middle = 1.4f + thickness / 2;
        Cylinder(2 * middle + thickness + 0.8f, 0.5f, Pick(Aqua, White, Blue, Gingham)).On(-0.5f);
        Ring(2 * middle + thickness, thickness - 0.6f, thickness - 0.2f, dough).On(0);
        Torus(2 * middle + thickness + 0.15f, thickness, icing).At(0, thickness - 0.7f);
        Capsule(0.3f, 0.9f, Yellow).AlongX().Turn(0, 40, 0).At(middle, 1.5f * thickness - 0.7f).Around(count);
        // Stepping 0.35 of the thickness both out and up from the icing's centre lands near its
        // surface, at 45 degrees.
        Capsule(0.3f, 0.9f, White).AlongZ().At(-middle - thickness * 0.35f, 1.35f * thickness - 0.7f).Around(count);
    }
}
