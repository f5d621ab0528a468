/*
 * Builds a windmill with a fixed 5.6 tall body, where the picks vary the foot width, the colours
 * and the number of sails.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Windmill : Recipe
{
    protected override (float Turn, float Tip) View => (24, 12);

    protected override void Build()
    {
        var (wall, cap, sail) = Pick(
            (Cream, Coral, Lattice), (Bricks, Teal, White), (Masonry, Navy, Butter), (Wood, Red, Gingham));
        var (foot, sails) = Pick((5.2f, 4), (5.6f, 4), (5f, 5), (5.8f, 6));
        Cylinder(7, 0.6f, Grass).On(-0.6f);
        Cone(foot, 5.6f, 3.6f, wall).On(0).Decal(Art.Door, Side.Front, 0, -1.9f, 1.8f, 0.75f)
            .Decal(Art.ArchWindow, Side.Right, 0, 0, 1.2f);
        Dome(4.3f, 2.3f, cap).On(5.6f);
        Cylinder(0.7f, 1.6f, Brown).AlongZ().At(0, 5.9f, -2.4f);
        Cylinder(1.3f, 0.6f, cap.Shiny).AlongZ().At(0, 5.9f, -3.2f);
        // The arm rises 2.9 over 2.9, or 45 degrees, and the sail below is turned to match. Both
        // fan around the hub at y 5.9, so moving the hub means changing every 5.9.
        Beam((0, 5.9f, -2.9f), (2.9f, 8.8f, -2.9f), 0.3f, 0.4f, Brown).Fan(sails, 0, 5.9f);
        Box(1.4f, 3, 0.3f, sail).Turn(0, 0, -45).At(2.35f, 7.2f, -2.9f).Fan(sails, 0, 5.9f);
    }
}
