/*
 * Layers a camera body under a viewfinder, then runs a lens towards negative z by an amount set by
 * the picked depth and lens length.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class PhotoCamera : Recipe
{
    protected override (float Turn, float Tip) View => (28, 18);

    protected override void Build()
    {
        var (leather, plate) = Pick((Teal, Silver), (Charcoal, Steel), (Pink, White), (Wood, Gold));
        var (lens, depth) = Pick((1.5f, 3.2f), (2.2f, 3f), (1.2f, 3.6f), (1.8f, 3.4f));
        Box(8, 0.6f, depth + 0.2f, plate).On(0);
        Box(7.8f, 3.2f, depth, leather).On(0.6f).Decal(Art.Screen, Side.Back, 0, 0, 2, 1.4f);
        Box(8, 1.2f, depth + 0.2f, plate).On(3.8f).Decal(Art.Lamp, Side.Front, 2.9f, 0, 0.9f, 1.4f);
        Taper(3, 1.1f, 2.6f, 1.9f, 2, plate).On(5).Decal(Art.Screen, Side.Front, 0, 0, 0.7f, 1.5f);
        Cylinder(4.2f, 0.6f, plate).AlongZ().At(0, 2.4f, -depth / 2 - 0.3f);
        // The barrel starts where the mounting ring ends: depth 3.2 and lens 1.5 put it from z
        // -2.2 to -3.7. The rim and glass repeat the same sum to stay on its end.
        Cylinder(3.6f, lens, Slate).AlongZ().At(0, 2.4f, -depth / 2 - 0.6f - lens / 2);
        Torus(3.8f, 0.5f, plate).AlongZ().At(0, 2.4f, -depth / 2 - 0.6f - lens);
        Dome(2.8f, 0.5f, Blue.Glass).AlongZ().At(0, 2.4f, -depth / 2 - 0.8f - lens).Whole();
        Cylinder(1.1f, 0.6f, Red.Shiny).On(5, -2.8f);
        Cylinder(1.5f, 0.5f, Slate).On(5, 2.8f);
    }
}
