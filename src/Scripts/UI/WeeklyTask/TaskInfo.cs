using static Brelvanto.WeeklyTaskPanel;

namespace Brelvanto;

/// <summary>A position on the weekly ladder. The member names and their order are part of the save format.</summary>
public sealed class TaskInfo(int lv, int ps, bool c)
{
    /// <summary>The ladder level, from 1.</summary>
    public int lv = lv;

    /// <summary>Points collected toward that level.</summary>
    public int ps = ps;

    /// <summary>The last addition completed a level.</summary>
    public bool c = c;

    public bool isMax => lv == TopLevel && ps >= levelProcess[TopLevel];

    /// <summary>Completes at most one level, even if the surplus would fill the next as well.</summary>
    public static TaskInfo operator +(TaskInfo task, int points)
    {
        int needed = levelProcess[task.lv];
        int total = task.ps + points;
        if (total < needed)
        {
            return new(task.lv, total, false);
        }

        return task.lv == TopLevel ? new(TopLevel, needed, task.c) : new(task.lv + 1, total - needed, true);
    }

    public static TaskInfo operator ++(TaskInfo task) => task + 1;

    public static bool operator >(TaskInfo a, TaskInfo b) => a.lv != b.lv ? a.lv > b.lv : a.ps > b.ps;

    public static bool operator <(TaskInfo a, TaskInfo b) => b > a;

    internal bool IsOnLadder() => lv is >= 1 and <= TopLevel && ps >= 0 && ps <= levelProcess.Sum();
}
