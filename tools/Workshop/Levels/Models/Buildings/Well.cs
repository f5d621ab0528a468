/*
 * Builds a roofed well with a crank and bucket, measuring the wall from height and everything
 * hanging from post.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Well : Recipe
{
    protected override (float Turn, float Tip) View => (26, 16);

    protected override void Build()
    {
        var (wall, roof) = Pick((Masonry, Tiles), (Bricks, Teal), (Sand, Navy), (Lilac, Amber));
        // The bucket's base is post - 3.3 and the rim's top is height + 0.5, so post must be at
        // least height + 3.8 to keep it clear; the first pair just meets that.
        var (height, post) = Pick((2.8f, 6.6f), (3.2f, 7f), (2.4f, 6.4f), (3.4f, 7.4f));
        Cylinder(7.4f, 0.5f, Grass).On(-0.5f);
        Ring(5.6f, height, 0.7f, wall).On(0);
        Cylinder(4.2f, height - 0.3f, Sky.Shiny).On(0);
        Ring(6, 0.5f, 1.1f, Pick(Grey, Cream)).On(height);
        // Starts on top of the 0.5 rim, so it ends at post + 0.5.
        Box(0.6f, post - height, 1.1f, Wood).On(height + 0.5f, 2.45f).MirrorX();
        Box(6.6f, 0.45f, 2.8f, roof).Turn(-35, 0, 0).At(0, post + 0.1f, -1.05f).MirrorZ();
        Cylinder(0.7f, 6.2f, DarkWood).AlongX().At(0.3f, post - 1.1f);
        Beam((3.3f, post - 0.9f, 0), (3.3f, post - 2.2f, 0), 0.3f, 0.4f, Silver);
        Rod((3.3f, post - 2.1f, 0), (4, post - 2.1f, 0), 0.35f, Red);
        Cylinder(0.2f, 1, Cream).On(post - 2.3f);
        Cone(1.1f, 1.2f, 1.5f, Copper).On(post - 3.3f);
    }
}
