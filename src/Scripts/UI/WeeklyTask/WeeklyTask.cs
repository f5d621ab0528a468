namespace Brelvanto;

/// <summary>A weekly-task widget that can reset itself, for use away from the home screen, which drives its own.</summary>
public sealed class WeeklyTask : Component
{
    public float totalWidth;
    public Node taskPoint = null!;
    public RectNode slot = null!;
    public Label processText = null!;
    public Node prop = null!;
    public Node lastProp = null!;
    public Node complete = null!;

    /// <summary>Starts the ladder again if the player was last seen before this week.</summary>
    public void RemoveTaskOldData()
    {
        var data = GameEntry.Data;
        if (!data.TurnWeekOver())
            return;
        data.CurTaskLevel = new TaskInfo(1, 0, false);
        data.IsGetRainbowScrew = false;
        ResetTaskShow();
    }

    public void ResetTaskShow()
    {
        var first = prop.Child(WeeklyTaskPanel.propType[1]);
        foreach (var icon in prop.Children)
            icon.Active = icon == first;
        first.SetScale(1);
        first.GetInChildren<Label>()!.Text = WeeklyTaskPanel.RewardLabel(1);
        slot.SizeDelta = slot.SizeDelta with { X = 0 };
        processText.Text = $"0/{WeeklyTaskPanel.levelProcess[1]}";
        complete.Active = false;
    }
}
