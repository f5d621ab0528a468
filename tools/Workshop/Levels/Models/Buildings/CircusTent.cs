/*
 * Builds a round striped tent whose wall height and roof peak are picked as a pair, with the pole
 * and flag stacked on the resulting tip.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class CircusTent : Recipe
{
    protected override (float Turn, float Tip) View => (20, 16);

    protected override void Build()
    {
        var (stripe, roof) = Pick((Coral, Red), (Blue, Amber), (Violet, Aqua), (Teal, Rose));
        var (height, peak) = Pick((3f, 3.2f), (3.6f, 2.8f), (2.8f, 3.8f), (3.4f, 3.5f));
        Cylinder(8.6f, 0.5f, Pick(Yellow, Grass)).On(-0.5f);
        Cylinder(6.8f, height, White).On(0);
        Box(1.1f, height, 0.4f, stripe).On(0, 0, 3.3f).Around(9);
        Wedge(2.4f, 2.6f, 0.5f, Charcoal).On(0, 0, -3.5f).Trim();
        Cone(8, peak, 0.5f, roof).On(height).Striped(Cream);
        Ball(0.8f, Yellow.Shiny).At(0, height, 3.8f).Around(14).Trim();
        // The roof stands on height and is peak tall, so the pole starts at its tip: 3 + 3.2 = 6.2
        // for the first pair.
        Cylinder(0.2f, 1.6f, Gold).On(height + peak);
        Prism(0.18f, stripe, (0, 0), (1.7f, 0.5f), (0, 1)).At(0, height + peak + 0.6f);
    }
}
