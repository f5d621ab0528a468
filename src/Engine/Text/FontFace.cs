using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brelvanto.Engine;

/// <summary>One installed typeface, ready for shaping and for drawing outlines.</summary>
internal sealed class FontFace
{
    /// <summary>The size, in font units, at which glyphs are shaped and their outlines are read.</summary>
    public const int Em = 1024;

    private readonly SKFont _outlines;

    public FontFace(SKTypeface typeface, float extraWeight = 0)
    {
        ExtraWeight = extraWeight;
        _outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(Em, Em);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    /// <summary>How far, in ems, the strokes are thickened on each side.</summary>
    public float ExtraWeight { get; }

    public bool Covers(int codePoint) => _outlines.ContainsGlyph(codePoint);

    public SKPath? Outline(ushort glyph) => _outlines.GetGlyphPath(glyph);
}
