/*
 * Builds a potted sunflower with a face at its centre and a ring of petals around it.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Sunflower : Recipe
{
    protected override (float Turn, float Tip) View => (20, 10);

    protected override void Build()
    {
        var (petal, pot) = Pick((Yellow, Orange), (White, Blue), (Rose, Dots), (Amber, Bricks));
        var petals = Pick(10, 11, 8, 9);
        Cone(3.4f, 2.4f, 4.3f, pot).On(-3.3f);
        Cylinder(4.9f, 1, pot).On(-0.9f);
        Cylinder(4.4f, 0.4f, Cocoa).On(0.05f);
        Cylinder(0.7f, 4.6f, Green).On(0, 0, 0.6f);
        Cylinder(2.6f, 0.4f, 1.4f, Green).AlongZ().Turn(0, 0, 25).At(1.4f, 1.2f, 0.6f).MirrorX();
        Cylinder(3.4f, 2.2f, Pick(Caramel, Yellow, Butter, Brown)).AlongZ().At(0, 5.2f).Decal(Art.Face, Side.Front, 0, 0, 2);
        // Petals narrow as their count grows, so the ring stays equally full: ten are 1.4 wide,
        // eight 1.75. The fan turns about the flower's centre at 5.2.
        Cylinder(14f / petals, 0.45f, 2.4f, petal).AlongZ().At(0, 7.6f).Fan(petals, 0, 5.2f);
    }
}
