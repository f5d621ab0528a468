/*
 * Keeps the number current through the static OnLevelIndexChanged while enabled, and rebuilds the
 * layout when a new language changes the word's width.
 */
namespace Brelvanto;

/// <summary>Shows the level number, after a space, beside a word that changes with the language.</summary>
public sealed class LevelIndexShow : Component
{
    public static Action? OnLevelIndexChanged;

    public Label levelNum = null!;

    public void UpdateLevelNum() => levelNum.Text = $" {GameEntry.Data.LevelIndex}";

    public void ReForcePlace() => Layout.Rebuild(RectNode);

    protected override void OnEnable()
    {
        OnLevelIndexChanged += UpdateLevelNum;
        // Catches up with changes raised while this was disabled and not subscribed.
        UpdateLevelNum();
    }

    protected override void OnDisable() => OnLevelIndexChanged -= UpdateLevelNum;

    protected override void OnStart()
    {
        ReForcePlace();
        GameEntry.Localization.AddLanguageChangedListener(ReForcePlace);
    }

    protected override void OnDestroy() => GameEntry.Localization.RemoveLanguageChangedListener(ReForcePlace);
}
