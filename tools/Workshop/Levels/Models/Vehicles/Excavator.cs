/*
 * Builds a tracked excavator whose picked elbow height bends a two-part arm while its shoulder and
 * bucket stay fixed, and whose cab height carries the cab roof.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Excavator : Recipe
{
    protected override (float Turn, float Tip) View => (22, 18);

    protected override void Build()
    {
        var (paint, arm) = Pick((Yellow, Amber), (Orange, Pumpkin), (Teal, Yellow), (Coral.Shiny, White));
        var (elbow, cab) = Pick((7f, 2.4f), (6.4f, 2.6f), (7.4f, 2.2f), (6.7f, 2.5f));
        Box(4, 1.7f, 1.3f, Charcoal).At(0, 0.85f, -1.7f).MirrorZ();
        Cylinder(1.7f, 1.4f, Charcoal).AlongZ().At(2, 0.85f, -1.7f).MirrorX().MirrorZ();
        Cylinder(1.1f, 0.3f, Silver).AlongZ().At(-1.9f, 0.85f, -2.45f).Row(3, 1.9f).MirrorZ();
        Cylinder(3, 1.2f, Steel).On(0.9f);
        Box(5.2f, 2.1f, 4.2f, paint).On(2.1f, -0.4f).Decal(Art.Grille, Side.Left, 0, 0, 1.2f, 2);
        Box(3, cab, 3.2f, paint).On(4.2f, -0.6f, -0.4f).DecalThrough(Art.Window, 0, 0, 1.7f, 1.2f)
            .Decal(Art.Window, Side.Right, 0, 0, 1.7f, 1.3f);
        Box(3.4f, 0.4f, 3.6f, White).On(4.2f + cab, -0.6f, -0.4f);
        // The elbow point is written three times, here, in the joint and in the second beam;
        // change them together or the arm comes apart.
        Beam((1.6f, 3.4f, 0), (3.9f, elbow, 0), 1.2f, 1.2f, arm);
        Cylinder(1.6f, 1.5f, Slate).AlongZ().At(3.9f, elbow);
        Beam((3.9f, elbow, 0), (5.8f, 3.6f, 0), 1, 1, arm);
        HalfDisc(2.6f, 1.8f, 2.4f, Steel).Turn(0, 0, -125).At(5, 2.9f);
        // Three teeth step from z -0.9 to 0.9, within the bucket's 2.4 width.
        Spike((4.4f, 1.95f, -0.9f), (3.6f, 1.6f, -0.9f), 0.5f, Silver).Row(3, 0, 0, 0.9f);
    }
}
