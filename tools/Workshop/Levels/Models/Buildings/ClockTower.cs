/*
 * Builds a square tower upwards from a picked width and height, each stage starting at a fixed
 * offset above the shaft.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class ClockTower : Recipe
{
    protected override (float Turn, float Tip) View => (30, 12);

    protected override void Build()
    {
        var (wall, roof) = Pick((Sand, Navy), (Bricks, Teal), (Masonry, Coral), (Pink, Purple));
        var (width, height) = Pick((3.2f, 4f), (3.6f, 3.4f), (3f, 4.6f), (3.8f, 4.2f));
        Box(width + 2.2f, 1.2f, width + 2.2f, Pick(Masonry, Cream)).On(-1.2f);
        // Decal offsets run from the face's centre, so 0.9 - height / 2 rests a 1.8 tall door on
        // the floor.
        Box(width, height, width, wall).On(0).Decal(Art.Door, Side.Front, 0, 0.9f - height / 2, 1.8f, 0.75f)
            .Decal(Art.ArchWindow, Side.Right, 0, 0, 1.3f);
        // The second ledge is 3.4 higher, clearing this 0.4 slab and the 3 high clock room; its
        // top gives the roof's height + 3.8.
        Box(width + 1.3f, 0.4f, width + 1.3f, Gold).On(height).Row(2, 0, 3.4f);
        Box(width + 0.8f, 3, width + 0.8f, Pick(Cream, White)).On(height + 0.4f).Whole()
            .DecalThrough(Art.Clock, 0, 0, 2.5f).Decal(Art.Clock, Side.Right, 0, 0, 2.5f).Decal(Art.Clock, Side.Left, 0, 0, 2.5f);
        Taper(width + 0.8f, 2.6f, width + 0.8f, 0.4f, 0.4f, roof).On(height + 3.8f);
        Ball(0.7f, Gold).On(height + 6.3f);
    }
}
