/*
 * Gives recipes a shared set of named paints, and the rest of the workshop a list of linings.
 * Plain colours, coded materials and textures all become the same immutable Paint record, so a
 * recipe can pass any of them to any shape. Static fields are set in the order they are written,
 * so the linings must stay below the paints they use: placed above them, they would read null, and
 * Aqua.Shiny would throw.
 */
namespace Brelvanto.Workshop;

// The paint shelf. Its colours are softer than the screws', so that a screw stands out on a block of like hue.
public abstract partial class Recipe
{
    /// <summary>
    /// Each colour turns into a Paint through the implicit conversion, which leaves the material
    /// code at its default, "D".
    /// </summary>
    protected static readonly Paint
        White = EColor.A12, Cream = EColor.B2, Ivory = EColor.C3, Sand = EColor.M2, Peach = EColor.D4,
        Grey = EColor.C1, Stone = EColor.L1, Slate = EColor.H1, Charcoal = EColor.L13,
        Red = EColor.G6, Coral = EColor.E6, Salmon = EColor.D6, Berry = EColor.G7, Rose = EColor.E8, Pink = EColor.B8,
        Orange = EColor.E5, Pumpkin = EColor.F4, Amber = EColor.E4, Yellow = EColor.K2, Butter = EColor.N2,
        Lime = EColor.B16, Green = EColor.K15, Leaf = EColor.F16, Pine = EColor.P15, Mint = EColor.C15, Teal = EColor.N15,
        Aqua = EColor.C14, Ice = EColor.A14, Sky = EColor.K14, Blue = EColor.G13, Navy = EColor.H13,
        Lilac = EColor.D12, Violet = EColor.M12, Purple = EColor.F12,
        Tan = EColor.L4, Caramel = EColor.P5, Brown = EColor.G4, Cocoa = EColor.J5;

    /// <summary>
    /// The code passed here matches what Paint.Metal and Paint.Glass would set.
    /// </summary>
    protected static readonly Paint
        Gold = new(EColor.P2, "M"), Silver = new(EColor.C12, "M"), Copper = new(EColor.K4, "M"), Steel = new(EColor.O12, "M"),
        Pane = new(EColor.A13, "G");

    /// <summary>
    /// These share one colour and differ only by code; the "|" in the last two makes IsPierced
    /// true.
    /// </summary>
    protected static readonly Paint
        Wood = Paint.Texture("Wood"), DarkWood = Paint.Texture("DarkWood"), Bricks = Paint.Texture("Bricks"),
        Masonry = Paint.Texture("Masonry"), Tiles = Paint.Texture("Tiles"), Candy = Paint.Texture("Candy"),
        Dots = Paint.Texture("Dots"), Gingham = Paint.Texture("Gingham"), Waffle = Paint.Texture("Waffle"),
        Sprinkles = Paint.Texture("Sprinkles"), Spots = Paint.Texture("Spots"), Grass = Paint.Texture("Grass"),
        Lattice = Paint.Texture("Wood|LatticeHoles"), Grating = Paint.Texture("Brushed|RoundHoles");

    /// <summary>What the hidden inner blocks of a model are made of.</summary>
    internal static readonly Paint[] Linings =
        [Wood, Aqua.Shiny, Butter, Grating, Lilac, Gold, Mint.Shiny, Dots, Peach, Silver, Pink.Shiny, Sky, Gingham];
}
