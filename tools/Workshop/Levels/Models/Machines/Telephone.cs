/*
 * Builds a dial telephone, placing the finger holes one by one round a dial that leans back on the
 * sloping front.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Telephone : Recipe
{
    protected override (float Turn, float Tip) View => (22, 24);

    protected override void Build()
    {
        var (shell, handset) = Pick((Red.Shiny, Red.Shiny), (Mint, Cream), (Charcoal.Shiny, Gold), (Yellow, Orange));
        var (width, holes) = Pick((6.2f, 8), (6.6f, 9), (6f, 10), (6.4f, 7));
        Box(width + 0.2f, 0.7f, 5.8f, handset).On(0);
        Taper(width, 3.4f, 5.6f, 3.8f, 2.4f, shell).On(0.7f);
        Cylinder(3.3f, 0.4f, White).Turn(-65, 0, 0).At(0, 2.45f, -2.15f).Trim();
        Cylinder(1.1f, 0.3f, Silver).Turn(-65, 0, 0).At(0, 2.55f, -2.35f);
        for (var hole = 0; hole < holes; hole++)
        {
            var (sin, cos) = float.SinCos(MathF.Tau * hole / holes);
            // The ring is a circle of radius 1.15 on the tilted dial: 1.04 and 0.49 are that
            // radius times the cosine and sine of 25 degrees, so they must change with the -65
            // turn. With eight holes, hole 2 lands at (0, 3.57, -1.83).
            Cylinder(0.55f, 0.2f, Charcoal).Turn(-65, 0, 0).At(1.15f * cos, 2.53f + 1.04f * sin, -2.32f + 0.49f * sin);
        }

        Box(0.5f, 1, 1.3f, Silver).On(4.1f, 1.2f).MirrorX();
        Rod((-2.8f, 5.5f, 0), (2.8f, 5.5f, 0), 1.4f, handset);
        Dome(2.6f, 1.7f, handset).At(3.2f, 4.9f).MirrorX();
        Cylinder(2.6f, 0.5f, White).At(3.2f, 3.85f).MirrorX();
    }
}
