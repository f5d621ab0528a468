/*
 * Stacks a hot-air balloon from the basket at 0 up to the cloth, with the picked rope count also
 * setting the number of sand balls.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class HotAirBalloon : Recipe
{
    protected override (float Turn, float Tip) View => (25, 10);

    protected override void Build()
    {
        var (cloth, stripe) = Pick((Coral, Cream), (Aqua, White), (Violet, Yellow), (Green, Butter));
        var (width, ropes) = Pick((6.6f, 4), (7f, 6), (6.4f, 5), (6.8f, 4));
        Ball(width, 6, width, cloth).At(0, 6.8f).Striped(stripe);
        Cone(2, 1.7f, 4.9f, cloth).On(3.1f);
        Torus(2.3f, 0.4f, Gold).At(0, 3.1f);
        // Starts 0.1 below the basket's rim at 1.7 and ends at the ring at 3.1, so its ends must
        // move with them.
        Rod((1, 1.6f, 0.7f), (0.8f, 3.1f, 0.5f), 0.2f, Brown).Around(ropes);
        Cone(2.3f, 1.7f, 2.8f, Waffle).On(0);
        Torus(3.1f, 0.45f, Brown).At(0, 1.7f);
        Ball(0.7f, 0.9f, 0.7f, Sand).At(1.45f, 0.9f).Around(ropes);
    }
}
