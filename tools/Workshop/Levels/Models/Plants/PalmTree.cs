/*
 * Plants a palm on a sandy island, with a curved trunk of picked joints carrying fronds and
 * coconuts at its top.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class PalmTree : Recipe
{
    protected override (float Turn, float Tip) View => (20, 16);

    protected override void Build()
    {
        var (frond, sea) = Pick((Green, Aqua), (Teal, Sky), (Lime, Blue), (Leaf, Mint));
        var (fronds, joints) = Pick((6, 4), (7, 4), (5, 5), (6, 5));
        var top = 1.2f + joints * 1.2f;
        Cylinder(7.8f, 1, sea.Shiny).On(-1);
        Dome(6, 1.9f, Butter).On(0);
        // Joints are 1.25 high but 1.2 apart, so they overlap. The squared offset bends the trunk
        // in towards the crown at x 0: four joints sit at 0.8, 0.45, 0.2 and 0.05.
        for (var joint = 0; joint < joints; joint++)
            Cone(1.45f, 1.25f, 1.8f, joint % 2 == 0 ? Caramel : Tan)
                .On(1.2f + joint * 1.2f, 0.05f * (joint - joints) * (joint - joints));
        Prism(1.4f, frond, (0, -0.2f), (1.4f, 0.4f), (2.6f, 0.2f), (3.8f, -1), (3, 0.6f), (1.5f, 1), (0, 0.5f)).At(0, top)
            .Around(fronds);
        Ball(1, Cocoa).At(0, top - 0.45f, -1.1f).Around(3);
        Star(5, 1.4f, 0.7f, 0.3f, Coral).Turn(90, 0, 0).On(-0.45f, 1.8f, -2.8f).Trim();
    }
}
