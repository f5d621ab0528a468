/*
 * Builds the level's JSON as nested strings. Write handles the level, Block and Decal its parts,
 * and they all go through Object, which drops members whose value is null. A helper returns null
 * to leave a default out, so a reader has to supply that default itself. LevelMaker parses this
 * text back before it tests a level, so the rounding here decides the numbers that are tested.
 */
using System.Globalization;

namespace Brelvanto.Workshop;

/// <summary>Writes a level file: one block to a line, numbers rounded, defaults left out.</summary>
public static class LevelWriter
{
    /// <summary>
    /// The breaks before each block and after the whole object give one block to a line. An empty
    /// banColors is written as [], while an empty list of boxes vanishes.
    /// </summary>
    public static string Write(LevelConfig.LevelData level) => Object(
        ("baseScale", Number(level.baseScale)),
        ("baseScrewScale", Number(level.baseScrewScale)),
        ("RootRot", Angles(level.RootRot)),
        ("colorNum", Number(level.colorNum)),
        ("banColors", level.banColors is null ? null : $"[{string.Join(',', level.banColors)}]"),
        ("boxes", List(level.boxes, color => Number(color))),
        ("blocks", List(level.blocks, block => "\n" + Block(block)))) + "\n";

    private static string Block(LevelConfig.BlockData block) => Object(
        ("BlockName", Text(block.BlockName)),
        ("WorldPos", Vector(block.WorldPos, 3)),
        ("WorldRot", Angles(block.WorldRot)),
        ("WorldScale", Vector(block.WorldScale, 3)),
        ("Materials", List(block.Materials, Text)),
        ("Mtype", List(block.Mtype ?? [], Text)),
        ("Colors", List(block.Colors, color => Number((int)color))),
        ("pBlockIdx", block.pBlockIdx == "" ? null : Text(block.pBlockIdx)),
        ("decals", List(block.decals, Decal)),
        ("Screws", List(block.Screws, screw => Object(
            ("ColorIndex", Number(screw.ColorIndex)),
            ("LocalPos", Vector(screw.LocalPos, 3)),
            ("LocalRot", Angles(screw.LocalRot))))));

    private static string Decal(DecalData decal) => Object(
        ("tex", Text(decal.tex)),
        ("pos", Vector(decal.pos, 3)),
        ("rot", Angles(decal.rot)),
        ("aspRat", Number(decal.aspRat)),
        ("scale", Number(decal.scale)),
        ("mX", decal.mX ? "true" : null),
        ("enableZ", Number(decal.enableZ)));

    private static string Object(params (string Key, string? Value)[] members)
    {
        var written = members.Where(member => member.Value is not null).Select(member => $"{Text(member.Key)}:{member.Value}");
        return "{" + string.Join(',', written) + "}";
    }

    /// <summary>
    /// Null rather than [] for an empty list, so that Object skips the key.
    /// </summary>
    private static string? List<T>(IReadOnlyCollection<T> items, Func<T, string> write) =>
        items.Count == 0 ? null : $"[{string.Join(',', items.Select(write))}]";

    private static string Angles(Vector3 degrees) => Vector(degrees, 2);

    private static string Vector(Vector3 vector, int digits) =>
        Object(("x", Number(vector.X, digits)), ("y", Number(vector.Y, digits)), ("z", Number(vector.Z, digits)));

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one: -0.0004 rounds to -0 and is written as 0.
    /// The invariant culture keeps the decimal mark a point on every machine.
    /// </summary>
    private static string Number(float number, int digits = 3) =>
        (MathF.Round(number, digits) + 0f).ToString(CultureInfo.InvariantCulture);

    private static string Text(string text) => $"\"{text}\"";
}
