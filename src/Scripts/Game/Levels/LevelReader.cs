/*
 * Walks a parsed JSON document from the root down: Parse hands the root to ReadLevel, and blocks,
 * screws and decals are read by nested calls from there. The field readers go through the
 * extension helpers at the end, where Value decides whether a key counts as present and the caller
 * supplies the default. Values are checked here only for their JSON type; whether the level can be
 * played is left to LevelValidator.
 */
using System.Text.Json;
using static Brelvanto.LevelConfig;

namespace Brelvanto;

/// <summary>Turns the text of a level file into fresh records. Keys are case-sensitive and unknown ones are ignored.</summary>
public static class LevelReader
{
    /// <exception cref="LevelFileException">The text is not a level.</exception>
    public static LevelData Parse(string json)
    {
        try
        {
            // The document is disposed on return, so the records must hold copied values and
            // finished lists, never a JsonElement or a lazy query.
            using var document = JsonDocument.Parse(json);
            return ReadLevel(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // A value of the wrong kind raises InvalidOperationException, and a number such as 1.5
            // read by GetInt32 raises FormatException.
            throw new LevelFileException($"it is not level JSON ({error.Message})", error);
        }
    }

    private static LevelData ReadLevel(JsonElement level) => new()
    {
        blocks = level.List("blocks", ReadBlock) ?? [],
        boxes = level.List("boxes", item => item.GetInt32()) ?? [],
        baseScale = level.Real("baseScale", 1),
        baseScrewScale = level.Real("baseScrewScale", 1),
        RootRot = level.Vector("RootRot"),
        colorNum = level.Value("colorNum")?.GetInt32() ?? 0,
        banColors = level.List("banColors", item => item.GetInt32()),
    };

    private static BlockData ReadBlock(JsonElement block) => new()
    {
        Colors = [.. block.List("Colors", item => (EColor)item.GetInt32()) ?? []],
        WorldPos = block.Vector("WorldPos"),
        WorldRot = block.Vector("WorldRot"),
        WorldScale = block.Vector("WorldScale"),
        BlockName = block.Text("BlockName"),
        Materials = [.. block.List("Materials", item => item.GetString() ?? "") ?? []],
        pBlockIdx = block.Text("pBlockIdx"),
        decals = block.List("decals", ReadDecal) ?? [],
        Screws = block.List("Screws", ReadScrew) ?? [],
        Mtype = block.List("Mtype", item => item.GetString() ?? "")?.ToArray(),
    };

    private static ScrewData ReadScrew(JsonElement screw) =>
        new(screw.Value("ColorIndex")?.GetInt32() ?? 0, screw.Vector("LocalPos"), screw.Vector("LocalRot"));

    private static DecalData ReadDecal(JsonElement decal) => new()
    {
        tex = decal.Text("tex"),
        pos = decal.Vector("pos"),
        rot = decal.Vector("rot"),
        angle = decal.Real("angle", 0),
        aspRat = decal.Real("aspRat", 1),
        scale = decal.Real("scale", 1),
        mX = decal.Value("mX")?.GetBoolean() ?? false,
        mY = decal.Value("mY")?.GetBoolean() ?? false,
        enableZ = decal.Real("enableZ", -1),
    };

    /// <summary>
    /// An explicit null counts as a missing key, so both get the caller's default.
    /// </summary>
    private static JsonElement? Value(this JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    private static float Real(this JsonElement record, string key, float absent) => record.Value(key)?.GetSingle() ?? absent;

    private static string Text(this JsonElement record, string key) => record.Value(key)?.GetString() ?? "";

    /// <summary>
    /// A missing coordinate is 0: {"x": 2} gives (2, 0, 0).
    /// </summary>
    private static Vector3 Vector(this JsonElement record, string key) =>
        record.Value(key) is { } vector ? new(vector.Real("x", 0), vector.Real("y", 0), vector.Real("z", 0)) : Vector3.Zero;

    /// <summary>
    /// Null for a missing key lets callers tell it from an empty list, as banColors does.
    /// </summary>
    private static List<T>? List<T>(this JsonElement record, string key, Func<JsonElement, T> read) =>
        record.Value(key)?.EnumerateArray().Select(read).ToList();
}
