using SkiaSharp;

namespace Brelvanto.Engine;

/// <summary>A glyph's picture in the atlas. The corners are in ems from the pen, y up; the top left comes first.</summary>
internal readonly record struct GlyphPicture(
    Texture Page, Vector2 TopLeft, Vector2 BottomRight, Vector2 UvTopLeft, Vector2 UvBottomRight);

/// <summary>
/// White pictures of glyphs, drawn on demand for the size at which they show. An outline is a second picture of
/// the same glyph grown by a round pen, so it is as sharp as the letter.
/// </summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int PageLimit = 8;
    private const int Gutter = 2;
    private const int LargestEm = 384;
    private const float SizeStep = 1.2f;

    private static readonly Dictionary<(FontFace Face, ushort Id, int Em, int Growth), GlyphPicture?> Pictures = [];
    private static readonly Shelves Room = new();

    /// <summary>Changes when the atlas starts afresh; pictures handed out before should be asked for again.</summary>
    public static int Generation => Room.Generation;

    /// <summary>Returns nothing for a glyph without ink.</summary>
    /// <param name="glyph">The glyph.</param>
    /// <param name="pixelsPerEm">The font size on screen, in pixels.</param>
    /// <param name="growth">How far the shape is grown on each side, in ems.</param>
    public static GlyphPicture? Get(in ShapedGlyph glyph, float pixelsPerEm, float growth)
    {
        Room.LetGoOfRetired();
        var key = (glyph.Face, glyph.Id, Em: RasterSize(pixelsPerEm), Growth: (int)MathF.Round(growth * 200));
        if (!Pictures.TryGetValue(key, out var picture))
        {
            picture = Rasterise(glyph.Face, glyph.Id, key.Em, (key.Growth / 200f) + glyph.Face.ExtraWeight);
            Pictures[key] = picture;
        }

        return picture;
    }

    // Glyphs are not snapped to pixels, since most texts move. Drawn half as large again they stay sharp between pixels.
    private static int RasterSize(float pixelsPerEm)
    {
        var steps = MathF.Ceiling(MathF.Log(Math.Max(pixelsPerEm, 4) * 1.5f, SizeStep));
        return Math.Min((int)MathF.Pow(SizeStep, steps), LargestEm);
    }

    private static GlyphPicture? Rasterise(FontFace face, ushort id, int em, float growth)
    {
        using var path = face.Outline(id);
        if (path is null || path.IsEmpty)
            return null;

        var scale = (float)em / FontFace.Em;
        var margin = (growth * em) + 1;
        var ink = path.Bounds;
        var left = (int)MathF.Floor((ink.Left * scale) - margin);
        var top = (int)MathF.Floor((ink.Top * scale) - margin);
        var width = Math.Min((int)MathF.Ceiling((ink.Right * scale) + margin) - left, PageSize - Gutter);
        var height = Math.Min((int)MathF.Ceiling((ink.Bottom * scale) + margin) - top, PageSize - Gutter);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-left, -top);
            canvas.Scale(scale);
            Paint(canvas, path, growth * FontFace.Em);
        }

        var (page, x, y) = Room.Take(width, height);
        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            pixels.Slice(row * bitmap.RowBytes, width * 4).CopyTo(page.Pixels.Bytes.AsSpan((((y + row) * PageSize) + x) * 4));

        page.MarkChanged();
        return new GlyphPicture(
            page,
            new Vector2(left, -top) / em,
            new Vector2(left + width, -top - height) / em,
            new Vector2(x, y) / PageSize,
            new Vector2(x + width, y + height) / PageSize);
    }

    private static void Paint(SKCanvas canvas, SKPath path, float growth)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (growth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = growth * 2;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Hands out room row by row, a page at a time.</summary>
    private sealed class Shelves
    {
        private readonly List<Texture> _pages = [];

        // The pages of the atlas before it started afresh, with the frame in which it did: the texts of that frame were
        // built on them, and are built again from the next, so the pages are let go of only then.
        private readonly List<Texture> _retired = [];
        private int _retiredIn;
        private int _x;
        private int _y;
        private int _rowHeight;

        public int Generation { get; private set; }

        public void LetGoOfRetired()
        {
            if (_retired.Count == 0 || Time.Frame == _retiredIn)
                return;
            _retired.ForEach(page => page.Destroy());
            _retired.Clear();
        }

        public (Texture Page, int X, int Y) Take(int width, int height)
        {
            if (_x + width + Gutter > PageSize)
                (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);

            if (_pages.Count == 0 || _y + height + Gutter > PageSize)
                AddPage();

            var place = (_pages[^1], _x + Gutter, _y + Gutter);
            _x += width + Gutter;
            _rowHeight = Math.Max(_rowHeight, height + Gutter);
            return place;
        }

        // Resizing the window leaves pictures of sizes that no longer show; starting afresh lets go of them.
        private void AddPage()
        {
            if (_pages.Count == PageLimit)
            {
                Pictures.Clear();
                Generation++;
                _retiredIn = Time.Frame;
                _retired.AddRange(_pages);
                _pages.Clear();
            }

            (_x, _y, _rowHeight) = (0, 0, 0);
            _pages.Add(new Texture(new Pixels(PageSize, PageSize)) { Name = "Glyphs", Mipmaps = false });
        }
    }
}
