/*
 * Builds a gramophone from a box, a record, a horn on an upright pipe and a side crank, with the
 * top parts following the box height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Gramophone : Recipe
{
    protected override (float Turn, float Tip) View => (30, 14);

    protected override void Build()
    {
        var (box, horn) = Pick((DarkWood, Gold), (Teal, Copper), (Wood, Rose.Shiny), (Berry, Silver));
        var (height, bell) = Pick((2.4f, 2.7f), (2.8f, 2.5f), (2.2f, 3f), (3f, 2.8f));
        Box(5.2f, height, 5, box).On(0).Decal(Art.Note, Side.Front, 0, 0, 1.2f);
        // The step of height + 0.4 puts one slab under the box and its copy on top.
        Box(5.7f, 0.4f, 5.5f, Pick(Wood, Cream)).On(-0.4f).Row(2, 0, height + 0.4f);
        Cylinder(4.3f, 0.25f, Charcoal.Shiny).On(height + 0.4f, 0.3f, -0.2f);
        Cylinder(1.4f, 0.12f, Coral).On(height + 0.65f, 0.3f, -0.2f).Trim();
        Rod((-2.2f, height + 0.5f, 1.8f), (-2.2f, height + 2.6f, 1.8f), 0.8f, horn);
        // The profile climbs the outside to the rim, then returns down the inside to the axis,
        // making the horn hollow. Its narrow end sits at the pipe's top.
        Turned(horn, (0.45f, 0), (0.7f, 1.6f), (1.3f, 2.9f), (bell, 4.2f), (bell, 4.5f), (bell - 0.35f, 4.5f), (0.9f, 3.3f),
            (0, 3))
            .Turn(-62, -82, 0).At(-2.2f, height + 2.5f, 1.8f);
        Rod((2.6f, 1.3f, 0), (3.3f, 1.3f, 0), 0.3f, Silver);
        Rod((3.3f, 1.3f, 0), (3.3f, 0.6f, -0.6f), 0.3f, Silver);
        Rod((3.3f, 0.6f, -0.6f), (3.9f, 0.6f, -0.6f), 0.45f, Cream);
    }
}
