/*
 * Builds a fireplace around the picked opening, stacking pillars, lintel, shelf and chimney
 * breast, then sets logs, flames and candles in place.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Fireplace : Recipe
{
    protected override (float Turn, float Tip) View => (26, 14);

    protected override void Build()
    {
        var (wall, shelf) = Pick((Bricks, Wood), (Masonry, DarkWood), (White, Teal), (Sand, Coral));
        // Here flue is the height of the chimney breast, not its width.
        var (opening, flue) = Pick((3.6f, 2.6f), (4f, 3f), (3.4f, 2.2f), (4.2f, 3.3f));
        Box(opening + 4.2f, 0.6f, 4.4f, Stone).On(-0.6f, 0, -0.4f);
        // Half the 1.6 thickness is 0.8, so the inner faces sit at the edges of the opening and
        // the outer ones flush with the lintel.
        Box(1.6f, 3.3f, 3, wall).On(0, opening / 2 + 0.8f).MirrorX();
        Box(opening, 3.3f, 0.9f, Charcoal).On(0, 0, 1.05f);
        Box(opening + 3.2f, 1.3f, 3, wall).On(3.3f);
        Box(opening + 4, 0.5f, 3.6f, shelf).On(4.6f, 0, -0.1f);
        Taper(opening + 1, flue, 2.4f, opening - 0.6f, 2.2f, wall).On(5.1f, 0, 0.3f).Decal(Art.Clock, Side.Front, 0, 0, 1.5f);
        Cylinder(0.8f, 2.9f, Brown).AlongX().At(0, 0.4f, -1.3f).Row(2, 0, 0, 0.85f);
        Prism(0.6f, Pumpkin.Shiny, (-0.8f, 0), (0.8f, 0), (1.25f, 0.8f), (1, 1.7f), (0.55f, 1.25f), (0, 2.4f), (-0.55f, 1.2f),
            (-1, 1.6f), (-1.25f, 0.8f)).At(0, 0.7f, -1);
        // Its front is at z -1.6 against -1.3 for the larger flame, so the yellow shows in front.
        Prism(0.4f, Yellow.Shiny, (-0.4f, 0), (0.4f, 0), (0.6f, 0.5f), (0, 1.4f), (-0.6f, 0.5f)).At(0, 0.7f, -1.4f).Trim();
        Cylinder(0.5f, 1.1f, Cream).On(5.1f, opening / 2 + 1.3f, -0.6f).MirrorX();
        // Shares the candles' x and z, and starts 0.05 below their 6.2 top.
        Ball(0.35f, 0.6f, 0.35f, Amber).On(6.15f, opening / 2 + 1.3f, -0.6f).MirrorX();
    }
}
