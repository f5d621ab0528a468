/*
 * Builds a sitting rabbit that holds a carrot, with ears that lean out by a picked angle.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Rabbit : Recipe
{
    protected override (float Turn, float Tip) View => (18, 10);

    protected override void Build()
    {
        var (fur, tummy) = Pick((White, Pink), (Tan, Cream), (Lilac, White), (Grey, Peach));
        var (girth, droop) = Pick((4.8f, 8), (5.2f, 18), (4.6f, 24), (5f, 13));
        Ball(girth, 4.6f, 4.4f, fur).On(0);
        Ball(2.8f, 2.8f, 1.3f, tummy).At(0, 2.1f, -1.7f);
        Ball(4.2f, 3.5f, 3.7f, fur).At(0, 5.4f, -0.2f).Whole().Decals(Art.Eye, Side.Front, 0.85f, 0.35f, 0.8f)
            .Decal(Art.Whiskers, Side.Front, 0, -0.5f, 1.2f, 1.8f);
        Box(0.6f, 0.55f, 0.3f, Ivory).At(0, 4.3f, -1.7f);
        // A wider lean also moves the ear outwards: droop 18 gives 1.3. The pink inner ear repeats
        // this turn and offset, so the two lines must change together.
        Ball(1.4f, 3.6f, 0.9f, fur).Turn(0, 0, -droop).At(0.9f + droop / 45f, 8.2f).MirrorX().Whole();
        Ball(0.75f, 2.5f, 0.5f, Pink).Turn(0, 0, -droop).At(0.9f + droop / 45f, 8.2f, -0.3f).MirrorX();
        Ball(1.7f, 1.2f, 2.8f, fur).On(0, 1.5f, -1.3f).MirrorX();
        Rod((2, 3.3f, -0.6f), (2.5f, 2.6f, -1.6f), 1.1f, fur).MirrorX();
        Ball(1.7f, White).At(0, 1.2f, 2.4f);
        Spike((3, 3.9f, -2), (2.6f, 0.9f, -2.2f), 1.2f, Orange);
        // The leaves start on the axis they are repeated around, x 3 and z -2, so they share one
        // root at the carrot's top and fan out.
        Spike((3, 3.8f, -2), (3.4f, 5.1f, -2), 0.6f, Green).Around(3, 3, -2);
    }
}
