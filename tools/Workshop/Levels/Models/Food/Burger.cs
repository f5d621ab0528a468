/*
 * Builds a burger from the bottom bun upwards, with the salad and lid raised according to how many
 * patties are picked.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Burger : Recipe
{
    protected override (float Turn, float Tip) View => (25, 16);

    protected override void Build()
    {
        var (bun, patty, sauce) = Pick(
            (Amber, Cocoa, Red), (Caramel, Brown, Coral), (Tan, Cocoa, Violet), (Orange, Brown, Salmon));
        var (patties, crown) = Pick((1, 2.6f), (2, 2.3f), (1, 3f), (2, 2.6f));
        // A layer is a 1.1 patty plus 0.25 of cheese, so the filling ends at 2.65 for one patty
        // and 4 for two.
        var top = 1.3f + patties * 1.35f;
        Cone(6.2f, 1.3f, 6.8f, bun).On(0);
        Cylinder(7, 1.1f, patty).On(1.3f).Row(patties, 0, 1.35f);
        Box(6.2f, 0.25f, 6.2f, Yellow).Turn(0, 15, 0).On(2.4f).Row(patties, 0, 1.35f).Trim();
        Cylinder(3.2f, 0.55f, sauce.Shiny).On(top, 1.9f).Around(4);
        Star(14, 7.8f, 6.7f, 0.35f, Green).Turn(90, 0, 0).At(0, top + 0.7f).Whole();
        var lid = Dome(7, crown, bun).On(top + 0.85f);
        // The seeds are decals on the dome itself, which is why it was kept in lid.
        foreach (var (x, z) in new[] { (0.3f, -2.3f), (-1.6f, -1.3f), (1.9f, -1f), (0.2f, -0.6f), (-0.9f, 1.4f), (1.4f, 1.5f) })
            lid.Decal(Art.Spot, Side.Top, x, z, 0.35f, 1.6f);
    }
}
