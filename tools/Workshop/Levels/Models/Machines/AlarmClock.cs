/*
 * Builds a twin-bell alarm clock round a cylinder centred at height 3.8, facing negative z, with
 * front and back parts placed from half the picked depth.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class AlarmClock : Recipe
{
    protected override (float Turn, float Tip) View => (22, 12);

    protected override void Build()
    {
        var (shell, bells) = Pick((Coral.Shiny, Gold), (Teal, Silver), (Gold, Copper), (Violet.Shiny, Yellow));
        var (depth, bell) = Pick((3f, 2.8f), (3.4f, 3f), (3.8f, 2.6f), (3.2f, 3.2f));
        Cylinder(6.4f, depth, shell).AlongZ().At(0, 3.8f);
        // At depth 3 the rim sits at z -1.5 and the dial at -1.6, so the dial stays in front
        // whichever depth is picked.
        Torus(6.6f, 0.6f, bells).AlongZ().At(0, 3.8f, -depth / 2);
        Cylinder(5.4f, 0.3f, White).AlongZ().At(0, 3.8f, -depth / 2 - 0.1f).Trim().Decal(Art.Clock, Side.Front, 0, 0, 5);
        Dome(bell, 1.5f, bells).Turn(0, 0, -33).At(2.3f, 7.3f).MirrorX();
        Rod((1.6f, 6.2f, 0), (2.8f, 8.1f, 0), 0.45f, Steel).MirrorX();
        Rod((0, 6.9f, 0), (0, 8, 0), 0.3f, Steel);
        Cylinder(0.6f, 1, Steel).AlongX().At(0, 8.1f);
        Rod((1.7f, 1.4f, 0.8f), (2.5f, 0.2f, 1), 0.8f, bells).MirrorX().MirrorZ();
        Box(1.6f, 0.7f, 0.8f, bells).At(0, 3.8f, depth / 2 + 0.3f);
    }
}
