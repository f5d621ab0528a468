namespace Brelvanto.Scenes;

/// <summary>Canvases, pictures and the rounded things that screens are made of.</summary>
public static class Surfaces
{
    // The measures of the pictures in Art/Kit: a body of this height with a margin for the shadow around it.
    private const float SlabHeight = 160;
    private const float ShadowMargin = 24;

    /// <summary>A canvas that fills the camera's view.</summary>
    public static RectNode NewCanvas(string name, Camera? camera, int order = 0, float planeDistance = 10, Node? parent = null) =>
        new RectNode(name, parent) { Layer = Layers.UI }
            .Add(new Canvas { Camera = camera, SortingOrder = order, PlaneDistance = planeDistance }).RectNode;

    /// <summary>The root of a panel's template: it covers whichever canvas it is put on.</summary>
    public static RectNode NewPanel(string name) => new RectNode(name) { Layer = Layers.UI }.Fill().Carrying(new CanvasGroup());

    /// <summary>The picture "Art/" + <paramref name="art"/>, at its own size or at the given width.</summary>
    public static Image Picture(this RectNode parent, string art, float? width = null)
    {
        var sprite = Assets.Sprite("Art/" + art);
        var size = sprite.Size * (width / sprite.Size.X ?? 1);
        return parent.Box(sprite.Name, size.X, size.Y).Add(new Image { Sprite = sprite, PreserveAspect = true });
    }

    public static T Tinted<T>(this T graphic, Color color, float alpha = 1) where T : Graphic
    {
        graphic.Color = color.WithAlpha(color.A * alpha);
        return graphic;
    }

    /// <summary>Makes the graphic stop the pointer.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.IsPointerTarget = true;
        return graphic;
    }

    /// <summary>Plain colour over the whole parent.</summary>
    public static Image Wash(this RectNode parent, Color color) => parent.Cover("Wash").Add(new Image { Color = color });

    /// <summary>Darkens everything behind a pop-up and keeps the pointer from it.</summary>
    public static Image Scrim(this RectNode parent, float alpha = 0.8f) =>
        parent.Wash(Theme.Night.WithAlpha(alpha)).Blocking().Named("Mask");

    public static Image Gradient(this RectNode parent, (Color Top, Color Bottom) colors) =>
        parent.Wash(Color.White).Carrying(new UiEffect.GradientColor { colorTop = colors.Top, colorBottom = colors.Bottom });

    /// <summary>A dotted gradient over the whole parent.</summary>
    public static Image Backdrop(this RectNode parent, (Color Top, Color Bottom) colors, float dotAlpha = 0.16f)
    {
        var sky = parent.Gradient(colors).Named("Backdrop");
        sky.RectNode.Cover("Dots").Add(new DotPattern()).Tinted(Color.White, dotAlpha);
        return sky;
    }

    /// <summary>
    /// Takes the place of a scrim where there is no card, and whatever showed through would tangle with the text.
    /// </summary>
    public static Image Veil(this RectNode parent) =>
        parent.Backdrop(Theme.EveningBackdrop, dotAlpha: 0.06f).Blocking().Named("Mask");

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Plate(this RectNode parent, Color color, float width, float height, float radius = 36)
    {
        var (art, drawnRadius) = radius > 24 ? ("Round", 60) : ("RoundSmall", 20);
        return parent.Sliced(art, width, height, new Vector4(drawnRadius + 2), radius / drawnRadius, bleed: 0)
            .Tinted(color).Named("Plate");
    }

    /// <summary>A flat rectangle with fully round ends.</summary>
    public static Image Pill(this RectNode parent, Color color, float width, float height) =>
        parent.Plate(color, width, height, Math.Min(width, height) / 2).Named("Pill");

    /// <summary>A wide glossy slab, as of a button. Its corners and gloss are in proportion to its height.</summary>
    public static Image Slab(this RectNode parent, Tone tone, float width, float height) =>
        parent.Sliced(
            $"Slab{tone}", width, height, new Vector4(86, 0, 86, 0), Math.Min(height, width) / SlabHeight, ShadowMargin);

    /// <summary>A thick rounded block of any shape, for square buttons, list rows and offers.</summary>
    public static Image Tile(this RectNode parent, Tone tone, float width, float height)
    {
        var scale = Math.Min(1, Math.Min(width, height) / 140);
        return parent.Sliced($"Tile{tone}", width, height, new Vector4(72, 80, 72, 72), scale, ShadowMargin);
    }

    public static Image Disc(this RectNode parent, Tone tone, float size) => parent.Picture($"Kit/Disc{tone}", size);

    /// <summary>The purple frame with its cream face, 36 in from the sides and the bottom and 96 from the top.</summary>
    public static RectNode Card(this RectNode parent, float width, float height)
    {
        var frame = parent.Sliced("Frame", width, height, new Vector4(116, 140, 116, 116), 1, ShadowMargin)
            .Blocking().Named("Card");
        frame.RectNode.Plate(Theme.Cream, 0, 0, radius: 54).Fill(36, 96, 36, 56).Named("Face");
        return frame.RectNode;
    }

    /// <summary>A header picture in a frame of its own, to stand on top of a card that hides its foot.</summary>
    public static RectNode Marquee(this RectNode parent, string art)
    {
        var frame = parent.Sliced("Frame", 850, 500, new Vector4(116, 140, 116, 116), 0.75f, ShadowMargin)
            .Named("Marquee").RectNode;
        frame.Picture(art, 790).Pivoted(0.5f, 1).At(Align.Top, 0, -30);
        return frame;
    }

    /// <summary>The orange title slab, astride the top edge of its parent. Returns the title.</summary>
    public static Label Ribbon(this RectNode parent, string key, float width = 600, Tone tone = Tone.Orange)
    {
        var slab = parent.Slab(tone, width, 164).At(Align.Top, 0, -18).Named("Ribbon");
        return slab.RectNode.Heading(key, 84, width - 90).At(0, 6).On(tone).Named("Title");
    }

    /// <summary>A pale blue window with turning rays, on which a picture is shown off.</summary>
    public static RectNode Stage(this RectNode parent, float width, float height)
    {
        var stage = parent.Plate(Theme.Sky, width, height, radius: 44).Named("Stage").RectNode;
        stage.Cover("Window").Carrying(new Clip()).Rays(new Vector2(width, height).Length() * 1.05f, Color.White.WithAlpha(0.9f));
        return stage;
    }

    internal static Image Sliced(
        this RectNode parent, string art, float width, float height, Vector4 border, float scale, float bleed) =>
        parent.Box(art, width, height).Add(new Image
        {
            Sprite = Assets.Sprite("Art/Kit/" + art) with { Border = border },
            Mode = ImageMode.Sliced,
            DetailScale = scale,
            Bleed = bleed,
        });
}
