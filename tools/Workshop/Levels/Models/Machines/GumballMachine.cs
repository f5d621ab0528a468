/*
 * Stacks a gumball machine upwards from its base, with the picked globe size placing the gumballs
 * and the lid.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class GumballMachine : Recipe
{
    protected override (float Turn, float Tip) View => (22, 12);

    protected override void Build()
    {
        var (shell, lid) = Pick((Red.Shiny, Silver), (Teal, Gold), (Rose.Shiny, White), (Blue, Copper));
        var (globe, count) = Pick((5.2f, 7), (5.6f, 8), (5f, 6), (5.4f, 7));
        // Keeps the globe's bottom at 3.2, inside the collar: size 5.2 gives middle 5.8 and radius
        // 2.25.
        var (middle, radius) = (3.2f + globe / 2, globe / 2 - 0.35f);
        Box(5.2f, 0.5f, 5.2f, lid).On(0);
        Taper(4.7f, 3, 4.7f, 3.6f, 3.6f, shell).On(0.5f).Decal(Art.Door, Side.Front, 0, -0.85f, 1.2f);
        Cylinder(1.3f, 0.4f, lid).AlongZ().At(0, 2.6f, -2.05f).Trim();
        Box(1.5f, 0.35f, 0.5f, Charcoal).Turn(0, 0, 25).At(0, 2.6f, -2.4f);
        Cylinder(3.7f, 0.5f, lid).On(3.5f);
        Ball(globe, Pane).At(0, middle);
        // The squares of 0.87 and 0.5 sum to about 1, which keeps these centres at radius. A count
        // of 7 gives rings of 7, 5 and 4.
        Ball(1.1f, Yellow.Shiny).At(radius * 0.87f, middle - radius / 2).Around(count).Trim();
        Ball(1.1f, Pink.Shiny).At(0, middle - 0.2f, -radius).Around(count - 2).Trim();
        Ball(1.1f, Green.Shiny).At(-radius * 0.93f, middle + radius * 0.35f).Around(count - 3).Trim();
        Dome(3, 1, shell).On(middle + globe / 2 - 0.5f);
        Ball(0.8f, lid).On(middle + globe / 2 + 0.4f);
    }
}
