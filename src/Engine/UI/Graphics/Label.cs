namespace Brelvanto.Engine;

/// <summary>Where content sits in its box: three rows of three, from the top left.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A text in a rectangle. Nothing is shaped until it is drawn or measured.</summary>
public class Label : Graphic
{
    private const float OutlinedExtraWeight = 0.008f;

    private readonly TextLayout _layout = new();

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The font size; with <see cref="BestFit"/>, the largest that is tried.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits its rectangle.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 20;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The width of the outline as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How far a shadow in the outline's colour drops below the text, as a share of the font size.</summary>
    public float ShadowDrop { get; set => Change(ref field, value); }

    /// <summary>The font size at which the text shows.</summary>
    public float FittedFontSize => Arrange().FontSize;

    /// <summary>The size of the text as it shows.</summary>
    public Vector2 TextSize => Arrange().Size;

    public int LineCount => Arrange().Lines.Count;

    /// <summary>Whether the text leaves its rectangle, or stays inside only by cutting a word in two.</summary>
    public bool Overflows => !Fits(Arrange());

    public bool HasMissingGlyph => !Fonts.CanDraw(Text);

    /// <summary>The size of the text at its full font size, with no line broken that the text does not break itself.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            _layout.Arrange(ShapedText.Of(Text, Fonts.Language), FontSize, float.PositiveInfinity);
            return _layout.Size;
        }
    }

    /// <summary>Whether a text counts as fitting when a word of it had to be cut in two.</summary>
    protected virtual bool MaySplitWords => false;

    protected override int SourceVersion => HashCode.Combine(GlyphAtlas.Generation, Fonts.Language);

    protected override void Build(GraphicMesh mesh, Rect area, float pixelScale)
    {
        Arrange();
        if (Align == Align.Center)
            _layout.EvenOutLines();

        var edge = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        if (ShadowDrop > 0)
            AddGlyphs(mesh, area, pixelScale, edge, OutlineWidth, ShadowDrop);

        if (OutlineWidth > 0)
            AddGlyphs(mesh, area, pixelScale, edge, OutlineWidth, drop: 0);

        AddGlyphs(mesh, area, pixelScale, Color, OutlineWidth > 0 ? OutlinedExtraWeight : 0, drop: 0);
    }

    private bool Fits(TextLayout layout) => layout.Fits(RectNode.Size) && (MaySplitWords || !layout.SplitsWord);

    private TextLayout Arrange()
    {
        var box = RectNode.Size;
        var shaped = ShapedText.Of(Text, Fonts.Language);
        var size = FontSize;
        while (true)
        {
            _layout.Arrange(shaped, size, Wrap ? box.X : float.PositiveInfinity);
            if (!BestFit || size <= MinFontSize || Fits(_layout))
                return _layout;

            size = Math.Max(size - 1, MinFontSize);
        }
    }

    private void AddGlyphs(GraphicMesh mesh, Rect area, float pixelScale, Color color, float growth, float drop)
    {
        var size = _layout.FontSize;
        var share = new Vector2((int)Align % 3, (int)Align / 3) / 2;
        var baseline = area.Max.Y - ((area.Size.Y - _layout.Size.Y) * share.Y) - ((TextLayout.Ascent + drop) * size);
        foreach (var line in _layout.Lines)
        {
            var x = area.Min.X + ((area.Size.X - (line.Width * size)) * share.X);
            for (var i = line.First; i < line.End; i++)
            {
                var glyph = _layout.Shaped.Glyphs[i];
                if (!_layout.Shaped.IsBlank(glyph) && GlyphAtlas.Get(glyph, size * pixelScale, growth) is { } picture)
                {
                    var pen = new Vector2(x, baseline) + (glyph.Offset * size);
                    var (from, to) = (pen + (picture.TopLeft * size), pen + (picture.BottomRight * size));
                    mesh.AddQuad(picture.Page, color, from, to, picture.UvTopLeft, picture.UvBottomRight);
                }

                x += glyph.Advance * size;
            }

            baseline -= TextLayout.LinePitch * size;
        }
    }
}
