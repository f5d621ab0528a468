/*
 * Builds a front-loading washing machine with laundry and a bottle on top, both stacked from the
 * picked cabinet height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class WashingMachine : Recipe
{
    protected override (float Turn, float Tip) View => (26, 16);

    protected override void Build()
    {
        var (cabinet, panel, water) = Pick((White, Sky, Blue), (Mint, Cream, Aqua), (Silver, Navy, Sky), (Pink, White, Violet));
        var (height, door) = Pick((5f, 4f), (5.4f, 4.2f), (4.8f, 3.8f), (5.2f, 4.4f));
        Box(5.8f, height, 5, cabinet).On(0.4f).Decal(Art.Grille, Side.Back, 0, -1, 1.2f, 2);
        Box(5.9f, 1.4f, 5.1f, panel).On(height + 0.4f).Decal(Art.Dial, Side.Front, 1.9f, 0, 1.1f)
            .Decal(Art.Screen, Side.Front, -1.4f, 0, 0.8f, 2.2f);
        // Centres the door on the cabinet, which starts at 0.4, so height 5 gives 2.9. The glass
        // uses the same centre and must move with it.
        Torus(door, 0.7f, Steel).AlongZ().At(0, 0.4f + height / 2, -2.6f);
        Dome(door - 1, 0.7f, water.Glass).AlongZ().At(0, 0.4f + height / 2, -2.8f).Whole();
        Cylinder(0.9f, 0.5f, Charcoal).On(0, 2.3f, 1.9f).MirrorX().MirrorZ();
        // The top surface is at height + 1.8, from the 0.4 base and the 1.4 panel.
        Box(2.4f, 0.5f, 2.2f, Coral).On(height + 1.8f, -1.2f);
        Box(2.2f, 0.5f, 2, Dots).On(height + 2.3f, -1.2f);
        Cylinder(1.2f, 1.3f, Yellow).On(height + 1.8f, 1.6f, 0.8f);
        Cylinder(0.6f, 0.4f, Red).On(height + 3.1f, 1.6f, 0.8f);
    }
}
