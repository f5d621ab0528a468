namespace Brelvanto.Engine;

/// <summary>A run of glyphs that share a line. The width is in ems and leaves out trailing spaces.</summary>
internal readonly record struct TextLine(int First, int End, float Width);

/// <summary>A shaped text broken into lines for one font size and one width.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LinePitch = 1.2f;

    /// <summary>From the top of a line to its baseline, in ems; it puts capitals and digits in the middle.</summary>
    public const float Ascent = 0.85f;

    private const float Tolerance = 0.01f;

    public ShapedText Shaped { get; private set; } = null!;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than the box and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public bool Fits(Vector2 box) => Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance;

    public void Arrange(ShapedText shaped, float fontSize, float wrapWidth)
    {
        Shaped = shaped;
        FontSize = fontSize;
        SplitsWord = false;
        Lines.Clear();

        float widest = 0;
        for (var first = 0; first < shaped.Glyphs.Count;)
        {
            var line = TakeLine(first, (wrapWidth + Tolerance) / fontSize);
            Lines.Add(line);
            widest = Math.Max(widest, line.Width);
            first = line.End;
        }

        Size = new Vector2(widest, Lines.Count == 0 ? 0 : 1 + ((Lines.Count - 1) * LinePitch)) * fontSize;
    }

    /// <summary>Narrows the text as far as it keeps its number of lines, so that no word is left alone on the last.</summary>
    public void EvenOutLines()
    {
        var count = Lines.Count;
        if (count < 2 || SplitsWord)
            return;

        float width;
        do
        {
            width = Size.X;
            Arrange(Shaped, FontSize, width - 1);
        }
        while (Lines.Count == count && !SplitsWord && Size.X < width);

        Arrange(Shaped, FontSize, width);
    }

    private TextLine TakeLine(int first, float limit)
    {
        var glyphs = Shaped.Glyphs;
        TextLine? lastBreak = null;
        float pen = 0;
        float inked = 0;
        for (var i = first; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (Shaped.Text[glyph.Character] == '\n')
                return new TextLine(first, i + 1, inked);

            if (i > first && LineBreaks.AllowedBefore(Shaped.Text, glyph.Character))
                lastBreak = new TextLine(first, i, inked);

            pen += glyph.Advance;
            if (Shaped.IsBlank(glyph))
                continue;

            if (pen > limit && i > first)
            {
                SplitsWord |= lastBreak is null;
                return lastBreak ?? new TextLine(first, i, inked);
            }

            inked = pen;
        }

        return new TextLine(first, glyphs.Count, inked);
    }
}
