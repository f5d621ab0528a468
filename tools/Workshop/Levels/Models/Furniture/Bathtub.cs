/*
 * Builds a filled bath with a shower pipe, a floating toy duck and two bubbles, taking positions
 * along the tub from its length and heights from its rim.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Bathtub : Recipe
{
    protected override (float Turn, float Tip) View => (28, 22);

    protected override void Build()
    {
        var (tub, metal) = Pick((White.Shiny, Gold), (Pink.Shiny, Silver), (Teal.Shiny, Copper), (Lilac.Shiny, Gold));
        var (length, height) = Pick((8f, 2.9f), (7.4f, 3.3f), (8.4f, 3.1f), (7.8f, 3.6f));
        Ball(1.1f, metal).At(length / 2 - 1.5f, -0.2f, 1.2f).MirrorX().MirrorZ();
        Taper(length - 1.6f, height, 3.2f, length, 4.4f, tub).On(0);
        Box(length - 1.4f, 0.2f, 3.2f, Aqua.Shiny).On(height);
        // These two rods and the next two share end points at the corners, forming a closed rim
        // that overhangs the water's edges.
        Rod((-length / 2, height + 0.1f, 2), (length / 2, height + 0.1f, 2), 0.75f, White.Shiny).MirrorZ().Trim();
        Rod((length / 2, height + 0.1f, -2), (length / 2, height + 0.1f, 2), 0.75f, White.Shiny).MirrorX().Trim();
        Cylinder(0.4f, 2.8f, metal).On(height, -length / 2);
        // With 0.4 thick legs, the 2.2 wide arch has leg centres 1.8 apart. Centring it 0.9 from
        // the pipe puts one leg on the pipe and the other over the shower head.
        Arch(2.2f, 1.1f, 0.4f, 0.4f, metal).On(height + 2.8f, 0.9f - length / 2);
        Dome(1.7f, 0.8f, metal).On(height + 2.1f, 1.8f - length / 2);
        Ball(2, 1.3f, 1.5f, Yellow.Shiny).On(height, 1.2f).Whole();
        Ball(1.2f, Yellow.Shiny).On(height + 0.9f, 1.7f).Trim().DecalThrough(Art.DotEye, 0.15f, 0.1f, 0.3f);
        Ball(0.8f, 0.3f, 0.6f, Orange).At(2.35f, height + 1.4f);
        Ball(1.2f, White.Glass).On(height - 0.1f, -1.8f, -0.6f).Row(2, 0.9f, -0.1f, 1);
    }
}
