/*
 * Builds a columned hall on two steps, with the roof parts resting on the picked column height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Temple : Recipe
{
    protected override (float Turn, float Tip) View => (28, 16);

    protected override void Build()
    {
        var (marble, roof) = Pick((White, Coral), (Sand, Teal), (Ice, Navy), (Cream, Tiles));
        var (columns, height) = Pick((4, 3.6f), (4, 4.2f), (5, 3.4f), (3, 4f));
        Box(8.2f, 0.6f, 6.4f, Masonry).On(-1.2f);
        Box(7.4f, 0.6f, 5.6f, marble).On(-0.6f);
        Box(4.8f, height, 2.4f, Pick(Sky, Salmon, Butter, Lilac)).On(0)
            .Decal(Art.Door, Side.Front, 0, 1.1f - height / 2, 2.2f, 0.6f);
        // The step spreads the row from x -2.9 to 2.9 for any count above one; a single column
        // would divide by zero.
        Cone(1.05f, height - 0.3f, 0.85f, marble).On(0, -2.9f, -2).Row(columns, 5.8f / (columns - 1)).MirrorZ();
        // Repeats the column spacing so each gold block fills the last 0.3 below the roof slab.
        Box(1.25f, 0.3f, 1.25f, Gold).On(height - 0.3f, -2.9f, -2).Row(columns, 5.8f / (columns - 1)).MirrorZ().Trim();
        Box(7.3f, 0.9f, 5.4f, marble).On(height);
        Wedge(7.3f, 1.6f, 5.2f, marble).On(height + 0.9f).Decal(Art.Star, Side.Front, 0, -0.15f, 1);
        // Ends 0.05 past the centre line, so the mirrored beams overlap at the ridge.
        Beam((4, height + 0.95f, 0), (-0.05f, height + 2.72f, 0), 0.36f, 5.8f, roof).MirrorX();
    }
}
