/*
 * Builds a barn with a bent roof and a silo beside it, on a patch of grass, and keeps the
 * inherited View.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Barn : Recipe
{
    protected override void Build()
    {
        var (wall, roof) = Pick((Red, Stone), (Wood, Coral), (Blue, White), (Teal, Amber));
        var (depth, silo) = Pick((5f, 5.6f), (5.6f, 4.8f), (4.4f, 6.2f), (6f, 5.2f));
        Box(9, 0.5f, depth + 1.4f, Grass).On(-0.5f, -1.1f);
        Box(5.2f, 3.2f, depth, wall).On(0).Decals(Art.Window, Side.Right, 1.2f, 0, 1.1f);
        // The outline's base is as wide as the walls, 5.2, and sits on their top at 3.2, which
        // puts the ridge at 5.7.
        Prism(depth, wall, (-2.6f, 0), (2.6f, 0), (1.7f, 1.7f), (0, 2.5f), (-1.7f, 1.7f)).At(0, 3.2f)
            .Decal(Art.Window, Side.Front, 0, 0.9f, 1.2f);
        Beam((3, 2.85f, 0), (1.8f, 5.1f, 0), 0.36f, depth + 0.6f, roof).MirrorX();
        // Ends 0.05 past the middle, so the mirrored halves overlap at the ridge.
        Beam((1.95f, 5, 0), (-0.05f, 5.92f, 0), 0.36f, depth + 0.7f, roof).MirrorX();
        Box(3, 0.3f, 0.3f, White).On(2.5f, 0, -depth / 2);
        Box(0.3f, 2.5f, 0.3f, White).On(0, 1.35f, -depth / 2).MirrorX();
        Beam((-1.25f, 0.15f, -depth / 2), (1.25f, 2.5f, -depth / 2), 0.28f, 0.22f, White).MirrorX();
        Cylinder(2.5f, silo, Silver).On(0, -4, -0.6f);
        // Uses the silo's height and position, and is 0.2 wider, so it overhangs by 0.1 all round.
        Dome(2.7f, 1.3f, roof.Shiny).On(silo, -4, -0.6f);
    }
}
