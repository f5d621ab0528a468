/*
 * Builds a lamp at fixed heights, so the picks alter only colours, the foot's width and how far
 * the shade narrows.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class TableLamp : Recipe
{
    protected override (float Turn, float Tip) View => (25, 14);

    protected override void Build()
    {
        var (shade, foot) = Pick((Butter, Teal.Shiny), (Gingham, Sky.Shiny), (Aqua.Glass, Coral.Shiny), (Dots, Copper));
        var (belly, top) = Pick((3.6f, 3.6f), (4.2f, 4.4f), (4f, 3f), (4.6f, 4.8f));
        Cylinder(4.4f, 0.7f, Wood).On(0);
        Ball(belly, 3.6f, belly, foot).On(0.4f).Decal(Art.Flower, Side.Front, 0.6f, 0, 1.3f);
        Cylinder(0.8f, 1.6f, Gold).On(3.8f);
        Cone(6.8f, 3.8f, top, shade).On(5.2f);
        Torus(7, 0.4f, Pick(Orange, Rose, White, Cream)).On(5);
        Ball(0.9f, Gold).On(8.9f);
        // The pull cord hangs from the shade's lower edge at 5.2, and the bead below is centred
        // just under its end.
        Rod((2, 5.2f, -1), (2, 3.8f, -1), 0.16f, Gold);
        Ball(0.5f, Gold).At(2, 3.7f, -1);
    }
}
