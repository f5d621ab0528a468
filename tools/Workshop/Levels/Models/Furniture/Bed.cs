/*
 * Builds a bed from the frame up, with the bedding layered over the mattress and the headboard,
 * its posts and their knobs following the picked head height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Bed : Recipe
{
    protected override (float Turn, float Tip) View => (38, 24);

    protected override void Build()
    {
        var (frame, quilt) = Pick((Wood, Dots), (White, Gingham), (DarkWood, Violet), (Sky, Amber));
        var (width, head) = Pick((4.6f, 3.6f), (5.4f, 4f), (4.2f, 3.2f), (5f, 4.3f));
        Box(width, 1.1f, 7, frame).On(0.7f);
        Box(width - 0.2f, 1.1f, 2.2f, White).On(1.8f, 0, 2.4f);
        Box(width + 0.3f, 1.6f, 4.4f, quilt).On(1.5f, 0, -1.25f);
        // Slightly wider and higher than the quilt and overlapping its end, so it shows as a
        // turned-down fold instead of being buried.
        Box(width + 0.4f, 1.5f, 0.9f, Cream).On(1.72f, 0, 1.1f);
        Ball(width - 1.2f, 1.1f, 1.8f, Pick(Pink, Sky, Butter, Mint)).On(2.7f, 0, 2.5f);
        // Starts at 0.7 and is head - 0.7 tall, so it ends exactly at head, where the curved top
        // is placed.
        Box(width, head - 0.7f, 0.5f, frame).On(0.7f, 0, 3.75f);
        HalfDisc(width, 1.3f, 0.5f, frame).At(0, head, 3.75f).Decal(Art.Heart, Side.Front, 0, 0.5f, 0.9f);
        Box(width, 1.9f, 0.5f, frame).On(0.7f, 0, -3.75f);
        Box(0.8f, head + 0.5f, 0.8f, frame).On(0, width / 2 + 0.3f, 3.75f).MirrorX();
        Box(0.8f, 3, 0.8f, frame).On(0, width / 2 + 0.3f, -3.75f).MirrorX();
        Ball(0.95f, Gold).On(head + 0.4f, width / 2 + 0.3f, 3.75f).MirrorX();
        Ball(0.95f, Gold).On(2.9f, width / 2 + 0.3f, -3.75f).MirrorX();
    }
}
