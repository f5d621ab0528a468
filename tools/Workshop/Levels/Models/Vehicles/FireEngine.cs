/*
 * Builds a fire engine facing positive x, with cab and body on one chassis and a ladder whose
 * slope comes from the picked lift.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class FireEngine : Recipe
{
    protected override void Build()
    {
        var (paint, lockers) = Pick((Red, Silver), (Coral.Shiny, Grating), (Red.Shiny, White), (Coral, Steel));
        var (cab, lift) = Pick((3.8f, 1.8f), (3.5f, 2.6f), (4f, 1.4f), (3.6f, 2.2f));
        Box(8.4f, 0.6f, 4.2f, White).On(0.7f);
        Box(2.8f, cab, 4, paint).On(1.3f, 2.6f).DecalThrough(Art.Window, 0, 0.8f, 1.4f, 1.2f)
            .Decal(Art.Window, Side.Right, 0, 0.8f, 1.4f, 2.2f).Decals(Art.Lamp, Side.Right, 1.3f, -1, 0.9f);
        Box(5.1f, 2.8f, 4, paint).On(1.3f, -1.5f);
        Box(2, 1.6f, 0.4f, lockers).At(-0.3f, 2.8f, -2.05f).MirrorZ();
        Torus(1.8f, 0.55f, Yellow).AlongZ().At(-2.7f, 3.05f, -2.1f).MirrorZ();
        Dome(0.9f, 0.8f, Blue.Glass).On(1.3f + cab, 3.2f, 1.4f).MirrorZ();
        Cylinder(2.2f, 1, Yellow).On(4.1f, -2.8f);
        Beam((-3.8f, 4.9f, 0.9f), (2.8f, 5.2f + lift, 0.9f), 0.45f, 0.35f, White).MirrorZ();
        // Keeps the rungs on the rails, which rise 0.3 + lift over a run of 6.6. The first is a
        // tenth of the way along, hence 4.9 + 0.03 + lift / 10, and the rest step by a sixth: lift
        // 1.8 gives 5.11, then 0.35 a rung.
        Box(0.35f, 0.3f, 1.8f, White).At(-3.14f, 4.93f + lift / 10).Row(6, 1.1f, (0.3f + lift) / 6);
        Cylinder(2.1f, 0.7f, Charcoal).AlongZ().At(2.5f, 0.7f, -2.2f).MirrorX().MirrorZ();
        Cylinder(1.2f, 0.3f, Silver).AlongZ().At(2.5f, 0.7f, -2.6f).MirrorX().MirrorZ();
    }
}
