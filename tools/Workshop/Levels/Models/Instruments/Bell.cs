/*
 * Builds a bell as a turned profile of radius and height points, then adds a rim, clapper, hanging
 * loop and mirrored bow.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Bell : Recipe
{
    protected override (float Turn, float Tip) View => (20, 10);

    protected override void Build()
    {
        var (bronze, bow) = Pick((Gold, Red.Shiny), (Silver, Blue.Shiny), (Copper, Green.Shiny), (Yellow.Shiny, Violet.Shiny));
        var (mouth, height) = Pick((3.6f, 5.6f), (3.4f, 6f), (3.9f, 5.4f), (3.7f, 6.3f));
        Turned(bronze, (mouth, 0), (mouth - 0.8f, 1.1f), (2.4f, 2.4f), (2.25f, height - 1.6f), (1.9f, height - 0.7f),
            (1.2f, height - 0.15f), (0, height));
        // The profile takes mouth as a radius, while a torus takes its full width, hence the
        // doubling.
        Torus(2 * mouth + 0.4f, 0.7f, bronze).At(0, 0);
        // Centred below the mouth so the clapper shows under the rim.
        Ball(1.9f, Pick(Copper, Gold)).At(0.4f, -0.6f, -0.3f).Whole();
        Torus(1.9f, 0.5f, bronze).AlongZ().At(0, height + 0.7f, 0.3f);
        Prism(0.8f, bow, (0, -0.25f), (2.4f, -1), (2.4f, 1.1f), (0, 0.25f)).At(0, height, -1).MirrorX();
        Ball(1.1f, bow).At(0, height, -1.2f).Trim();
    }
}
