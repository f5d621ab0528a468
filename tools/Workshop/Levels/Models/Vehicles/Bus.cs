/*
 * Builds a bus with one or two window decks, facing positive x with the View inherited from
 * Recipe.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Bus : Recipe
{
    protected override void Build()
    {
        var (lower, upper) = Pick((Red, Red), (Yellow, Butter), (Teal, Cream), (Blue, White));
        var (decks, length) = Pick((2, 8f), (1, 8f), (1, 7.4f), (2, 7.4f));
        Box(length, 2.1f, 4, lower).On(0.7f).Decals(Art.Lamp, Side.Right, 1.4f, 0, 0.9f)
            .Decal(Art.Grille, Side.Right, 0, 0, 0.9f, 1.6f);
        // Decks repeat every 2.1, the 1.7 saloon plus the 0.4 slab above it.
        for (var deck = 0; deck < decks; deck++)
        {
            var saloon = Box(length, 1.7f, 4, upper).On(2.8f + deck * 2.1f).Decal(Art.Window, Side.Right, 0, 0, 1.3f, 2.4f);
            // Takes the values -1.5, -0.5, 0.5 and 1.5, so a length of 8 puts windows at about
            // ±0.93 and ±2.79.
            for (var window = -1.5f; window < 2; window++)
                saloon.DecalThrough(Art.Window, window * length / 4.3f, 0, 1.3f);
            Box(length + 0.2f, 0.4f, 4.2f, White).On(4.5f + deck * 2.1f);
        }

        Box(0.5f, 0.5f, 4.2f, Silver).At(length / 2, 0.9f).MirrorX();
        Cylinder(2, 0.7f, Charcoal).AlongZ().At(2.3f, 0.7f, -2.05f).MirrorX().MirrorZ();
        Cylinder(1.2f, 0.3f, Silver).AlongZ().At(2.3f, 0.7f, -2.45f).MirrorX().MirrorZ();
        // A single deck ends at 4.9, where a second would begin, so the roof load needs this
        // check.
        if (decks == 1)
            Box(3.6f, 0.9f, 2.6f, Pick(Slate, Orange, Wood)).On(4.9f, -0.8f);
    }
}
