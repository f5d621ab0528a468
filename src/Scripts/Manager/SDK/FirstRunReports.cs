namespace Brelvanto;

/// <summary>The funnel of an install's first run: how far the player gets in each level. Later runs report nothing.</summary>
internal static class FirstRunReports
{
    /// <summary>Reports a step of the current level.</summary>
    public static void Step(string step) => Send($"{step}_{GameEntry.Data.LevelIndex}");

    public static void Send(string type)
    {
        if (Splash.FirstInGame)
            GameEntry.SDK.ReportAnalytics("NodePlay", "type", type);
    }

    /// <summary>What has been reported of a level, if it was entered in the first run.</summary>
    public static Splash.FisterEnterReportData? RecordOf(int level) =>
        Splash.FirstInGame ? Splash.firstInGameEnterLevel.GetValueOrDefault(level) : null;
}
