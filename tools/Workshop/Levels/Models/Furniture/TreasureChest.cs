/*
 * Builds a closed chest with a rounded lid, iron bands and a few coins in front, sized from the
 * picked width, height and lid rise.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class TreasureChest : Recipe
{
    protected override void Build()
    {
        var (wood, iron) = Pick((DarkWood, Gold), (Red, Gold), (Wood, Steel), (Navy, Copper));
        var (width, height, lid) = Pick((6.6f, 3f, 2.1f), (7.2f, 2.8f, 1.8f), (6f, 3.4f, 2.3f), (7f, 3.6f, 2f));
        Box(width, height, 4.4f, wood).On(0);
        // The quarter turn runs the half disc's length along the chest's width.
        HalfDisc(4.4f, lid, width, wood).Turn(0, 90, 0).At(0, height + 0.4f);
        Box(width + 0.3f, 0.5f, 4.7f, iron).On(height - 0.05f).Trim();
        Box(width + 0.3f, 0.5f, 4.7f, iron).On(-0.1f);
        // Slightly larger than the lid so the band stands proud, and at the same x as the front
        // straps so they line up.
        Arch(4.75f, lid + 0.2f, 0.9f, 0.4f, iron).Turn(0, 90, 0).On(height + 0.4f, width / 2 - 1).MirrorX();
        Box(0.9f, height - 0.4f, 0.3f, iron).On(0.4f, width / 2 - 1, -2.25f).MirrorX().MirrorZ();
        Box(1.4f, 1.7f, 0.4f, iron).At(0, height, -2.45f).Trim().Decal(Art.Seed, Side.Front, 0, 0, 0.9f, 0.6f);
        Torus(1.5f, 0.3f, iron).AlongX().At(width / 2 + 0.1f, height / 2).MirrorX();
        // The step up equals the coin's 0.28 thickness, so the coins stack.
        Cylinder(1.2f, 0.28f, Gold).On(-0.1f, 0.9f, -2.9f).Row(3, 0.08f, 0.28f).Trim();
    }
}
