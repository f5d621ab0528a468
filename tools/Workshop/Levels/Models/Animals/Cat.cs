/*
 * Builds a sitting cat that faces the front, with colours, girth and tail height chosen by Pick.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Cat : Recipe
{
    protected override (float Turn, float Tip) View => (18, 12);

    protected override void Build()
    {
        var (fur, bib, collar) = Pick((Orange, Cream, Teal), (Grey, White, Red), (White, Pink, Blue), (Tan, Ivory, Violet));
        var (girth, tail) = Pick((4.8f, 4.2f), (5.2f, 3.6f), (4.6f, 4.6f), (5f, 3.9f));
        Ball(girth, 5.2f, 4.4f, fur).On(0);
        Ball(2.6f, 3.2f, 1.4f, bib).At(0, 2.6f, -1.7f);
        Ball(4.8f, 3.9f, 4, fur).At(0, 6.1f, -0.3f).Whole().Decals(Art.Eye, Side.Front, 1, 0.4f, 1)
            .Decal(Art.Whiskers, Side.Front, 0, -0.6f, 1.5f, 1.8f);
        Wedge(1.8f, 1.9f, 0.8f, fur).Turn(0, 0, -22).At(1.6f, 8.1f, -0.4f).MirrorX().Trim();
        Wedge(1, 1.1f, 0.3f, Pink).Turn(0, 0, -22).At(1.6f, 8.05f, -0.8f).MirrorX();
        Torus(3.7f, 0.6f, collar).At(0, 4.45f, -0.1f);
        Ball(0.8f, Gold).At(0, 4.1f, -2.1f);
        // The offset follows the girth: 4.8 gives 1.9, half a unit inside the body's side.
        Ball(2, 2.4f, 3, fur).On(0, girth / 2 - 0.5f).MirrorX();
        Ball(1.4f, 1.1f, 1.9f, bib).On(0, 0.9f, -1.7f).MirrorX();
        Rod((1, 0.8f, 1.4f), (3.5f, 1.5f, 1.2f), 0.9f, fur);
        // Starts exactly where the rod before it ends, so the tail has no gap at the bend. Only
        // the upper end varies, and the ball at the tip must use the same tail value.
        Rod((3.5f, 1.5f, 1.2f), (3.8f, tail, 1.2f), 0.9f, fur);
        Ball(1.05f, bib).At(3.8f, tail + 0.1f, 1.2f);
    }
}
