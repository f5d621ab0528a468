namespace Brelvanto.Workshop.Models;

internal sealed class Ladybird : Recipe
{
    protected override (float Turn, float Tip) View => (46, 30);

    protected override void Build()
    {
        var (shell, leaf) = Pick((Red.Shiny, Green), (Yellow.Shiny, Leaf), (Coral, Grass), (Orange.Shiny, Lime));
        var (spots, height) = Pick((6, 3.2f), (7, 3.4f), (5, 3.0f), (8, 3.3f));
        Cylinder(9, 0.4f, 7.4f, leaf).On(-0.4f, 0.5f);
        Cylinder(5.6f, 0.8f, Charcoal).On(0.5f);
        var wings = Dome(6.2f, height, shell).On(1.2f);
        for (var spot = 0; spot < spots; spot++)
        {
            var (sin, cos) = float.SinCos(MathF.Tau * (spot + 0.5f) / spots);
            wings.Decal(Art.Spot, Side.Top, 2.3f * cos, 2.3f * sin, 1.3f);
        }

        Arch(6.3f, height + 0.06f, 0.2f, 0.3f, Charcoal).On(1.2f).Trim();
        Ball(2.8f, 2.7f, 3.1f, Charcoal).At(3.2f, 1.9f).Whole().Decals(Art.Eye, Side.Right, 0.65f, 0.3f, 1);
        Rod((3.4f, 3, 0.5f), (4.1f, 4.4f, 1.1f), 0.25f, Charcoal).MirrorZ();
        Ball(0.7f, shell).At(4.1f, 4.4f, 1.1f).MirrorZ();
        Rod((-1.5f, 0.9f, 2.2f), (-1.6f, 0.2f, 3.2f), 0.5f, Charcoal).Row(3, 1.5f).MirrorZ();
    }
}
