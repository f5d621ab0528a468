/*
 * Assembles a helicopter from simple solids, with one pick setting its two colours and another its
 * blade count and body height, from which the rotor's heights follow.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Helicopter : Recipe
{
    protected override (float Turn, float Tip) View => (26, 20);

    protected override void Build()
    {
        var (body, trim) = Pick((Navy.Shiny, Yellow), (Coral, White), (Amber.Shiny, Teal), (Mint, Violet));
        var (blades, height) = Pick((4, 4.4f), (3, 4.6f), (5, 4.2f), (4, 4.8f));
        Ball(5.6f, height, 4.4f, body).At(0, 3).DecalThrough(Art.Porthole, -0.5f, 0.3f, 1.3f);
        Ball(3.4f, 3, 3.6f, Sky.Shiny).At(1.4f, 3.5f).Whole();
        Cone(2, 3.8f, 0.9f, body).Turn(0, 0, 84).At(-3.7f, 3.5f);
        Prism(0.5f, trim, (-0.5f, -0.6f), (0.7f, -0.3f), (-0.1f, 1.9f), (-1, 1.9f)).At(-5.3f, 3.7f);
        Star(4, 2.2f, 0.6f, 0.25f, White).At(-5.5f, 4.4f, -0.35f).Trim();
        // The body is centred at 3, so its top is 3 + height / 2, or 5.2 for a height of 4.4; a
        // base at 4.8 sinks the cone 0.4 into it.
        Cone(2.6f, 0.9f, 1.8f, trim).On(2.6f + height / 2);
        Cylinder(0.9f, 0.9f, Steel).On(3.5f + height / 2);
        Box(4, 0.25f, 1, White).At(2.2f, 4.1f + height / 2).Around(blades);
        Rod((1.1f, 1.6f, 1), (1.3f, 0, 1.8f), 0.4f, Steel).MirrorX().MirrorZ();
        Rod((-2.3f, 0, 1.8f), (2.5f, 0, 1.8f), 0.55f, trim).MirrorZ();
    }
}
