/*
 * Springs a clown from an open box, where the picked box size and coil count set the neck height
 * from which the head, collar and hat are measured.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class JackInTheBox : Recipe
{
    protected override (float Turn, float Tip) View => (24, 14);

    protected override void Build()
    {
        var (box, suit) = Pick((Blue, Coral), (Candy, Teal), (Amber, Violet), (Dots, Rose));
        var (size, coils) = Pick((4.4f, 3), (4.8f, 3), (4.2f, 4), (5f, 2));
        // Allows about one thickness for each coil: size 4.4 with three coils gives 5.9, just
        // above the last coil's top at 5.86.
        var neck = size + coils * 0.5f;
        Box(size, size, size, box).On(0).Decal(Art.Star, Side.Front, 0, 0, 2);
        Box(size, 0.4f, size * 0.8f, Yellow).Turn(-70, 0, 0).At(0, size * 1.35f, size * 0.61f);
        // The 0.49 step is less than the 0.5 thickness, so neighbouring coils touch.
        Torus(1.8f, 0.5f, Silver).On(size - 0.02f).Row(coils, 0, 0.49f);
        Star(9, 3.6f, 2.6f, 0.4f, suit).Turn(90, 0, 0).At(0, neck + 0.1f).Trim();
        Ball(3, Sand).On(neck).Whole().Decals(Art.Eye, Side.Front, 0.55f, 0.35f, 0.7f)
            .Decal(Art.Smile, Side.Front, 0, -0.65f, 0.8f, 1.7f);
        Ball(0.7f, Red.Shiny).At(0, neck + 1.4f, -1.55f);
        Ball(1.1f, Pumpkin).At(1.45f, neck + 2).MirrorX().Trim();
        Cone(2.2f, 1.9f, 0.2f, suit).On(neck + 2.55f);
        Ball(0.7f, White).On(neck + 4.3f);
        Rod((size / 2, 2.2f, 0), (size / 2 + 0.7f, 2.2f, 0), 0.3f, Silver);
        Rod((size / 2 + 0.7f, 2.2f, 0), (size / 2 + 0.7f, 1.2f, -0.5f), 0.3f, Silver);
        Ball(0.8f, suit.Shiny).At(size / 2 + 1, 1.2f, -0.5f);
    }
}
