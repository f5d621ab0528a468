/*
 * Builds a domed snow house with a porch whose length is picked together with the dome's rise,
 * which also carries the flag.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Igloo : Recipe
{
    protected override (float Turn, float Tip) View => (38, 18);

    protected override void Build()
    {
        var (snow, trim) = Pick((White, Sky), (Ice, Aqua), (Masonry, Violet), (White.Shiny, Lilac));
        var (rise, porch) = Pick((4.2f, 2.2f), (4.8f, 2f), (4f, 2.6f), (4.6f, 2.4f));
        Cylinder(8.6f, 0.6f, 10, trim.Shiny).On(-0.6f, 0, -0.8f);
        Dome(7.4f, rise, snow).On(0).Striped(Pick(Ice, White));
        // Half the extra length is added to the offset, so the inner end stays at z -1.8 and a
        // longer porch grows forwards: 2.2 spans -5 to -1.8.
        Arch(3.8f, 2.7f, porch + 1, 0.8f, snow).On(0, 0, -2.3f - porch / 2);
        HalfDisc(2.4f, 2, 0.4f, Charcoal).At(0, 0, -2.2f - porch).Trim();
        Cylinder(0.18f, 1.8f, Brown).On(rise - 0.1f);
        Prism(0.16f, Pick(Coral, Amber, Rose, Green), (0, 0), (1.5f, 0.45f), (0, 0.9f)).At(0, rise + 0.8f);
        Box(1.3f, 1, 1.1f, Pane).Turn(0, 30, 0).On(0, 2.7f, -3.4f);
    }
}
