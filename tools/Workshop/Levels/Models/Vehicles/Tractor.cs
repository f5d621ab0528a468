/*
 * Builds a tractor whose picked wheel diameter sizes and lifts the rear wheels, while the picked
 * bonnet height carries the exhaust pipe.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Tractor : Recipe
{
    protected override void Build()
    {
        var (paint, hubs) = Pick((Green, Yellow), (Red.Shiny, Cream), (Blue, White), (Orange.Shiny, Silver));
        var (wheel, bonnet) = Pick((4.2f, 2.4f), (4.4f, 2.2f), (4f, 2.6f), (4.5f, 2.5f));
        Box(4, bonnet, 2.8f, paint).On(1.6f, 1.9f).Decal(Art.Grille, Side.Right, 0, -0.3f, 1.3f, 1.5f)
            .Decals(Art.Lamp, Side.Right, 0.8f, 0.7f, 0.6f);
        Box(3.4f, 2.8f, 3.2f, paint).On(1.6f, -1.7f);
        // The cab is a stack: the box below ends at 1.6 + 2.8 = 4.4, and this ends at 6.7, where
        // the roof starts.
        Taper(3.3f, 2.3f, 3.1f, 2.8f, 2.9f, Pane).On(4.4f, -1.7f);
        Box(3.7f, 0.5f, 3.6f, hubs).On(6.7f, -1.7f);
        Cylinder(0.55f, 2.4f, Steel).On(1.6f + bonnet, 2.6f, 0.7f);
        // The star's valleys measure wheel - 0.3 and the cylinder below wheel - 0.2, so the
        // cylinder covers the valleys and only the tips show as tread.
        Star(14, wheel + 0.3f, wheel - 0.3f, 0.9f, Charcoal).At(-1.8f, wheel / 2, -2.2f).MirrorZ().Trim();
        Cylinder(wheel - 0.2f, 1.3f, Charcoal).AlongZ().At(-1.8f, wheel / 2, -2.2f).MirrorZ();
        Cylinder(wheel - 1.7f, 0.4f, hubs).AlongZ().At(-1.8f, wheel / 2, -2.9f).MirrorZ();
        Cylinder(2.4f, 0.9f, Charcoal).AlongZ().At(2.6f, 1.2f, -1.8f).MirrorZ();
        Cylinder(1.3f, 0.3f, hubs).AlongZ().At(2.6f, 1.2f, -2.3f).MirrorZ();
    }
}
