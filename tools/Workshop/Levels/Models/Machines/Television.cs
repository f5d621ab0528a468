/*
 * Builds a television whose screen, control panel and knobs are placed from the picked cabinet
 * width and depth, with a pair of aerials on top.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Television : Recipe
{
    protected override (float Turn, float Tip) View => (24, 14);

    protected override void Build()
    {
        var (cabinet, front) = Pick((Wood, Cream), (Coral, White), (Teal.Shiny, Butter), (DarkWood, Silver));
        var (width, depth) = Pick((7f, 4f), (6.6f, 4.4f), (7.4f, 3.8f), (6.8f, 4.6f));
        Box(width, 5, depth, cabinet).On(1).Decal(Art.Grille, Side.Back, 0, 0, 1.4f, 2);
        Box(width - 2.2f, 4.1f, 0.4f, Charcoal).At(-0.7f, 3.5f, -depth / 2).Trim();
        Box(width - 2.8f, 3.5f, 0.4f, Sky.Shiny).At(-0.7f, 3.5f, -depth / 2 - 0.2f).Whole().Decal(Art.Face, Side.Front, 0, 0, 2);
        // Measured from the right edge, so the gap to the screen frame stays 0.25: at width 7 the
        // frame ends at 1.7 and this panel starts at 1.95.
        Box(1.2f, 4.1f, 0.3f, front).At(width / 2 - 0.95f, 3.5f, -depth / 2).Decal(Art.Speaker, Side.Front, 0, -1.3f, 1).Trim();
        Cylinder(0.8f, 0.5f, Gold).AlongZ().At(width / 2 - 0.95f, 3.7f, -depth / 2 - 0.3f).Row(2, 0, 1.1f);
        Spike((2.3f, 1.2f, 1.2f), (2.9f, -0.3f, 1.5f), 0.9f, Cocoa).MirrorX().MirrorZ();
        Dome(1.9f, 0.8f, front).On(6);
        Rod((0, 6.4f, 0), (1.7f, 8.4f, 0), 0.22f, Silver).MirrorX();
        Ball(0.6f, Red).At(1.7f, 8.4f).MirrorX();
    }
}
