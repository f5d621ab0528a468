namespace Brelvanto.Scenes;

/// <summary>
/// Buttons that squash when pressed and make their sound. Icons are named as for <see cref="Surfaces.Picture"/>.
/// </summary>
public static class Buttons
{
    private const float BigButtonWidth = 400;

    /// <summary>A slab with a caption in the player's language, after an icon if one is given.</summary>
    public static Button TextButton(
        this RectNode parent, Tone tone, string key, float width = 440, float height = 160, string? icon = null)
    {
        var button = parent.FigureButton(tone, "", width, height, icon).Named(key);
        button.Caption().Localized(key).Named("Text");
        return button;
    }

    /// <summary>A slab with a price or another text that a script sets, after an icon if one is given.</summary>
    public static Button FigureButton(
        this RectNode parent, Tone tone, string text, float width = 340, float height = 160, string? icon = null)
    {
        var slab = parent.Slab(tone, width, height).Named("Button").RectNode;
        var (iconSize, gap) = (height * 0.56f, height * 0.1f);
        var room = width - height * (icon is null ? 0.42f : 0.32f);
        var content = slab.Box("Content", room, height).At(0, height * 0.04f);
        if (icon is not null)
            content.Carrying(new HorizontalLayout { Spacing = gap, FitLabels = true }).Picture(icon, iconSize).Named("Icon");
        content.Figure(text, MathF.Round(Math.Max(32, height * 0.46f)), room).Sized(room, height * 0.62f).On(tone);
        return slab.Tappable();
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(this RectNode parent, string icon, float size = 120, Tone tone = Tone.Purple)
    {
        var tile = parent.Tile(tone, size, size).Named(Path.GetFileName(icon)).RectNode;
        tile.Picture(icon, size * 0.72f).At(0, size * 0.03f).Named("Icon");
        return tile.Tappable();
    }

    /// <summary>A round button that shows only an icon.</summary>
    public static Button RoundButton(this RectNode parent, string icon, float size = 110, Tone tone = Tone.Watch)
    {
        var disc = parent.Disc(tone, size).Named(Path.GetFileName(icon)).RectNode;
        disc.Picture(icon, size * 0.6f).At(0, size * 0.025f).Named("Icon");
        return disc.Tappable();
    }

    /// <summary>The red cross, on the top right corner of its parent.</summary>
    public static Button CloseButton(this RectNode parent) =>
        parent.RoundButton("Kit/Cross", 116, Tone.Close).At(Align.TopRight, -40, -44).Named("Close");

    /// <summary>Makes any rectangle a button.</summary>
    public static Button Tappable(this Entity item, SoundKey sound = SoundKey.ui_open1, bool squash = true)
    {
        var rect = Placement.RectOf(item);
        var face = (rect.Get<Graphic>() ?? rect.Add(new Image { Color = Color.Clear })).Blocking();
        if (rect.AnchorMin == rect.AnchorMax)
            face.PointerMargin = Math.Max(0, Theme.SmallestTarget - Math.Min(rect.Size.X, rect.Size.Y)) / 2;
        var button = rect.Add<Button>();
        rect.Add(new ButtonSFX { key = sound });
        if (squash)
            rect.Add(new AnimateClicking { isBigBtn = rect.Size.X >= BigButtonWidth });
        return button;
    }

    public static Label Caption(this Button button) => button.Node.GetInChildren<Label>(includeInactive: true)!;

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    public static Button Sounding(this Button button, SoundKey sound)
    {
        button.Require<ButtonSFX>().SetKey(sound);
        return button;
    }
}
