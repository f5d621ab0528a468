/*
 * Builds an upright piano whose keyboard, side blocks, legs and lid follow the picked width and
 * height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Piano : Recipe
{
    protected override (float Turn, float Tip) View => (28, 22);

    protected override void Build()
    {
        var (body, seat) = Pick((Charcoal.Shiny, Red), (DarkWood, Teal), (White.Shiny, Violet), (Coral.Shiny, Cream));
        var (width, height) = Pick((7.2f, 5.8f), (7.6f, 5.4f), (6.8f, 6.2f), (7.8f, 6f));
        Box(width, height, 2.7f, body).On(0);
        Box(width + 0.4f, 0.4f, 3.1f, body).On(height);
        Box(width, 0.6f, 2, body).On(2.4f, 0, -2.35f);
        // Two key decals cover the strip, each half its length: at width 7.2 they are 1.8 * 6.2 /
        // 3.6 = 3.1 wide and centred at 1.55 either side.
        Box(width - 1, 0.45f, 1.8f, White).On(3, 0, -2.3f).Trim()
            .Decals(Art.Keys, Side.Top, (width - 1) / 4, 0, 1.8f, (width - 1) / 3.6f);
        // Fills the 0.5 left at each end of the keys, flush with the body's side.
        Box(0.5f, 0.9f, 2, body).On(3, width / 2 - 0.25f, -2.35f).MirrorX();
        Cone(0.5f, 2.4f, 0.9f, body).On(0, width / 2 - 0.5f, -2.8f).MirrorX();
        Box(2.4f, 1.6f, 0.2f, Cream).Turn(8, 0, 0).On(3.7f, 0, -1.5f).Trim().Decal(Art.Note, Side.Front, 0, 0, 1.1f);
        Box(0.4f, 0.25f, 0.9f, Gold).On(0.2f, -0.7f, -1.7f).Row(3, 0.7f);
        Cone(0.8f, 1.1f, 1.1f, seat.Shiny).On(height + 0.4f, 2.2f);
    }
}
