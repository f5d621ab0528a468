/*
 * Builds a potted cactus with two bent arms, one starting higher than the other, and flowers on
 * top of a stem of picked height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Cactus : Recipe
{
    protected override (float Turn, float Tip) View => (16, 12);

    protected override void Build()
    {
        var (skin, pot, bloom) = Pick((Green, Orange, Rose), (Teal, Gingham, Yellow), (Leaf, Sky, Coral), (Lime, Lilac, White));
        var (height, arm) = Pick((6.2f, 2.6f), (6.8f, 3f), (5.8f, 2.3f), (6.5f, 3.3f));
        Cone(3.8f, 2.6f, 4.8f, pot).On(-3.5f);
        Cylinder(5.4f, 1, pot).On(-0.9f);
        Cylinder(4.6f, 0.2f, Cocoa).On(0.05f).Trim();
        // Starting at -1 with 1 added to the length roots the stem in the pot while its top stays
        // at height, where the flowers go.
        Capsule(2.9f, height + 1, skin).On(-1).Decal(Art.Face, Side.Front, 0.2f, 0.8f, 1.7f);
        Rod((1, 1.9f, 0), (2.7f, 1.9f, 0), 1.55f, skin);
        Rod((2.7f, 1.9f, 0), (2.7f, 1.2f + arm, 0), 1.65f, skin);
        Rod((-1, 2.9f, 0), (-2.7f, 2.9f, 0), 1.55f, skin);
        Rod((-2.7f, 2.9f, 0), (-2.7f, 2 + arm, 0), 1.65f, skin);
        Ball(0.8f, 0.6f, 0.8f, bloom).At(0, height, 0.55f).Around(5);
        Ball(0.6f, Amber).At(0, height + 0.25f);
    }
}
