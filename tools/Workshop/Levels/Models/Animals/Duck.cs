/*
 * Builds a duck from a few balls, with a cone for a hat on odd variants.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Duck : Recipe
{
    protected override (float Turn, float Tip) View => (28, 16);

    protected override void Build()
    {
        var (down, wing) = Pick((Yellow.Shiny, Amber), (White, Ice), (Butter, Yellow), (Pink.Shiny, Rose));
        var (head, girth) = Pick((3.8f, 5.2f), (3.6f, 5f), (4f, 5.4f), (3.9f, 4.8f));
        Ball(6.8f, 4.4f, girth, down).At(0, 2.2f);
        Ball(head, down).At(1.5f, 5.3f).Whole().DecalThrough(Art.Eye, 0.8f, 0.4f, 0.9f);
        Ball(2.4f, 0.7f, 2, Orange).At(3.5f, 5).Trim();
        Ball(1.9f, 0.5f, 1.6f, Pumpkin).At(3.3f, 4.6f).Trim();
        // Follows the girth, so the wings stay partly sunk in the body: 5.2 gives -2.4, against a
        // side at -2.6.
        Ball(3.8f, 2.4f, 1.2f, wing).Turn(0, 0, -15).At(-0.4f, 2.6f, -girth / 2 + 0.2f).MirrorZ();
        Spike((-2.2f, 2.6f, 0), (-4, 4.6f, 0), 2.6f, down);
        // The head's top is at 5.3 + head / 2, so the hat starts 0.3 below it: 6.8 against 7.1 for
        // a head of 3.6.
        if (Variant % 2 == 1)
            Cone(2, 1.1f, 2.4f, Blue).On(5 + head / 2, 1.4f);
    }
}
