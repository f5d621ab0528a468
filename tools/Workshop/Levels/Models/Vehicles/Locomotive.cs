/*
 * Builds a locomotive on a chassis box, deriving the heights of boiler, funnel and dome from the
 * picked girth so that a thicker boiler carries them up with it.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Locomotive : Recipe
{
    protected override void Build()
    {
        var (boiler, cab, wheels) = Pick(
            (Green.Shiny, Coral, Red), (Blue, Amber, Coral), (Slate.Metal, Wood, Yellow), (Rose, Aqua, Violet));
        var (girth, funnel) = Pick((3.2f, 1.9f), (3.4f, 1.6f), (3f, 2.3f), (3.3f, 2.1f));
        Box(8, 0.9f, 3.6f, Charcoal).On(1);
        // Adding half the girth to 1.8 keeps the underside at 1.8, just inside the chassis top at
        // 1.9, at every girth.
        Cylinder(girth, 4.6f, boiler).AlongX().At(1.3f, 1.8f + girth / 2);
        Dome(girth - 0.3f, 0.6f, Gold).AlongX().At(3.9f, 1.8f + girth / 2).Decal(Art.Lamp, Side.Right, 0, 0, 1.1f);
        Box(3, 4.2f, 3.6f, cab).On(1.9f, -2.5f).DecalThrough(Art.ArchWindow, 0, 0.9f, 1.7f);
        Box(3.8f, 0.5f, 4.2f, boiler).On(6.1f, -2.5f);
        Cone(1, funnel, 1.9f, Charcoal).On(1.6f + girth, 2.5f);
        Cylinder(2.1f, 0.4f, Gold).On(1.6f + girth + funnel, 2.5f);
        Dome(1.3f, 1.1f, Gold).On(1.65f + girth, 0.4f);
        Prism(3.6f, wheels, (0, 0), (1.3f, 0), (0, 1.6f)).At(3.8f, 0.2f);
        // The centre height is half the diameter, so these wheels of 3 and the smaller ones of 1.9
        // both touch 0.
        Cylinder(3, 0.5f, wheels).AlongZ().At(-2.4f, 1.5f, -2).MirrorZ();
        Cylinder(1.9f, 0.5f, wheels).AlongZ().At(0.5f, 0.95f, -2).Row(2, 2.1f).MirrorZ();
        Beam((-2.4f, 0.6f, -2.3f), (2.6f, 0.4f, -2.3f), 0.25f, 0.2f, Silver).MirrorZ();
    }
}
