/*
 * Turns a text and its language into one list of glyphs and caches the result by that pair. On a
 * miss the constructor cuts the text wherever the font face changes and has HarfBuzz shape each
 * piece in turn. Each glyph keeps an index into the text, which IsBlank follows back.
 */
using System.Text;

namespace Brelvanto.Engine;

/// <summary>A glyph of a shaped text. Lengths are in ems, so one shaping serves every font size.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>A text turned into one long row of glyphs, with kerning, ligatures and font fallback applied.</summary>
internal sealed class ShapedText
{
    private const int CacheLimit = 2048;

    private static readonly Dictionary<(string Text, string Language), ShapedText> Cache = [];

    private ShapedText(string text, string language)
    {
        Text = text;
        int start = 0;
        int index = 0;
        FontFace? runFace = null;
        foreach (Rune rune in text.EnumerateRunes())
        {
            var face = Fonts.FaceFor(rune.Value, language);
            if (runFace is not null && face != runFace)
            {
                ShapeRun(runFace, start, index - start, language);
                start = index;
            }

            runFace = face;
            // Counts UTF-16 units, as the string does: a rune outside the basic plane adds 2.
            index += rune.Utf16SequenceLength;
        }

        // The loop shapes a run only when the next face differs, so the last is left over; an
        // empty text has none.
        if (runFace is not null)
            ShapeRun(runFace, start, index - start, language);
    }

    public string Text { get; }

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks; blanks are left out.
    /// </summary>
    public bool HasMissingGlyph => Glyphs.Any(glyph => glyph.Id == 0 && !IsBlank(glyph));

    public static ShapedText Of(string text, string language)
    {
        if (!Cache.TryGetValue((text, language), out var shaped))
        {
            // Counters and countdowns never stop producing new texts.
            if (Cache.Count >= CacheLimit)
                Cache.Clear();

            Cache[(text, language)] = shaped = new ShapedText(text, language);
        }

        return shaped;
    }

    public bool IsBlank(in ShapedGlyph glyph) => char.IsWhiteSpace(Text[glyph.Character]);

    private void ShapeRun(FontFace face, int start, int length, string language)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // Given the whole text and a range, HarfBuzz sees the neighbouring characters and counts
        // clusters from the start of Text, not of the run.
        buffer.AddUtf16(Text, start, length);
        buffer.Language = new HarfBuzzSharp.Language(language);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = (float)positions[i].XAdvance / FontFace.Em;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.Em;
            Glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }
}
