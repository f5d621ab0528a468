/*
 * Piles one turned letter block on two others, adding a wedge on top for odd variants.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class LetterBlocks : Recipe
{
    protected override (float Turn, float Tip) View => (28, 18);

    protected override void Build()
    {
        var (a, b, c) = Pick((Coral, Blue, Green), (Violet, Amber, Aqua), (Teal, Rose, Orange), (Wood, Purple, Salmon));
        // The smallest gap doubled, 3.5, equals the largest size, so the lower blocks never
        // overlap whichever values meet.
        var (gap, twist) = Pick((1.8f, 14), (1.9f, -12), (1.75f, 24), (2f, -20));
        var size = Pick(3.3f, 3.4f, 3.2f, 3.5f);
        Box(size, 3.3f, 3.3f, a).On(0, 0, 0).At(0, 4.95f).Turn(0, twist, 0).DecalThrough(Art.LetterA, 0, 0, 2.3f);
        Box(size, 3.3f, 3.3f, b).On(0, -gap).Decal(Art.LetterB, Side.Front, 0, 0, 2.3f).Decal(Art.Heart, Side.Left, 0, 0, 1.6f);
        Box(size, 3.3f, 3.3f, c).On(0, gap).Decal(Art.LetterC, Side.Front, 0, 0, 2.3f).Decal(Art.Star, Side.Right, 0, 0, 1.6f);
        // Stands on two 3.3 high blocks and shares twist to line up with the upper one.
        if (Variant % 2 == 1)
            Wedge(3, 1.6f, 3, Yellow).Turn(0, twist, 0).On(6.6f);
    }
}
