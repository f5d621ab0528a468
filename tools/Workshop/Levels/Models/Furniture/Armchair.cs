/*
 * Builds an armchair outwards from the picked seat width, mirroring one leg and one arm to make
 * the rest.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Armchair : Recipe
{
    protected override void Build()
    {
        var (cloth, cushion) = Pick((Teal, Butter), (Berry, Pink), (Gingham, Cream), (Violet, Dots));
        var (width, back) = Pick((3.8f, 5.2f), (4.2f, 5.8f), (3.6f, 4.8f), (4.4f, 5.5f));
        Cone(0.6f, 0.9f, 0.9f, DarkWood).On(-0.9f, width / 2 + 0.4f, 1.8f).MirrorX().MirrorZ();
        Box(width, 1.5f, 4.6f, cloth).On(0);
        Box(width, 1.1f, 3.7f, cushion).On(1.5f, 0, -0.65f);
        Box(width + 0.6f, back - 1.5f, 1.5f, cloth).On(1.5f, 0, 1.7f);
        // The box below ends at back, and a half disc is placed by its flat edge, so this rounds
        // off the top without a gap.
        HalfDisc(width + 0.6f, 1.2f, 1.5f, cloth).At(0, back, 1.7f);
        // Half the 1.3 thickness is 0.65, so the inner face touches the seat's side at any width.
        Box(1.3f, 3, 4.7f, cloth).On(0, width / 2 + 0.65f).MirrorX();
        Cylinder(1.8f, 4.9f, cloth).AlongZ().At(width / 2 + 0.75f, 3.3f).MirrorX();
        Box(2.1f, 2.1f, 0.8f, Pick(Coral, Yellow, Aqua, White)).Turn(15, 0, 8).At(0, 3.6f, 0.5f)
            .Decal(Art.Flower, Side.Front, 0, 0, 1.2f);
    }
}
