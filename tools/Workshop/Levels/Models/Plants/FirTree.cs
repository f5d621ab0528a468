/*
 * Stacks narrowing cones into a potted fir, ringing the foot of each with baubles.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class FirTree : Recipe
{
    protected override (float Turn, float Tip) View => (20, 12);

    protected override void Build()
    {
        var (needles, bauble) = Pick((Green, Red), (Pine, Yellow), (Teal, Rose), (Leaf, Sky));
        var (tiers, width) = Pick((3, 7f), (4, 7.2f), (3, 7.8f), (4, 6.6f));
        Cone(2.8f, 1.6f, 3.3f, Pick(Coral, Wood, Candy, Violet)).On(-2.4f);
        Cylinder(1.6f, 0.9f, DarkWood).On(-0.85f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Three tiers at width 7 measure 7, 5.37 and 3.73 across, at heights 0, 2.1 and 4.2.
            var (across, y) = (width * (1 - 0.7f * tier / tiers), 6.3f * tier / tiers);
            // The extra 0.8 on the last tier makes three or four tiers end alike at 7.1, which
            // suits the fixed star.
            Cone(across, 6.3f / tiers + (tier == tiers - 1 ? 0.8f : 0), tier == tiers - 1 ? 0.4f : across * 0.48f, needles).On(y);
            Ball(0.75f, (tier % 2 == 0 ? bauble : White).Shiny).At(0, y, across / 2 - 0.2f).Around(7 - tier);
        }

        Star(5, 2.3f, 1.1f, 0.6f, Gold).At(0, 7.5f).Trim();
    }
}
