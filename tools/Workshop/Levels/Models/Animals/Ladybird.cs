/*
 * Builds a ladybird on a leaf, with its spots laid over a dome.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Ladybird : Recipe
{
    protected override (float Turn, float Tip) View => (46, 30);

    protected override void Build()
    {
        var (shell, leaf) = Pick((Red.Shiny, Green), (Yellow.Shiny, Leaf), (Coral, Grass), (Orange.Shiny, Lime));
        var spots = Pick(6, 8, 4, 6);
        Cylinder(Pick(9, 8.6f, 8.8f, 9.2f), 0.4f, 7.4f, leaf).On(-0.4f, 0.5f);
        Cylinder(5.6f, 0.8f, Charcoal).On(0.5f);
        Dome(6.2f, 3.1f, shell).On(1.2f);
        // The tilt matches the slope of the dome: the spot is 1.5 above the dome's base and 2.6
        // out, which is 60 degrees from upright. Moving the spot calls for a new angle.
        Cylinder(1.4f, 0.3f, Charcoal).Turn(-60, 0, 0).At(0, 2.7f, -2.6f).Around(spots);
        Cylinder(1.2f, 0.3f, Charcoal).Turn(-24, 0, 0).At(0, 3.95f, -1.22f).MirrorZ();
        // Slightly larger than the dome, 6.3 against 6.2, so the line shows above the shell.
        Arch(6.3f, 3.16f, 0.2f, 0.3f, Charcoal).On(1.2f).Trim();
        Ball(2.8f, 2.7f, 3.1f, Charcoal).At(3.2f, 1.9f).Whole().Decals(Art.Eye, Side.Right, 0.65f, 0.3f, 1);
        Rod((3.4f, 3, 0.5f), (4.1f, 4.4f, 1.1f), 0.25f, Charcoal).MirrorZ();
        Ball(0.7f, shell).At(4.1f, 4.4f, 1.1f).MirrorZ();
        Rod((-1.5f, 0.9f, 2.2f), (-1.6f, 0.2f, 3.2f), 0.5f, Charcoal).Row(3, 1.5f).MirrorZ();
    }
}
