/*
 * Builds a drum with two hoops, slanted cords and a pair of sticks, raising the top parts with the
 * picked height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Drum : Recipe
{
    protected override (float Turn, float Tip) View => (20, 26);

    protected override void Build()
    {
        var (shell, hoop) = Pick((Coral.Shiny, Gold), (Blue.Shiny, Silver), (Candy, Teal.Shiny), (Wood, Red.Shiny));
        var (height, cords) = Pick((3.8f, 6), (4.6f, 5), (3.4f, 7), (5.2f, 6));
        Cylinder(6.6f, height, shell).On(0);
        Cylinder(6.4f, 0.45f, Cream).On(height).Decal(Art.Star, Side.Top, 0, -0.6f, 1.8f);
        // The second hoop lands at height - 0.1 and rises to height + 0.6, just above the
        // drumhead.
        Ring(7.2f, 0.7f, 0.45f, hoop).On(-0.2f).Row(2, 0, height + 0.1f);
        // At x 3.35 the cords run just outside the shell's 3.3 radius.
        Rod((3.35f, 0.3f, -0.7f), (3.35f, height, 0.7f), 0.26f, White).Around(cords);
        Rod((0.7f, height + 0.8f, 0.6f), (3.4f, height + 2.8f, 1.6f), 0.4f, Tan).MirrorX();
        Ball(1.1f, Pick(Yellow, Coral, Rose, White).Shiny).At(0.7f, height + 0.9f, 0.6f).MirrorX();
    }
}
