namespace Brelvanto;

/// <summary>Names a level in the player's language.</summary>
public sealed class LevelLanguageShow : Component
{
    /// <summary>0 stands for the level to be played next.</summary>
    public int index;

    protected override void OnStart()
    {
        Refresh();
        GameEntry.Localization.AddLanguageChangedListener(Refresh);
    }

    protected override void OnDestroy() => GameEntry.Localization.RemoveLanguageChangedListener(Refresh);

    private void Refresh() => Require<Label>().Text = GameEntry.Localization.GetLanguageValueByKey("Level", index);
}
