/*
 * Builds a turtle whose plates follow the picked height of its domed shell.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Turtle : Recipe
{
    protected override (float Turn, float Tip) View => (36, 22);

    protected override void Build()
    {
        var (shell, plates, skin) = Pick(
            (Leaf, Green, Lime), (Brown, Amber, Mint), (Teal.Shiny, Aqua, Butter), (Purple, Pink, Lime));
        var (count, height) = Pick((6, 3.3f), (7, 3.5f), (5, 3.4f), (6, 3.6f));
        Cylinder(6.2f, 0.9f, Sand).On(0.8f);
        Torus(7, 0.8f, plates).At(0, 1.8f);
        Dome(6.4f, height, shell).On(1.7f);
        // Taking 0.6 of the height keeps the plates at the dome's surface however tall it is: 3.3
        // gives 3.68.
        Cylinder(1.8f, 0.5f, plates).Turn(-54, 0, 0).At(0, 1.7f + height * 0.6f, -2.5f).Around(count);
        // The shell's top is at 1.7 + height, so this plate sinks 0.35 into it and shows 0.15
        // above.
        Cylinder(2, 0.5f, plates).On(1.35f + height);
        Rod((2.5f, 1.6f, 0), (3.9f, 2.6f, 0), 1.5f, skin);
        Ball(2.7f, 2.4f, 2.4f, skin).At(4.3f, 3.1f).Whole().Decals(Art.Eye, Side.Right, 0.6f, 0.35f, 0.75f)
            .Decal(Art.Smile, Side.Right, 0, -0.45f, 0.55f, 1.7f);
        Ball(2, 1.7f, 2, skin).On(-0.3f, 2.1f, 2.3f).MirrorX().MirrorZ();
        Spike((-2.8f, 1.2f, 0), (-4.3f, 1, 0), 1, skin);
    }
}
