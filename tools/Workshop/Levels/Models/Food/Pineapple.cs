/*
 * Builds a turned fruit body from radius and height points, then adds rings of spikes and a crown
 * of leaves.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Pineapple : Recipe
{
    protected override (float Turn, float Tip) View => (20, 10);

    protected override void Build()
    {
        var (skin, leaves) = Pick((Amber, Green), (Waffle, Leaf), (Gold, Teal), (Yellow, Pine));
        var (girth, count) = Pick((2.7f, 6), (2.9f, 7), (2.6f, 5), (2.8f, 8));
        Turned(skin, (1.7f, 0), (girth - 0.2f, 1), (girth, 2.2f), (girth, 3.6f), (girth - 0.3f, 4.8f), (1.5f, 5.8f));
        // Flipping way starts a ring on the opposite side. With seven spikes, half a turn is 3.5
        // steps, so neighbouring rings interlock; an even count would line them up.
        foreach (var (y, way) in new[] { (1.5f, 1), (2.9f, -1), (4.3f, 1) })
            Spike((way * (girth - 0.3f), y, 0), (way * (girth + 0.25f), y + 0.2f, 0), 0.8f, Caramel).Around(7);
        Spike((0.6f, 5.5f, 0), (2.7f, 7.2f, 0), 1.3f, leaves).Around(count).Trim();
        Spike((0, 5.7f, 0.4f), (0, 8.5f, 1.6f), 1.3f, Lime).Around(count - 1).Trim();
        Spike((0, 5.7f, 0), (0, 9.3f, 0), 1.6f, leaves);
    }
}
