/*
 * Builds a gabled house whose roof, chimney and front details are positioned from the picked wall
 * height and depth.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Cottage : Recipe
{
    protected override void Build()
    {
        var (wall, roof) = Pick((Cream, Coral), (Bricks, Navy), (Wood, Teal), (White, Tiles));
        var (height, depth) = Pick((3.6f, 5f), (4.4f, 4.6f), (3.8f, 5.8f), (4.8f, 5.4f));
        Box(7.2f, 0.5f, depth + 2, Grass).On(-0.5f);
        Box(5.2f, height, depth, wall).On(0).Decals(Art.Window, Side.Right, 1.2f, 0.1f, 1.3f)
            .Decals(Art.Window, Side.Left, 1.2f, 0.1f, 1.3f);
        Wedge(5.2f, 2.2f, depth, Pick(Peach, Cream, Sand, Sky)).On(height).Decal(Art.Porthole, Side.Front, 0, -0.25f, 1.1f);
        // The gable rises 2.2 over a half width of 2.6, about 40 degrees, so this tilt lays the
        // slab along it; resizing the wedge needs a new angle.
        Box(4.2f, 0.45f, depth + 0.9f, roof).Turn(0, 0, -40).At(1.6f, height + 1.1f).MirrorX();
        Box(1.1f, 2, 1.1f, Pick(Bricks, Stone)).On(height + 0.9f, 1.3f, 1);
        Box(1.5f, 0.4f, 1.5f, Lilac).On(height + 2.9f, 1.3f, 1);
        // On takes height first, then x and z, while At takes x, y, z. The front wall is at -depth
        // / 2.
        Box(1.5f, 2.6f, 0.35f, Pick(Aqua, Yellow, Red, Green)).On(0, -1.2f, -depth / 2 - 0.1f);
        Box(1.8f, 1.8f, 0.24f, White).At(1.2f, 2, -depth / 2 - 0.05f).Trim();
        Box(1.4f, 1.4f, 0.3f, Sky.Glass).At(1.2f, 2, -depth / 2 - 0.2f);
    }
}
