namespace Brelvanto;

/// <summary>The analytics and attribution events of a win.</summary>
internal static class WinReports
{
    private static string ChallengeGroup => GameEntry.Data.OpenChallenge ? "challenge" : "default";

    /// <summary>Before the level number is raised.</summary>
    public static void LevelPassed(int level)
    {
        var data = GameEntry.Data;
        if (!Home.OnChallenge)
        {
            Send("LevelPassed", $"{level}");
            if (level < 1000)
            {
                Send($"LevelPassed{level / 200 * 200 + 200}", $"{level}");
            }
        }

        if (data.TestUser)
        {
            Send("TestProjectionLevelPassed", data.UsePerspective ? "perspective" : "default");
        }

        if (data.TestChallenge)
        {
            Send(Home.OnChallenge ? "TestChallengeChallengePassed" : "TestChallengeLevelPassed", ChallengeGroup);
        }

        Strategy.OnLevelPass(level);
    }

    /// <summary>After the level number has been raised.</summary>
    public static void LevelFinished()
    {
        int level = GameEntry.Data.LevelIndex - 1;
        GameEntry.SDK.ReportAttribution();
        if (Splash.FirstInGame)
        {
            Send("NodePlay", $"Time_{level}_{(int)((GameManager.instance?.gameTimer ?? 0) / 10)}");
        }

        if (FirstRunRecord(level) is { finished: false } record)
        {
            record.finished = true;
            Send("NodePlay", $"Finish_{level}");
        }

        if (level == 1)
        {
            Send("TutorialNode", "finish");
        }
    }

    public static void CoinsCollected()
    {
        int level = GameEntry.Data.LevelIndex - 1;
        if (FirstRunRecord(level) is { coined: false } record)
        {
            record.coined = true;
            Send("NodePlay", $"Coin_{level}");
        }
    }

    public static void ChallengeInterstitial()
    {
        if (Home.OnChallenge && GameEntry.Data.TestChallenge)
        {
            Send("TestChallengeOfChallengeFullAds", ChallengeGroup);
        }
    }

    private static Splash.FisterEnterReportData? FirstRunRecord(int level) =>
        Splash.FirstInGame ? Splash.firstInGameEnterLevel.GetValueOrDefault(level) : null;

    private static void Send(string name, string type) => GameEntry.SDK.ReportAnalytics(name, "type", type);
}
