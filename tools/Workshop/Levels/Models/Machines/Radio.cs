/*
 * Builds a portable radio from a picked cabinet height and depth, which keep the dials on the
 * front face and the handle, buttons and aerial on the top.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Radio : Recipe
{
    protected override (float Turn, float Tip) View => (24, 16);

    protected override void Build()
    {
        var (cabinet, trim) = Pick((Coral, Cream), (Wood, Gold), (Silver, Navy), (Aqua.Shiny, White));
        var (height, depth) = Pick((4.4f, 3.2f), (4.8f, 3.4f), (4.2f, 3f), (4.6f, 3.6f));
        Box(8, height, depth, cabinet).On(0).Decal(Art.Note, Side.Front, 0, -0.6f, 1.2f);
        Cylinder(2.9f, 0.5f, trim).AlongZ().At(2.3f, 1.7f, -depth / 2).MirrorX().Trim()
            .Decal(Art.Speaker, Side.Front, 0, 0, 2.5f);
        Box(5, 0.7f, 0.3f, Butter).At(0, height - 0.6f, -depth / 2);
        Box(0.2f, 0.8f, 0.3f, Red).At(0.8f, height - 0.6f, -depth / 2 - 0.1f);
        Cylinder(0.8f, 0.6f, trim).AlongZ().At(3.2f, height - 0.6f, -depth / 2 - 0.1f).MirrorX();
        Box(0.5f, 1.4f, 0.9f, Steel).On(height, 2.7f).MirrorX();
        Box(5.9f, 0.6f, 1.1f, trim).On(height + 1.4f);
        // Starting at -1.35 centres the four buttons, as the last lands at -1.35 + 3 × 0.9 = 1.35.
        Box(0.7f, 0.4f, 0.7f, Yellow).On(height, -1.35f, -0.9f).Row(4, 0.9f);
        Rod((3.5f, height, 1), (2, height + 3.4f, 1.1f), 0.22f, Silver);
        // Must match the end point of the rod above, or the tip leaves the aerial.
        Ball(0.5f, Red).At(2, height + 3.4f, 1.1f);
    }
}
