/*
 * Redraws a node's label or image from a language key when the component is enabled, when Key is
 * assigned and when the language changes. Writing the public fields directly redraws nothing, so
 * Reflash must follow.
 */
namespace Brelvanto;

public enum LanguageComponentType
{
    text,
    image,
}

public enum ExtraStringType
{
    /// <summary>"%s" becomes the current level.</summary>
    Level,

    /// <summary>The label is a word, a space and a countdown; the countdown is kept.</summary>
    FreeBox,
}

/// <summary>Keeps the text or picture on its node in the player's language.</summary>
public sealed class LocalizationComponent : Component
{
    public LanguageComponentType type;
    public ExtraStringType extraType;
    public string key = "";
    public bool IsToUpper;
    public bool IsExtraString;

    public string Key
    {
        get => key;
        set
        {
            key = value;
            Reflash();
        }
    }

    public void Reflash() => OnLanguageChanged();

    public void OnLanguageChanged()
    {
        if (type == LanguageComponentType.text)
        {
            ShowText(Require<Label>());
        }
        else
        {
            ShowPicture(Require<Image>());
        }
    }

    /// <summary>
    /// Listens from creation to destruction, not only while enabled, so a disabled node follows
    /// language changes too.
    /// </summary>
    protected override void OnCreate() => GameEntry.Localization.AddLanguageChangedListener(OnLanguageChanged);

    protected override void OnEnable() => OnLanguageChanged();

    protected override void OnDestroy() => GameEntry.Localization.RemoveLanguageChangedListener(OnLanguageChanged);

    private void ShowText(Label label)
    {
        string text = GameEntry.Localization.GetLanguageValueByKey(key);
        if (IsToUpper)
        {
            text = text.ToUpperInvariant();
        }

        if (IsExtraString && extraType == ExtraStringType.Level)
        {
            // The level is read at this moment; after it changes, the label needs another Reflash.
            text = text.Replace("%s", $"{GameEntry.Data.LevelIndex}");
        }
        else if (IsExtraString && label.Text.IndexOf(' ') is >= 0 and var space)
        {
            // Takes the tail from the old label text, space included, before it is overwritten
            // below: "Free 04:59" contributes " 04:59" to the new word.
            text += label.Text[space..];
        }

        label.Text = text;
    }

    private void ShowPicture(Image image)
    {
        image.Sprite = Assets.FindSprite($"LanguageImage/{key}_{GameEntry.Localization.CurrentLanguge}");
        if (image.Sprite != null)
        {
            // The node takes each picture's own size, as it can differ by language. Without a
            // picture the old size stays.
            RectNode.Size = image.Sprite.Size;
        }
    }
}
