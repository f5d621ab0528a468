/*
 * Models a toaster with bread standing out of two slots, where the picked length sizes the body
 * and pop sets how far the slices rise.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Toaster : Recipe
{
    protected override (float Turn, float Tip) View => (30, 22);

    protected override void Build()
    {
        var (shell, bread) = Pick((Mint.Shiny, Sand), (Silver, Amber), (Coral.Shiny, Cream), (Sky, Waffle));
        var (length, pop) = Pick((6.6f, 1.3f), (7f, 1.6f), (6.2f, 1.1f), (6.8f, 1.8f));
        Box(length + 0.4f, 0.6f, 4.8f, Charcoal).On(0);
        Taper(length, 3.8f, 4.5f, length - 0.5f, 4.1f, shell).On(0.6f).DecalThrough(Art.Dial, 0, -0.4f, 1.5f);
        Box(length - 0.9f, 0.3f, 3.7f, Steel).On(4.4f);
        Box(4.6f, 0.2f, 1.1f, Charcoal).On(4.6f, 0, 0.9f).MirrorZ().Trim();
        Box(3.6f, pop, 0.6f, bread).On(4.7f, 0, 0.9f).MirrorZ();
        // Uses pop as the slice does, so the rounded top stays joined: at 1.3 the slice ends at 6
        // and this is placed at 5.9.
        HalfDisc(4.2f, 1.2f, 0.6f, bread).At(0, 4.6f + pop, 0.9f).MirrorZ();
        Box(0.3f, 2.6f, 0.4f, Charcoal).At(length / 2 - 0.1f, 2.5f);
        Box(0.9f, 0.5f, 1.5f, Red).At(length / 2 + 0.3f, 3.2f);
    }
}
