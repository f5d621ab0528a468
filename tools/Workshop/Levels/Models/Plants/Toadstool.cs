/*
 * Builds a spotted toadstool with a face on its stem and a small companion beside it, both caps
 * sharing one picked colour.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Toadstool : Recipe
{
    protected override (float Turn, float Tip) View => (25, 14);

    protected override void Build()
    {
        var cap = Pick(Coral, Violet, Amber, Aqua).Shiny;
        var (width, rise, stem) = Pick((7.4f, 3.2f, 3.6f), (6.4f, 4f, 3.4f), (8f, 2.8f, 4.2f), (7f, 3.6f, 3f));
        Cylinder(6.4f, 0.7f, Grass).On(-0.7f);
        Cone(3.8f, stem, 2.9f, Pick(Cream, White, Ivory, Sand)).On(0).Whole().Decal(Art.Face, Side.Front, 0.4f, -0.3f, 2);
        Cylinder(width - 0.8f, 0.4f, Sand).On(stem);
        // Sinks 0.1 into the disc beneath so no gap shows: a stem of 3.6 puts the disc from 3.6 to
        // 4 and the cap at 3.9.
        Dome(width, rise, cap).On(stem + 0.3f).Whole()
            .Decals(Art.Spot, Side.Front, 1.9f, -0.7f, 1.2f).Decals(Art.Spot, Side.Back, 1.9f, -0.7f, 1.2f)
            .Decal(Art.Spot, Side.Front, 0, 0.6f, 1.4f).Decal(Art.Spot, Side.Back, 0, 0.6f, 1.4f)
            .Decal(Art.Spot, Side.Right, 0, 0, 1.3f).Decal(Art.Spot, Side.Left, 0, 0, 1.3f);
        Cylinder(0.5f, 0.9f, Cream).On(0, 2.6f, -0.3f).Trim();
        Dome(1.4f, 0.8f, cap).On(0.8f, 2.6f, -0.3f).Trim();
    }
}
