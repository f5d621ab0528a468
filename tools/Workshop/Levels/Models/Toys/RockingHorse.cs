/*
 * Builds a rocking horse facing positive x, with the picked length and girth shaping the body
 * while the legs, neck and head stay fixed.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class RockingHorse : Recipe
{
    protected override (float Turn, float Tip) View => (22, 12);

    protected override void Build()
    {
        var (coat, mane, rocker) = Pick(
            (Cream, Brown, Coral), (Wood, Cocoa, Teal), (White, Violet, Rose), (Spots, Pumpkin, Blue));
        var (length, girth) = Pick((5.2f, 2.5f), (5.6f, 2.8f), (4.9f, 2.7f), (5.5f, 3f));
        Arch(8.6f, 1.9f, 0.8f, 0.8f, rocker).Turn(0, 0, 180).At(0, 0.75f, 1.2f).MirrorZ();
        Beam((1.5f, 3, 0.9f), (2.4f, 0.6f, 1.2f), 1, 0.8f, coat).MirrorX().MirrorZ();
        Box(length, girth - 0.2f, girth, coat).At(0, 3.6f);
        Beam((1.6f, 3.9f, 0), (2.5f, 6.5f, 0), 1.7f, 1.6f, coat);
        Box(3, 1.6f, 1.8f, coat).Turn(0, 0, -22).At(3.2f, 6.5f).Whole().DecalThrough(Art.Eye, -0.1f, 0.25f, 0.7f);
        Box(0.8f, 1.7f, 1.9f, Salmon).Turn(0, 0, -22).At(4.4f, 6).Trim();
        Spike((2.2f, 7.4f, 0.5f), (2.1f, 8.4f, 0.6f), 0.7f, coat).MirrorZ();
        // Four tufts climb from (0.8, 5.1) to (1.61, 7.26), a slope close to the neck's, so they
        // follow its back.
        Ball(1.1f, 1.2f, 0.9f, mane).At(0.8f, 5.1f).Row(4, 0.27f, 0.72f).Trim();
        Rod((-length / 2, 4.2f, 0), (-length / 2 - 0.9f, 2.6f, 0), 0.9f, mane);
        // Half the girth keeps the saddle 0.35 above the back: girth 2.5 puts the back at 4.75 and
        // the saddle's top at 5.1.
        Box(2, 1.5f, girth + 0.3f, rocker).At(-0.6f, 3.1f + girth / 2);
    }
}
