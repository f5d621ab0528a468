namespace Brelvanto.Scenes;

/// <summary>The two styles of text, each by language key or as it stands. All shrink to fit their box.</summary>
public static class Texts
{
    /// <summary>Boxes are laid out for 32 and more; a long translation goes below that rather than out of its box.</summary>
    private const float LastResortSize = 24;

    /// <summary>White with an ink outline, in the player's language.</summary>
    public static Label Heading(this RectNode parent, string key, float size = 64, float width = 800) =>
        parent.Figure("", size, width).Localized(key);

    /// <summary>White with an ink outline: a number, or a text that a script sets.</summary>
    public static Label Figure(this RectNode parent, string text, float size = 56, float width = 300) =>
        parent.Box("Text", width, size * 1.35f).Add(new Label()).Outlined(text, size);

    /// <summary>Ink on a light face, in the player's language.</summary>
    public static Label Sentence(this RectNode parent, string key, float size = 48, float width = 700, int lines = 2) =>
        parent.Note("", size, width, lines).Localized(key);

    /// <summary>Ink on a light face: a text that a script sets.</summary>
    public static Label Note(this RectNode parent, string text, float size = 44, float width = 400, int lines = 1) =>
        parent.Box("Text", width, size * (lines * 1.2f + 0.15f)).Add(new Label { Color = Theme.Ink }).Fitted(text, size);

    /// <summary>Gives any label the style of a heading.</summary>
    public static T Outlined<T>(this T label, string text, float size) where T : Label
    {
        (label.OutlineColor, label.OutlineWidth, label.ShadowDrop) = (Theme.Ink, 0.115f, 0.04f);
        return label.Fitted(text, size);
    }

    public static Label Localized(this Label label, string key) =>
        label.Named(key).Carrying(new LocalizationComponent { key = key });

    /// <summary>Gives the outline the dark shade of the tone that the text stands on.</summary>
    public static Label On(this Label label, Tone tone)
    {
        label.OutlineColor = Theme.OutlineOn(tone);
        return label;
    }

    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label;
    }

    private static T Fitted<T>(this T label, string text, float size) where T : Label
    {
        (label.Text, label.FontSize, label.BestFit, label.MinFontSize) = (text, size, true, Math.Min(size, LastResortSize));
        return label;
    }
}
