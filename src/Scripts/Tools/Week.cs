namespace Brelvanto;

/// <summary>The boundaries of the weekly events, and of the day, each at 00:00 local time.</summary>
public static class Week
{
    private static readonly DateTime LastMonday = ThisMonday(DateTime.MaxValue);

    public static DateTime ThisMonday(DateTime now) => now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));

    /// <summary>
    /// The end of the week, and with it the end of the weekend race; in the calendar's last week, the calendar's last moment.
    /// </summary>
    public static DateTime NextMonday(DateTime now)
    {
        var monday = ThisMonday(now);
        return monday < LastMonday ? monday.AddDays(7) : DateTime.MaxValue;
    }

    /// <summary>
    /// The time that really passes from now until a boundary: the clock's face would miscount it by the hour that the clocks
    /// are put forward or back in between. The calendar's last moment has no zone to place it in, nor has a moment west of
    /// Greenwich after the calendar's last moment in real time: there the clock's face counts.
    /// </summary>
    public static TimeSpan Left(DateTime now, DateTime end)
    {
        var from = now.ToUniversalTime();
        return end == DateTime.MaxValue || from == DateTime.MaxValue ? end - now : end.ToUniversalTime() - from;
    }

    /// <summary>The start of this week's race: still to come from Monday to Thursday, past from Friday to Sunday.</summary>
    public static DateTime RaceFriday(DateTime now) => ThisMonday(now).AddDays(4);

    /// <summary>The race's window is open, from the second before Friday 00:00 until Monday 00:00.</summary>
    public static bool IsRaceTime(DateTime now) => RaceFriday(now) - now < TimeSpan.FromSeconds(1);
}
