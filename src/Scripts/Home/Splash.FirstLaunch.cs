namespace Brelvanto;

public sealed partial class Splash
{
    /// <summary>True for the whole of an install's first run, in which the player's first steps are reported.</summary>
    public static bool FirstInGame;

    private static Dictionary<int, FisterEnterReportData>? funnel;

    /// <summary>What has been reported of each level entered in the first run.</summary>
    public static Dictionary<int, FisterEnterReportData> firstInGameEnterLevel => funnel ??= [];

    private static void DrawTestGroups()
    {
        var data = GameEntry.Data;
        string region = data.currentRegion;
        if (region is "CHN" or "BRA")
        {
            data.TestUser = true;
            Log.Info($"TestProjectionPlayer country:{region}");
            data.UsePerspective = false;
            Report("TestProjectionPlayer", TestGroups.Projection);
        }

        if (region is "CHN" or "IND" or "BRA")
        {
            // A first launch cut short on the splash is the first again at the next start, and its side stays drawn.
            bool drawn = data.TestChallenge;
            data.TestChallenge = true;
            Log.Info($"TestChallengePlayer country:{region}");
            if (!drawn)
                data.OpenChallenge = Rng.Value <= 0.5f;
            Report("TestChallengePlayer", TestGroups.Challenge);
        }

        Strategy.FirstInstallInit();
    }

    private static void Report(string name, string type) => GameEntry.SDK.companySdk.ReportAnalytics(name, "type", type);

    /// <summary>Reports how long the first run lasts, at ever longer intervals.</summary>
    private IEnumerator ReportFirstRun()
    {
        yield return Wait.Seconds(0.5f);
        Report("ScreenSize", $"{Screen.Width}_{Screen.Height}");
        Report("TimeFirstPlay", $"{minutes}");
        while (minutes <= 60)
        {
            yield return Wait.Seconds(minutes * 60 + 180);
            minutes += 3;
            Report("TimeFirstPlay", $"{minutes}");
        }
    }

    public sealed class FisterEnterReportData
    {
        public int enterCount;
        public bool hited;
        public bool finished;
        public bool coined;
    }
}
