/*
 * Builds a car facing positive x, with the picked cabin length and shift moving the cabin, roof
 * and any roof load together.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Car : Recipe
{
    protected override void Build()
    {
        var (paint, roof) = Pick((Coral.Shiny, White), (Yellow, Amber), (Aqua.Shiny, Cream), (Violet, Pink));
        var (cabin, shift) = Pick((4.8f, -0.4f), (5f, -0.3f), (5.8f, -1f), (4.4f, -0.8f));
        Box(8, 2.3f, 4.4f, paint).On(0.8f).Decals(Art.Lamp, Side.Right, 1.5f, 0.3f, 1)
            .Decal(Art.Grille, Side.Right, 0, 0.2f, 0.9f, 1.8f);
        Taper(cabin, 2.2f, 4.1f, cabin - 1.4f, 3.7f, paint).On(3.1f, shift)
            .DecalThrough(Art.Window, 0.85f, 0, 1.4f).DecalThrough(Art.Window, -0.85f, 0, 1.4f)
            .Decal(Art.Window, Side.Right, 0, 0, 1.5f, 2);
        // The cabin's top is 1.4 shorter than its base, so the roof overhangs it by 0.15 at either
        // end: cabin 4.8 gives 3.4 under 3.7.
        Box(cabin - 1.1f, 0.4f, 3.9f, roof).On(5.3f, shift);
        Box(0.6f, 0.6f, 4.6f, Silver).At(4.1f, 1.1f).MirrorX();
        Cylinder(2.3f, 0.8f, Charcoal).AlongZ().At(2.4f, 0.9f, -2.3f).MirrorX().MirrorZ();
        Cylinder(1.3f, 0.3f, White).AlongZ().At(2.4f, 0.9f, -2.75f).MirrorX().MirrorZ();
        // Only variants 1 and 2 carry something on the roof, whose top is at 5.3 + 0.4 = 5.7.
        if (Variant == 1)
            Box(0.8f, 0.8f, 2, White).On(5.7f, shift);
        if (Variant == 2)
            Box(2.8f, 1, 2.6f, Wood).On(5.7f, shift);
    }
}
