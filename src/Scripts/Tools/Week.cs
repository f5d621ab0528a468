namespace Brelvanto;

/// <summary>The boundaries of the weekly events, each at 00:00 local time.</summary>
public static class Week
{
    public static DateTime ThisMonday(DateTime now) => now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));

    /// <summary>The end of the week, and with it the end of the weekend race.</summary>
    public static DateTime NextMonday(DateTime now) => ThisMonday(now).AddDays(7);

    /// <summary>The start of this week's race: still to come from Monday to Thursday, past from Friday to Sunday.</summary>
    public static DateTime RaceFriday(DateTime now) => ThisMonday(now).AddDays(4);
}
