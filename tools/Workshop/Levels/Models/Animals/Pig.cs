/*
 * Builds a pig around a capsule lying along the x axis, with a gold coin in its back from variant
 * 2 on.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Pig : Recipe
{
    protected override (float Turn, float Tip) View => (48, 16);

    protected override void Build()
    {
        var (skin, snout) = Pick((Pink, Rose), (Peach, Salmon), (Pink.Shiny, Berry), (Gold, Amber));
        var (length, girth) = Pick((6.6f, 5.2f), (7f, 5f), (6.4f, 5.6f), (6.8f, 5.4f));
        // Half the length, so snout, ears and tail keep their distance from the body's ends: 6.6
        // puts the snout at 3.4 and the tail at -3.6.
        var nose = length / 2;
        Capsule(girth, length, skin).AlongX().At(0, 3.4f).Decals(Art.Eye, Side.Right, 1, 1, 0.9f)
            .Decals(Art.Cheek, Side.Right, 1.7f, -0.2f, 0.7f);
        Cylinder(1.7f, 1.1f, 2.2f, snout).AlongX().At(nose + 0.1f, 3.1f).Trim().Decals(Art.DotEye, Side.Right, 0.45f, 0, 0.55f);
        Spike((nose - 2, 5.1f, 1.3f), (nose - 1.3f, 6.9f, 2), 1.7f, snout).MirrorZ().Trim();
        Cylinder(1.5f, 2.2f, skin).On(0, 1.5f, 1.3f).MirrorX().MirrorZ();
        Cylinder(1.6f, 0.4f, snout).On(-0.3f, 1.5f, 1.3f).MirrorX().MirrorZ().Trim();
        Torus(1.3f, 0.35f, snout).AlongZ().At(-nose - 0.3f, 4.1f);
        // The coin's centre is 0.5 above the back and its radius is 1, so its lowest part stays
        // sunk in the body.
        if (Variant >= 2)
            Cylinder(2, 0.4f, Gold).AlongZ().At(-0.6f, 3.9f + girth / 2).Decal(Art.Star, Side.Front, 0, 0.1f, 1.1f).Trim();
    }
}
