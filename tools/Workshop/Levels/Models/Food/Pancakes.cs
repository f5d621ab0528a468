/*
 * Builds a pancake stack on a plate in a loop, then adds syrup, butter and fruit, with the
 * toppings placed from the stack's height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Pancakes : Recipe
{
    protected override (float Turn, float Tip) View => (25, 22);

    protected override void Build()
    {
        var (batter, plate, fruit) = Pick(
            (Tan, Aqua, Red), (Amber, White, Navy), (Sand, Gingham, Berry), (Orange, Lilac, Purple));
        var count = Pick(4, 5, 3, 6);
        // Layers are 1 thick from 0.55, so four end at 4.55 and the syrup at 4.5 sinks in
        // slightly.
        var top = 0.5f + count;
        Cone(6.6f, 0.6f, 8.6f, plate.Shiny).On(0);
        for (var layer = 0; layer < count; layer++)
        {
            // Shifts layers alternately by -0.15 and 0.15 so the stack looks uneven.
            var (x, y) = (layer % 2 * 0.3f - 0.15f, 0.55f + layer);
            Turned(layer % 2 == 0 ? batter : Peach, (2.9f, 0), (3.25f, 0.2f), (3.25f, 0.8f), (2.9f, 1)).At(x, y);
        }

        Cylinder(4.8f, 0.25f, Caramel.Shiny).On(top, 0.2f, -0.3f);
        Rod((1.2f, top, -2.1f), (1.6f, top - 0.1f, -2.8f), 0.6f, Caramel.Shiny).Around(3);
        // Continues the rod above straight down, about 3.2 from the centre, close to the pancakes'
        // 3.25 rim.
        Rod((1.6f, top - 0.2f, -2.8f), (1.6f, top - 1.8f, -2.8f), 0.6f, Caramel.Shiny).Around(3);
        Box(1.8f, 0.8f, 1.5f, Butter).Turn(0, 20, 0).On(top + 0.2f);
        Ball(0.9f, fruit.Shiny).On(0.5f, 3.7f).Around(5);
    }
}
