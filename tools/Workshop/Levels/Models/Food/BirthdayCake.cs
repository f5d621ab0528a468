/*
 * Builds a two-tier cake at fixed heights, so the picks change only colours, the upper tier's
 * width and the candle count.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class BirthdayCake : Recipe
{
    protected override (float Turn, float Tip) View => (25, 18);

    protected override void Build()
    {
        var (sponge, icing, candle) = Pick(
            (Pink, White, Aqua), (Cocoa, Cream, Rose), (Sprinkles, Mint, Yellow), (Butter, Lilac, Coral));
        var (candles, upper) = Pick((3, 4.4f), (5, 4.8f), (4, 4.2f), (6, 5f));
        Cylinder(8, 0.4f, Silver).On(-0.4f);
        Cylinder(6.8f, 2.2f, sponge).On(0);
        Cylinder(7.1f, 0.5f, icing).On(2.2f);
        Cylinder(upper, 1.8f, sponge).On(2.7f);
        Cylinder(upper + 0.3f, 0.5f, icing).On(4.5f);
        Ball(0.8f, Red.Shiny).On(2.6f, 3).Around(9);
        Cylinder(0.45f, 1.5f, candle).On(5, 1.3f).Around(candles);
        // Shares the candles' 1.3 offset and count so each flame lands on a candle, sunk 0.1 into
        // its 6.5 top.
        Ball(0.5f, 0.85f, 0.5f, Orange.Shiny).On(6.4f, 1.3f).Around(candles);
    }
}
