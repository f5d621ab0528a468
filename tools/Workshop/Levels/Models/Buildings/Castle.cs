/*
 * Builds a castle with four corner towers around a hall and a keep, and keeps the inherited View.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Castle : Recipe
{
    protected override void Build()
    {
        var (wall, roof) = Pick((Masonry, Coral), (Pink, Violet), (Sand, Teal), (White, Blue));
        var (tower, keep) = Pick((4.2f, 2.6f), (4.8f, 3.2f), (3.8f, 2.2f), (4.5f, 3.6f));
        Box(5.4f, 3, 4.6f, wall).On(0).Decal(Art.Door, Side.Front, 0, -0.4f, 2.2f, 0.85f);
        Box(0.6f, 0.6f, 0.5f, wall).On(3, -1, -2.05f).Row(3, 1).MirrorZ();
        Cylinder(2.1f, tower, wall).On(0, 2.7f, -2.2f).Decal(Art.ArchWindow, Side.Front, 0, 0.8f, 0.9f, 0.8f).MirrorX().MirrorZ();
        // Has the towers' position and mirrors and starts at their height, so each roof lands on
        // its tower.
        Cone(2.7f, 2, 0.2f, roof.Shiny).On(tower, 2.7f, -2.2f).MirrorX().MirrorZ();
        Box(2.6f, keep, 2.4f, Pick(Cream, White, Bricks, Masonry)).On(3).Decal(Art.ArchWindow, Side.Front, 0, 0.2f, 1.1f);
        Taper(3.2f, 2, 3, 0.3f, 0.3f, roof).On(3 + keep);
        // Starts 0.2 below the tip of the roof, so it is rooted there. With keep 2.6 it runs from
        // 7.4 to 8.8, and the flag's upper edge ends level with it.
        Cylinder(0.18f, 1.4f, Gold).On(4.8f + keep);
        Prism(0.16f, Yellow, (0, 0), (1.3f, 0.4f), (0, 0.8f)).At(0, 5.4f + keep);
    }
}
