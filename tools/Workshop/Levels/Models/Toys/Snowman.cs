/*
 * Stacks three overlapping balls into a snowman with hat, scarf and twig arms; only the belly's
 * width and the hat's height vary in size.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Snowman : Recipe
{
    protected override (float Turn, float Tip) View => (18, 10);

    protected override void Build()
    {
        var (hat, scarf) = Pick((Charcoal, Coral), (Navy, Amber), (Berry, Green), (Teal, Candy));
        var (belly, crown) = Pick((5.2f, 1.7f), (5.6f, 1.4f), (5f, 2.1f), (5.8f, 1.9f));
        Cylinder(6.2f, 0.5f, Sky.Shiny).On(0);
        Ball(belly, 4.4f, belly, White).On(0.1f);
        Ball(4.1f, 3.4f, 4.1f, White).At(0, 4.7f);
        Ball(3.2f, White).At(0, 7.3f).Whole().Decals(Art.DotEye, Side.Front, 0.6f, 0.3f, 0.5f)
            .Decal(Art.Smile, Side.Front, 0, -0.65f, 0.8f, 1.5f);
        Spike((0, 7.2f, -1.4f), (0, 7.1f, -3), 0.65f, Pumpkin);
        // Covers the join between the middle ball, which ends at 6.4, and the head, which starts
        // at 5.7.
        Torus(3.4f, 0.85f, scarf).At(0, 6.1f);
        Box(0.95f, 2, 0.4f, scarf).Turn(14, -25, 8).At(1.05f, 5.2f, -1.8f);
        Cylinder(3.6f, 0.3f, hat).On(8.3f);
        Cylinder(2.3f, crown, hat).On(8.6f);
        Ring(2.5f, 0.45f, 0.3f, scarf).On(8.6f);
        Ball(0.5f, Charcoal).At(0, 5, -2.05f).Row(2, 0, -0.8f, 0.05f);
        Rod((1.8f, 5, 0), (3.7f, 6.3f, 0), 0.32f, Brown).MirrorX();
        // Branches off the arm, whose line passes through 5.89 at x 3.1, so move both together.
        Rod((3.1f, 5.9f, 0), (3.9f, 5.7f, 0), 0.26f, Brown).MirrorX();
    }
}
