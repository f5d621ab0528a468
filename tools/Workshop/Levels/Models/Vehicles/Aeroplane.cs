/*
 * Builds a propeller plane with its nose towards positive x; the biplane flag moves the canopy and
 * adds an upper wing with struts.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Aeroplane : Recipe
{
    protected override (float Turn, float Tip) View => (42, 24);

    protected override void Build()
    {
        var (body, wings) = Pick((Coral.Shiny, Cream), (White, Blue), (Yellow, Teal), (Silver, Rose));
        var (span, biplane) = Pick((9f, true), (9.6f, false), (8.4f, true), (9f, false));
        Turned(body, (0.5f, -4), (1.3f, -1.5f), (1.7f, 0.5f), (1.7f, 2.2f), (1.3f, 3.2f)).AlongX();
        Box(2.6f, 0.5f, span, wings).At(1, -0.9f).Decal(Art.Star, Side.Top, 0, -3.4f, 1.3f)
            .Decal(Art.Star, Side.Top, 0, 3.4f, 1.3f);
        Box(1.5f, 0.4f, 4.2f, wings).At(-3.4f, 0.1f);
        Prism(0.4f, wings, (-0.8f, 0), (1.2f, 0), (0.1f, 2.3f), (-1, 2.3f)).At(-3.3f, 0.2f);
        // The biplane canopy shifts back because the upper wing spans x 0.1 to 2.5 and would cover
        // it at 0.6.
        Dome(2.4f, 1.3f, 1.8f, Pane).On(1.15f, biplane ? -0.8f : 0.6f);
        Dome(1.2f, 1, Gold).AlongX().At(3.7f, 0);
        Ball(0.3f, 4.6f, 0.8f, Wood).Turn(40, 0, 0).At(3.5f, 0).Trim();
        Rod((1.6f, -1, 1.2f), (1.8f, -2.2f, 1.5f), 0.35f, Steel).MirrorZ();
        Cylinder(1.4f, 0.6f, Charcoal).AlongZ().At(1.8f, -2.3f, 1.7f).MirrorZ();
        if (biplane)
        {
            Box(2.4f, 0.5f, span, wings).At(1.3f, 2.5f);
            // Struts run from -0.7 to 2.3, reaching just into the lower wing's top at -0.65 and
            // the upper wing's underside at 2.25.
            Cylinder(0.3f, 3, Wood).At(0.6f, 0.8f, 2.5f).Row(2, 1.2f).MirrorZ();
        }
    }
}
