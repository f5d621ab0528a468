/*
 * Wraps a lidded box in crossed ribbons with a bow on top, and keeps the View inherited from
 * Recipe.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Present : Recipe
{
    protected override void Build()
    {
        var (paper, ribbon) = Pick((Aqua, Rose.Shiny), (Dots, Gold), (Violet, Yellow.Shiny), (Candy, Teal.Shiny));
        var (width, height) = Pick((5f, 3.8f), (5f, 5f), (6f, 3.4f), (4.4f, 5.2f));
        Box(width, height, 5, paper).On(0);
        Box(width + 0.6f, 1.3f, 5.6f, Pick(Sky, Cream, Lilac, White)).On(height);
        Box(0.9f, height + 0.1f, 5.16f, ribbon).On(-0.05f).Trim();
        // Starts 0.03 lower than the crossing ribbon so their top and bottom faces do not
        // coincide; both stand 0.08 proud of the paper.
        Box(width + 0.16f, height + 0.1f, 0.9f, ribbon).On(-0.08f).Trim();
        Box(0.9f, 1.4f, 5.76f, ribbon).On(height).Trim();
        Box(width + 0.76f, 1.44f, 0.9f, ribbon).On(height).Trim();
        Torus(2.3f, 0.7f, ribbon).AlongZ().At(1.2f, height + 2.3f).MirrorX();
        Ball(1.2f, ribbon).On(height + 1.3f).Trim();
    }
}
