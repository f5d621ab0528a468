/*
 * Builds a birdhouse on a post with a bird on its front ledge; the house stands at height 0, and
 * the post and grass lie below.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Birdhouse : Recipe
{
    protected override (float Turn, float Tip) View => (28, 14);

    protected override void Build()
    {
        var (wall, roof) = Pick((Aqua, Coral), (Wood, Teal), (Yellow, Violet), (Dots, Brown));
        var (height, depth) = Pick((3.8f, 4f), (4.4f, 3.6f), (3.4f, 4.6f), (4.2f, 4.4f));
        Cylinder(3.6f, 0.6f, Grass).On(-3);
        Box(1.1f, 2, 1.1f, DarkWood).On(-2.4f);
        Box(5, 0.45f, depth + 2, Wood).On(-0.45f, 0, -0.5f);
        Taper(3.8f, height, depth, 3.8f, depth, wall).On(0);
        Wedge(3.8f, 1.9f, depth, wall).On(height);
        // The gable rises 1.9 over a half-width of 1.9, a slope of 45 degrees, which this turn
        // matches.
        Box(3.7f, 0.45f, depth + 1, roof).Turn(0, 0, -45).At(1.35f, height + 0.9f).MirrorX();
        Torus(2.1f, 0.4f, White).AlongZ().At(0, height - 1, -depth / 2);
        Cylinder(1.6f, 0.2f, Cocoa).AlongZ().At(0, height - 1, -depth / 2).Trim();
        // The floor reaches 1.5 beyond the front wall at any depth, so 0.8 out keeps the bird on
        // it.
        Ball(1.8f, 1.4f, 1.3f, Pick(Yellow, Sky, Rose, Coral)).On(0, 1.1f, -depth / 2 - 0.8f).Trim();
        // Repeats the body's list of colours; the two must stay alike for head and body to match.
        Ball(1.1f, Pick(Yellow, Sky, Rose, Coral)).On(0.9f, 1.6f, -depth / 2 - 0.8f).Trim()
            .Decal(Art.DotEye, Side.Front, 0.1f, 0.1f, 0.3f);
        Spike((2, 1.4f, -depth / 2 - 0.8f), (2.7f, 1.35f, -depth / 2 - 0.8f), 0.45f, Orange);
        Spike((0.7f, 0.7f, -depth / 2 - 0.8f), (-0.4f, 1.4f, -depth / 2 - 0.8f), 0.8f, White);
    }
}
