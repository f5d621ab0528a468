/*
 * Builds a two-handled trophy on a plinth, with the picked cup width and height placing the rim,
 * filling and handles.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Trophy : Recipe
{
    protected override (float Turn, float Tip) View => (16, 12);

    protected override void Build()
    {
        var (metal, plinth) = Pick((Gold, DarkWood), (Silver, Navy), (Copper, Teal), (Gold, Purple));
        var (cup, height) = Pick((5.4f, 4f), (5f, 4.6f), (5.8f, 3.7f), (5.6f, 4.4f));
        Box(4.6f, 2.2f, 3.8f, plinth).On(-2.2f).Decal(Art.Label, Side.Front, 0, 0, 1.1f, 1.9f);
        Cone(3, 1.1f, 1, metal).On(0);
        Ball(1.3f, metal).On(0.9f);
        // Turned over so the dome opens upwards. Adding half the height keeps its bottom at 2:
        // height 4 centres it on 4 and puts the rim at 6.
        Dome(cup, height, metal).Turn(0, 0, 180).At(0, 2 + height / 2).Decal(Art.Star, Side.Front, 0, 0.5f, 1.8f);
        Torus(cup + 0.5f, 0.6f, metal).At(0, 2 + height);
        Cylinder(cup - 0.6f, 0.2f, Pick(Caramel, Stone, Brown)).On(2 + height);
        Torus(2.8f, 0.55f, metal).AlongZ().At(cup / 2 + 0.2f, height + 0.4f).MirrorX();
    }
}
