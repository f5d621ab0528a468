namespace Brelvanto;

/// <summary>How the time left in an event is written. Time that has run out reads as zero.</summary>
public static class Countdown
{
    /// <summary>The largest unit that is not zero and the one after it: "2d 5h", "5h 10m", "10m 3s".</summary>
    public static string Short(TimeSpan left) => NotNegative(left) switch
    {
        { Days: > 0 } t => $"{t.Days}d {t.Hours}h",
        { Hours: > 0 } t => $"{t.Hours}h {t.Minutes}m",
        var t => $"{t.Minutes}m {t.Seconds}s",
    };

    /// <summary>"2d 5h" while more than 24 whole hours remain, then a running clock: "24:59:59".</summary>
    public static string Long(TimeSpan left) => NotNegative(left) switch
    {
        { TotalHours: >= 25 } t => $"{t.Days}d {t.Hours}h",
        var t => $"{(int)t.TotalHours:D2}:{t.Minutes:D2}:{t.Seconds:D2}",
    };

    private static TimeSpan NotNegative(TimeSpan left) => left < TimeSpan.Zero ? TimeSpan.Zero : left;
}
