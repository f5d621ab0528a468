/*
 * Builds a chest of drawers whose height follows the drawer count, with a round mirror and a vase
 * on top.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Dresser : Recipe
{
    protected override void Build()
    {
        var (frame, drawer) = Pick((Wood, Aqua), (White, Salmon), (DarkWood, Butter), (Lilac, Cream));
        var (drawers, width) = Pick((3, 5.8f), (2, 6.4f), (4, 5.4f), (3, 6.6f));
        // Drawers are 1.25 tall at steps of 1.45, starting at 0.25. Three give 4.65, leaving the
        // same 0.25 above the last.
        var height = drawers * 1.45f + 0.3f;
        Cone(0.5f, 0.8f, 0.9f, frame).On(-0.8f, width / 2 - 0.6f, 1.2f).MirrorX().MirrorZ();
        Box(width, height, 3.6f, frame).On(0);
        Box(width + 0.6f, 0.45f, 4.1f, frame).On(height);
        Box(width - 0.7f, 1.25f, 0.5f, drawer).On(0.25f, 0, -1.9f).Row(drawers, 0, 1.45f).Whole();
        // Uses the drawers' count and step, so both rows must change together.
        Ball(0.6f, Gold).At(1.2f, 0.9f, -2.3f).MirrorX().Row(drawers, 0, 1.45f);
        Ring(3.6f, 0.6f, 0.4f, Gold).AlongZ().At(0, height + 2.1f, 1.1f);
        Cylinder(2.9f, 0.4f, Sky.Shiny).AlongZ().At(0, height + 2.1f, 1.1f);
        Cone(0.9f, 1.1f, 0.5f, Rose.Glass).On(height + 0.45f, width / 2 - 0.7f, -0.6f);
    }
}
