/*
 * Grows a fruiting tree from a central crown and a ring of leafy boughs, with one fruit lying on
 * the grass.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class AppleTree : Recipe
{
    protected override (float Turn, float Tip) View => (20, 12);

    protected override void Build()
    {
        var (leaves, fruit) = Pick((Green, Red), (Lime, Pumpkin), (Pink, Berry), (Amber, Red));
        var (crown, boughs) = Pick((5f, 4), (4.6f, 5), (5.4f, 3), (5.2f, 5));
        Cylinder(5.8f, 0.6f, Grass).On(-0.6f);
        Cone(2.4f, 4.2f, 1.6f, DarkWood).On(0);
        Ball(crown, leaves).At(0, 6.2f);
        Ball(3.5f, 3.1f, 3.5f, Pick(Leaf, Green, Rose, Orange)).At(2.1f, 4.7f, 0).Around(boughs);
        // Shares the bough count so a fruit lands on each bough's outer edge, 2.1 + 3.5 / 2 = 3.85
        // from the trunk.
        Ball(0.85f, fruit.Shiny).At(3.85f, 4.9f, 0).Around(boughs);
        Ball(0.85f, fruit.Shiny).At(0, 7.3f, -crown / 2 + 0.2f).Around(5);
        Ball(0.85f, fruit.Shiny).On(0, 1.6f, -1.5f);
    }
}
