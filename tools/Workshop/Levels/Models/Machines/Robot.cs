/*
 * Stacks a robot from feet to antenna, with arms that hang or rise according to the picked hand
 * height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Robot : Recipe
{
    protected override (float Turn, float Tip) View => (22, 12);

    protected override void Build()
    {
        var (shell, limbs, panel) = Pick(
            (Silver, Coral, Art.Dial), (Aqua.Shiny, Amber, Art.Heart), (Copper, Teal, Art.Keypad), (Lilac, Steel, Art.Bolt));
        var (chest, hand) = Pick((4.4f, 2.4f), (4.8f, 6.6f), (4.2f, 2.8f), (5f, 6.2f));
        Box(1.7f, 0.8f, 2.6f, shell).On(0, 1.2f, -0.3f).MirrorX();
        Box(1.2f, 1.3f, 1.4f, limbs).On(0.8f, 1.2f).MirrorX();
        Box(chest, 3.6f, 3.4f, shell).On(2.1f).Decal(panel, Side.Front, 0, 0, 1.8f)
            .Decal(Art.Grille, Side.Back, 0, 0, 1.2f, 1.5f);
        Cylinder(1.6f, 0.4f, Charcoal).On(5.7f);
        Box(3.6f, 2.6f, 3, shell).On(6.1f).Whole().Decals(Art.Eye, Side.Front, 0.8f, 0.35f, 1.1f)
            .Decal(Art.Grille, Side.Front, 0, -0.75f, 0.6f, 2.8f);
        Cylinder(1.3f, 0.5f, limbs).AlongX().At(2, 7.4f).MirrorX();
        Cylinder(0.25f, 0.7f, Steel).On(8.7f);
        Ball(0.8f, Red.Glass).On(9.3f);
        Ball(1.6f, limbs).At(chest / 2 + 0.4f, 4.9f).MirrorX();
        // The shoulder is at 4.9, so a hand at 2.4 hangs and one at 6.6 is raised.
        Beam((chest / 2 + 0.5f, 4.9f, 0), (chest / 2 + 1.3f, hand, 0), 1, 1.1f, limbs).MirrorX();
        // A hand above 5 counts as raised: the claw is turned over and set 0.4 beyond the hand, at
        // 7 for a hand at 6.6 and at 2 for one at 2.4.
        Arch(1.6f, 1.2f, 1, 0.45f, Yellow).Turn(0, 0, hand > 5 ? 180 : 0).At(chest / 2 + 1.4f, hand + (hand > 5 ? 0.4f : -0.4f))
            .MirrorX();
    }
}
