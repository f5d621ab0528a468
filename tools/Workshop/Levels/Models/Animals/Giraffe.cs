/*
 * Builds a spotted giraffe whose body stands at a fixed height, while the picked y moves the head
 * and stretches the neck.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Giraffe : Recipe
{
    protected override (float Turn, float Tip) View => (30, 10);

    protected override void Build()
    {
        var (skin, mane) = Pick((Yellow, Brown), (Amber, Cocoa), (Butter, Caramel), (Sand, Pumpkin));
        var (length, y) = Pick((5.2f, 8f), (5.6f, 7.7f), (5f, 7.9f), (5.4f, 7.8f));
        Box(length, 3.2f, 3.8f, Spots).On(1.9f);
        // Runs from 0.4 to 1.9, where the body begins; the hooves reach 0.5 and overlap it.
        Box(1.3f, 1.5f, 1.3f, skin).On(0.4f, length / 2 - 0.7f, 1.2f).MirrorX().MirrorZ();
        Box(1.4f, 0.5f, 1.4f, mane).On(0, length / 2 - 0.7f, 1.2f).MirrorX().MirrorZ().Trim();
        // Starts at 4.5, inside the body whose back is at 5.1, so no gap opens. The head parts are
        // placed from the same y, so they rise with the neck.
        Beam((1.3f, 4.5f, 0), (2.1f, y, 0), 1.7f, 1.8f, Spots);
        Beam((0.5f, 5, 0), (1.2f, y, 0), 0.5f, 0.4f, mane);
        Ball(2.8f, 2.2f, 2.2f, skin).At(2.4f, y + 0.3f).Whole().DecalThrough(Art.Eye, 0.3f, 0.25f, 0.8f);
        Ball(1.8f, 1.5f, 1.8f, Peach).At(3.7f, y).Trim().Decals(Art.DotEye, Side.Right, 0.35f, 0.2f, 0.3f);
        Rod((2, y + 1, 0.45f), (1.9f, y + 2, 0.55f), 0.3f, skin).MirrorZ();
        Ball(0.55f, mane).At(1.9f, y + 2.1f, 0.55f).MirrorZ();
        Ball(0.4f, 0.7f, 1.3f, skin).At(1.6f, y + 0.9f, 1.2f).MirrorZ();
        Rod((-length / 2, 4.6f, 0), (-length / 2 - 0.7f, 2.9f, 0), 0.35f, mane);
    }
}
