/*
 * Builds a standing cow whose head, legs and markings are placed from the picked body length and
 * leg height.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Cow : Recipe
{
    protected override (float Turn, float Tip) View => (42, 14);

    protected override void Build()
    {
        var (hide, patch, muzzle) = Pick(
            (White, Charcoal, Pink), (Caramel, White, Cream), (Ivory, Brown, Peach), (Cream, Caramel, Pink));
        var (length, legs) = Pick((5.8f, 1.8f), (5.6f, 1.6f), (6.2f, 1.5f), (5.4f, 2f));
        // Centre of the head, from which muzzle, horns, ears and bell are placed. Length 5.8 and
        // legs 1.8 give (3.4, 5.7).
        var (x, y) = (length / 2 + 0.5f, legs + 3.9f);
        Box(length, 3.6f, 3.8f, hide).On(legs);
        // The body's side lies at 1.9; a disc 0.3 thick centred at 1.85 reaches 2.0 and so stands
        // 0.1 proud.
        Cylinder(2.2f, 0.3f, 1.7f, patch).AlongZ().At(-1.3f, legs + 2.5f, -1.85f).MirrorZ();
        Cylinder(1.6f, 0.3f, 1.4f, patch).AlongZ().At(1, legs + 1.1f, -1.85f).MirrorZ();
        Cylinder(2, 0.3f, 2.4f, patch).At(-0.4f, legs + 3.55f);
        // Starts at 0.4 and is shortened by as much, so it ends at the belly.
        Box(1.2f, legs - 0.4f, 1.2f, hide).On(0.4f, length / 2 - 0.8f, 1.2f).MirrorX().MirrorZ();
        Box(1.3f, 0.5f, 1.3f, Cocoa).On(0, length / 2 - 0.8f, 1.2f).MirrorX().MirrorZ().Trim();
        Box(2.6f, 3, 3, hide).At(x, y).Whole().Decals(Art.Eye, Side.Right, 0.7f, 0.65f, 0.9f);
        Ball(2, 1.8f, 3.2f, muzzle).At(x + 1.2f, y - 0.9f).Trim().Decals(Art.DotEye, Side.Right, 0.6f, 0.1f, 0.45f);
        Spike((x, y + 1.3f, 0.9f), (x, y + 2.6f, 1.4f), 0.7f, Butter).MirrorZ();
        Ball(0.5f, 0.9f, 1.6f, Cocoa).At(x, y + 0.8f, 2).MirrorZ();
        Cone(1.1f, 1, 0.5f, Gold).At(x + 0.2f, y - 1.95f).Trim();
        Ball(1.7f, Pink).At(-0.5f, legs).Trim();
        Rod((-length / 2, legs + 3.2f, 0), (-length / 2 - 0.7f, legs + 1, 0), 0.35f, Cocoa);
    }
}
