/*
 * Builds an owl on a wooden perch, with wings that open by a picked angle.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Owl : Recipe
{
    protected override (float Turn, float Tip) View => (16, 10);

    protected override void Build()
    {
        var (feathers, wings, breast) = Pick(
            (Caramel, Brown, Cream), (Violet, Purple, Dots), (White, Grey, Ice), (Teal, Navy, Waffle));
        var (width, spread) = Pick((5.4f, 10), (5.8f, 30), (5.2f, 18), (5.6f, 45));
        Ball(width, 5.8f, 4.8f, feathers).On(0.6f);
        Ball(3.6f, 3.8f, 1.6f, breast).At(0, 3, -1.8f);
        Ball(5.4f, 4, 4.4f, feathers).At(0, 6.3f);
        Cylinder(2.3f, 0.7f, Butter).AlongZ().At(1.1f, 6.5f, -1.95f).MirrorX().Trim().Decal(Art.Eye, Side.Front, 0, 0, 1.7f);
        Spike((0, 5.9f, -2.2f), (0, 4.9f, -2.7f), 0.9f, Orange);
        Spike((1.6f, 7.4f, -0.3f), (2.6f, 9, -0.3f), 1.5f, wings).MirrorX().Trim();
        // The spread is an angle in degrees that also pushes the wing outwards: 45 with width 5.6
        // gives 2.8 + 0.5 = 3.3. It is a whole number, so dividing by a plain 90 would give 0.
        Ball(1.5f, 4, 3, wings).Turn(0, 0, spread).At(width / 2 + spread / 90f, 3.5f).MirrorX();
        Ball(1.2f, 0.7f, 1.6f, Orange).At(0.9f, 0.85f, -1).MirrorX().Trim();
        // The perch's top is at 0.85, the centre height of the feet, so they seem to grip it.
        Cylinder(1.5f, 7.4f, Wood).AlongX().At(0, 0.1f, -0.2f);
        Ball(1.6f, 0.8f, 0.3f, Green).Turn(0, 0, 40).At(3.6f, 1.1f, -0.4f);
    }
}
