/*
 * Sets a sewing machine on a table, with the picked neck height lifting the arm and the parts that
 * hang from it or stand on it.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class SewingMachine : Recipe
{
    protected override (float Turn, float Tip) View => (18, 16);

    protected override void Build()
    {
        var (shell, table, thread) = Pick(
            (Mint.Shiny, Wood, Rose), (Charcoal.Shiny, DarkWood, Yellow), (White, Sky, Red), (Salmon, Cream, Teal));
        var (neck, pillar) = Pick((2.4f, 2.6f), (2.7f, 2.4f), (2.2f, 2.8f), (2.6f, 2.7f));
        // Makes the arm overlap the pillar by 0.05: neck 2.4 ends at 3.8, while the 2.1 high arm
        // centred on 4.8 starts at 3.75.
        var arm = neck + 2.4f;
        Box(8, 1.4f, 4.6f, table).On(0);
        // Subtracting half the width holds the pillar's right edge at 3.4, flush with the arm's.
        Box(pillar, neck, 2.8f, shell).On(1.4f, 3.4f - pillar / 2).Decal(Art.Dial, Side.Front, 0, 0, 1.3f);
        Box(6.6f, 2.1f, 2.8f, shell).At(0.1f, arm).DecalThrough(Art.Flower, 0, 0, 1.2f);
        Box(1.6f, 0.7f, 2, shell).On(neck + 0.7f, -2.4f);
        Cylinder(0.25f, neck - 0.8f, Silver).On(1.6f, -2.4f);
        Box(2.8f, 0.25f, 3.8f, Gingham).Turn(0, 10, 0).On(1.4f, -2, -0.2f);
        Cylinder(2.8f, 0.7f, Silver).AlongX().At(3.75f, arm);
        Rod((4, arm + 0.8f, 0), (4.9f, arm + 0.8f, 0), 0.45f, Cocoa);
        Cylinder(1, 1.3f, thread).On(arm + 1.1f, 1.6f);
        Cylinder(1.4f, 0.2f, Sand).On(arm + 1, 1.6f).Row(2, 0, 1.3f);
        Rod((1.6f, arm + 1.9f, 0), (-2.6f, arm + 1.1f, 0), 0.14f, thread);
    }
}
