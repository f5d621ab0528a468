/*
 * Builds a tapering striped tower with a lantern room on top and a small side annex, the upper
 * stages all measured from the picked tower height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Lighthouse : Recipe
{
    protected override (float Turn, float Tip) View => (25, 14);

    protected override void Build()
    {
        var (band, cap) = Pick((Coral, Red), (Blue, Navy), (Teal, Amber), (Violet, Rose));
        var (foot, height) = Pick((4.2f, 5.6f), (4.6f, 5.2f), (4f, 6f), (4.8f, 6.2f));
        Cone(7.4f, 1.2f, 6.6f, Pick(Masonry, Sand, Grass, Stone)).On(-1.2f);
        Cone(foot, height, 2.9f, White).On(0).Striped(band).Decal(Art.Door, Side.Front, 0.5f, 0.8f - height / 2, 1.5f, 0.7f)
            .Decal(Art.Porthole, Side.Front, 0.4f, 1.2f, 0.9f);
        Cylinder(4.2f, 0.5f, cap).On(height);
        // The gallery slab is 0.5 thick, so the glass starts at height + 0.5; being 1.7 tall, it
        // ends at height + 2.2, where the cap begins.
        Cylinder(2.6f, 1.7f, Yellow.Glass).On(height + 0.5f).Whole();
        Ball(1.2f, Gold).On(height + 0.5f);
        Cone(3.6f, 1.5f, 0.4f, cap.Shiny).On(height + 2.2f);
        Ball(0.6f, Gold).On(height + 3.6f);
        Box(1.9f, 1.6f, 2, Cream).On(0, 2.2f, 0).Decal(Art.Window, Side.Right, 0, 0, 0.9f);
        // The quarter turn runs the ridge along x, out from the tower.
        Wedge(2.4f, 1, 2.2f, cap).Turn(0, 90, 0).On(1.6f, 2.2f, 0);
    }
}
