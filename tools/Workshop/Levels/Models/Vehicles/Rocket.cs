/*
 * Builds a rocket from two turned profiles, with the picked girth placing the portholes and the
 * picked fin count repeating one fin around the hull.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Rocket : Recipe
{
    protected override (float Turn, float Tip) View => (20, 12);

    protected override void Build()
    {
        var (hull, trim) = Pick((White, Coral), (Silver, Blue), (Cream, Teal), (Sky, Amber));
        var (fins, girth) = Pick((4, 2.1f), (3, 2.3f), (4, 2.4f), (5, 2.2f));
        Turned(hull, (1.4f, 0), (girth - 0.2f, 1.3f), (girth, 2.8f), (girth - 0.1f, 4.2f), (1.6f, 5.6f));
        // Starts at 5.6, where the hull ends, and is 0.05 wider there, so it covers the hull's
        // open edge.
        Turned(trim.Shiny, (1.65f, 5.6f), (1.1f, 6.7f), (0.15f, 7.8f));
        // The girth is a radius in the hull's profile, so -girth puts the ring on the skin.
        Torus(2.1f, 0.45f, trim).AlongZ().At(0, 3.6f, -girth).MirrorZ();
        Ball(1.5f, 1.5f, 0.7f, Blue.Glass).At(0, 3.6f, -girth).MirrorZ().Trim();
        Prism(0.6f, trim, (1.4f, 0.2f), (3.5f, -1.4f), (3.5f, 1), (1.8f, 2.8f)).Around(fins);
        Cone(2.6f, 0.7f, 2, Steel).On(-0.7f);
        Cone(0.3f, 1.5f, 1.8f, Orange.Shiny).On(-2.2f);
    }
}
