/*
 * Builds a penguin with a scarf on an ice floe, and adds a hat in the scarf's colour on odd
 * variants.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Penguin : Recipe
{
    protected override (float Turn, float Tip) View => (20, 10);

    protected override void Build()
    {
        var (coat, scarf) = Pick((Navy, Coral), (Charcoal, Aqua), (Slate.Shiny, Yellow), (Blue, Rose));
        var (width, wave) = Pick((5f, 25), (5.4f, 45), (4.8f, 35), (5.2f, 55));
        Cylinder(6.6f, 0.7f, 5.6f, Ice.Glass).On(-0.7f);
        Ball(width, 5.8f, 4.6f, coat).On(-0.1f);
        // Narrower than the body by 1.2, which leaves a 0.6 border of coat on both sides at any
        // picked width.
        Ball(width - 1.2f, 4.6f, 2.6f, White).At(0, 2.7f, -1.3f);
        Ball(3.9f, coat).At(0, 6.2f).Whole();
        Ball(1.8f, 2.1f, 1.2f, White).At(0.65f, 6.2f, -1.4f).MirrorX().Trim().Decal(Art.DotEye, Side.Front, 0, 0.2f, 0.65f);
        Spike((0, 5.8f, -1.7f), (0, 5.6f, -3), 1, Orange);
        Torus(4.2f, 0.8f, scarf).At(0, 4.85f);
        Box(0.9f, 1.8f, 0.35f, scarf).Turn(14, -25, 8).At(1.2f, 3.9f, -2.15f).Trim();
        Ball(1, 3.6f, 1.9f, coat).Turn(0, 0, wave).At(width / 2 + 0.3f, 3.2f).MirrorX();
        Ball(1.6f, 0.6f, 2.2f, Orange).On(0, 1.1f, -1.6f).MirrorX().Trim();
        if (Variant % 2 == 1)
        {
            // Starts at 7.4, below the head's top at 8.15, so the head fills it. It ends at 8.8,
            // and the bobble starting at 8.7 overlaps it.
            Dome(3, 1.4f, scarf).On(7.4f);
            Ball(0.9f, White).On(8.7f);
        }
    }
}
