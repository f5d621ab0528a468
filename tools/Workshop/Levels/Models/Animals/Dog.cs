/*
 * Builds a standing dog, with the body set by length and legs and the head parts placed around one
 * shared point.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Dog : Recipe
{
    protected override (float Turn, float Tip) View => (46, 14);

    protected override void Build()
    {
        var (coat, ears, collar) = Pick(
            (Caramel, Cocoa, Red), (Grey, Charcoal, Coral), (Cream, Brown, Blue), (Wood, DarkWood, Green));
        var (length, legs) = Pick((5.4f, 1.7f), (5f, 2.1f), (5.6f, 1.5f), (6.2f, 1.2f));
        // Length 5.4 and legs 1.7 put this point at (2.4, 6.3).
        var (x, y) = (length / 2 - 0.3f, legs + 4.6f);
        Box(length, 3, 3.4f, coat).On(legs);
        Box(1.2f, legs, 1.2f, coat).On(0.1f, length / 2 - 0.7f, 1.05f).MirrorX().MirrorZ();
        // A row and not MirrorX, so that front and back paws both point forward. With length 5.4
        // the legs stand at -2 and 2 and the paws at -1.75 and 2.25.
        Ball(1.8f, 0.9f, 1.4f, White).On(-0.3f, 0.95f - length / 2, 1.05f).Row(2, length - 1.4f).MirrorZ().Trim();
        Cylinder(3, 0.5f, collar).On(legs + 2.8f, x).Trim();
        Box(3.2f, 3, 3.4f, coat).At(x, y + 0.1f).Whole().Decals(Art.Eye, Side.Right, 0.8f, 0.7f, 0.95f);
        Box(1.7f, 1.4f, 2, White).At(x + 2.3f, y - 0.65f);
        Ball(0.8f, 0.7f, 1, Charcoal.Shiny).At(x + 3.1f, y);
        Ball(0.4f, 1.2f, 0.8f, Rose).At(x + 2.9f, y - 1.6f);
        Ball(1.7f, 3.2f, 0.8f, ears).Turn(14, 0, 0).At(x - 0.2f, y + 0.1f, -2).MirrorZ();
        Rod((0.2f - length / 2, legs + 2.7f, 0), (-0.9f - length / 2, legs + 4.4f, 0), 0.7f, ears);
    }
}
