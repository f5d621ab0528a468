/*
 * SetLevelStatus compares a stop with the player's current level and picks the green, red or grey
 * look. Each look goes through Show, which switches off every coloured part it is not given and
 * sets the size.
 */
namespace Brelvanto;

/// <summary>A stop on a path of levels: green when reached, grey when still to come, red when hard.</summary>
public sealed class LevelShow : Component
{
    public Node lightGreen = null!;
    public Node lightRed = null!;
    public Node LevelGreen = null!;
    public Node LevelRed = null!;
    public Node LevelGray = null!;
    public Node LevelHardHead = null!;
    public Label LevelNum = null!;

    public void SetLevelStatus(int index, bool winFromGame)
    {
        if (index <= 0)
            return;
        LevelNum.Text = $"{index}";
        var listed = FakeLevelTransform.IsLevelIndexTureLevel(index) ? index : FakeLevelTransform.GetMappedLevel(index);
        var hard = GameEntry.Data.HardLevels.Contains(listed) && !TestLevelData.IsNowTestLevel(listed);
        // After a win the saved number is already one ahead: with 12 saved, stop 11 still shows as
        // current.
        var current = GameEntry.Data.LevelIndex - (winFromGame ? 1 : 0);
        // With 11 current, a hard 11 is lit red, a hard 12 is dim red, and a hard 10 falls through
        // to green.
        if (hard && index >= current)
            SetRed(index == current);
        else if (index > current)
            SetGray();
        else
            SetGreen(index == current);
    }

    public void SetGreen(bool nowPlay) => Show(nowPlay ? 1 : 0.82f, nowPlay ? [LevelGreen, lightGreen] : [LevelGreen]);

    public void SetRed(bool nowPlay)
    {
        Show(nowPlay ? 1 : 0.85f, nowPlay ? [LevelRed, LevelGreen, lightRed] : [LevelRed, LevelGray]);
        LevelHardHead.Active = true;
    }

    public void SetGray() => Show(0.85f, [LevelGray]);

    /// <summary>
    /// Reads the stop's number back from its label, so SetLevelStatus must have written it before.
    /// </summary>
    public void UpdateView() => SetLevelStatus(int.Parse(LevelNum.Text), winFromGame: false);

    private void Show(float scale, Node[] shown)
    {
        foreach (var part in new[] { lightGreen, lightRed, LevelGreen, LevelRed, LevelGray })
            part.Active = shown.Contains(part);
        Node.SetScale(scale);
    }
}
