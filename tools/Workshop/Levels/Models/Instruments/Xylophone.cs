/*
 * Lays a row of bars, each shorter than the last, over a tapered frame, with the picked count
 * setting their spacing and length.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Xylophone : Recipe
{
    protected override (float Turn, float Tip) View => (18, 42);

    protected override void Build()
    {
        Paint[] bars = [Coral, Orange, Yellow, Green, Aqua, Blue, Violet];
        var (count, frame) = Pick((6, Wood), (5, White), (7, DarkWood), (6, Sky));
        // Spreads the bars over 8 units, so six bars have centres from -3.33 to 3.33.
        var step = 8f / count;
        Taper(Pick(6f, 5.6f, 6.2f, 5.2f), 8.6f, 2, 3.2f, 2, frame).AlongZ().Turn(0, -90, 0).At(0, 0);
        // The count must not exceed the seven entries in bars, or the index overruns.
        for (var bar = 0; bar < count; bar++)
            Box(step - 0.2f, 0.55f, 6.8f - 3f * bar / count, bars[bar].Shiny).On(1, step * (bar + 0.5f) - 4).Whole();
        Cylinder(1.9f, 0.6f, Pick(Red, Teal)).AlongZ().At(-3, -0.8f, -2.85f).MirrorZ();
        Cylinder(1.9f, 0.6f, Pick(Red, Teal)).AlongZ().At(3, -0.8f, -2.05f).MirrorZ();
        Rod((0.5f, 2.1f, 0.5f), (4, 3.4f, 3), 0.35f, Cream);
        Ball(1.2f, Rose.Shiny).On(1.5f, 0.5f, 0.5f);
    }
}
