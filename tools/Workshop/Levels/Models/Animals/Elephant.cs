/*
 * Builds an elephant with a rug on its back and a trunk of three joined rods, whose last one sets
 * the pose.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Elephant : Recipe
{
    protected override (float Turn, float Tip) View => (38, 14);

    protected override void Build()
    {
        var (hide, ear, rug) = Pick((Sky, Pink, Coral), (Grey, Peach, Gingham), (Lilac, Pink, Amber), (Aqua, Cream, Dots));
        var (girth, tip) = Pick((4.8f, 4.4f), (5f, 2f), (4.6f, 5f), (5.2f, 3.6f));
        Ball(6.2f, girth, girth, hide).At(-0.8f, 3.9f);
        Cylinder(1.8f, 3, hide).On(0, -2.3f, 1.3f).Row(2, 3).MirrorZ();
        Ball(3.8f, hide).At(2.3f, 5.1f).Whole().Decals(Art.Eye, Side.Right, 0.95f, 0.55f, 0.8f);
        Cylinder(3.2f, 0.5f, 3.8f, hide).AlongZ().Turn(0, -55, 0).At(1.3f, 5.3f, -2.7f).MirrorZ();
        // Repeats the turn of the larger disc before it; change both together, or the inner ear
        // leaves its plane.
        Cylinder(2.2f, 0.3f, 2.8f, ear).AlongZ().Turn(0, -55, 0).At(1.5f, 5.3f, -2.95f).MirrorZ();
        Rod((3.8f, 4.8f, 0), (4.6f, 3.1f, 0), 1.4f, hide);
        Rod((4.6f, 3, 0), (5.6f, 2.9f, 0), 1.15f, hide);
        // Starts at height 2.9, so a tip of 4.4 lifts the trunk's end and a tip of 2 lets it hang.
        Rod((5.6f, 2.9f, 0), (6.1f, tip, 0), 0.95f, hide);
        Spike((3.3f, 4, 1), (4.6f, 3.3f, 1.6f), 0.6f, White).MirrorZ();
        // Girth 4.8 puts the rug's base at 5.85 and its top at 6.55, just over the back at 6.3.
        Cylinder(3, 0.7f, rug).On(3.45f + girth / 2, -1.2f);
        Rod((-3.8f, 4.2f, 0), (-4.3f, 2.6f, 0), 0.35f, hide);
    }
}
