/*
 * Builds a striped fish lying along the x axis, with flat prisms for the tail and the upper and
 * lower fins.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Fish : Recipe
{
    protected override (float Turn, float Tip) View => (18, 12);

    protected override void Build()
    {
        var (scales, stripe, fins) = Pick(
            (Orange, White, Pumpkin), (Blue.Shiny, Aqua, Yellow), (Gold, Amber, Coral), (Rose, Pink, Violet));
        var (height, fork) = Pick((5.2f, 2.2f), (5.8f, 2.5f), (4.8f, 2f), (5.5f, 2.4f));
        Ball(height, 6.8f, 3.9f, scales).AlongX().Striped(stripe).DecalThrough(Art.Eye, 2, 0.6f, 1.2f);
        // The fork value is used with both signs, so the tail is even about the middle; its first
        // point reaches into the body and closes the joint.
        Prism(0.7f, fins, (0.6f, 0), (-2.2f, fork), (-1.5f, 0), (-2.2f, -fork)).At(-3.2f, 0);
        // Height 5.2 sets this fin at 2.5, just under the top of the body at 2.6.
        Prism(0.6f, fins, (-2, -0.5f), (1.4f, -0.3f), (0.2f, 1.3f), (-2.2f, 1)).At(0, height / 2 - 0.1f);
        Prism(0.6f, fins, (-1.6f, -0.9f), (-0.2f, -0.7f), (0.6f, 0.4f), (-1.2f, 0.5f)).At(0, -height / 2);
        Wedge(1.6f, 1.8f, 0.4f, fins).Turn(0, 0, -80).Turn(0, -25, 0).At(0, -0.6f, -2.1f).MirrorZ();
        Ball(0.9f, 0.5f, 1.3f, Salmon).At(3.35f, -0.5f).Row(2, 0, 0.45f);
    }
}
