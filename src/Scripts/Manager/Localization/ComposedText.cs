namespace Brelvanto;

/// <summary>Keeps a text that a script puts together, such as "Day 3", in the player's language.</summary>
public sealed class ComposedText : Component
{
    private Func<LocalizationModule, string> _compose = null!;

    /// <summary>Shows the text now, and composes it again whenever the language changes.</summary>
    public static void Show(Label label, Func<LocalizationModule, string> compose)
    {
        var text = label.Node.Get<ComposedText>() ?? label.Node.Add(new ComposedText { _compose = compose });
        text._compose = compose;
        text.Refresh();
    }

    public static void Show(Label label, string key) => Show(label, texts => texts.GetLanguageValueByKey(key));

    protected override void OnEnable()
    {
        GameEntry.Localization.AddLanguageChangedListener(Refresh);
        Refresh();
    }

    protected override void OnDisable() => GameEntry.Localization.RemoveLanguageChangedListener(Refresh);

    private void Refresh() => Require<Label>().Text = _compose(GameEntry.Localization);
}
