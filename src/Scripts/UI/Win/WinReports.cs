/*
 * Reports a win in steps that GameWinPanel calls in order: LevelPassed with the number before it
 * is raised, LevelFinished after, and CoinsCollected on the claim. The last two therefore subtract
 * one to get back to the level won. The finished and coined flags on a level's first-run record
 * let its Finish and Coin events go out only once.
 */
namespace Brelvanto;

/// <summary>The analytics and attribution events of a win.</summary>
internal static class WinReports
{
    /// <summary>Before the level number is raised.</summary>
    public static void LevelPassed(int level)
    {
        var data = GameEntry.Data;
        if (!Home.OnChallenge)
        {
            Send("LevelPassed", $"{level}");
            if (level < 1000)
            {
                // Integer division names the block of 200 by its upper end: level 137 goes to
                // LevelPassed200, 200 to LevelPassed400 and 999 to LevelPassed1000.
                Send($"LevelPassed{level / 200 * 200 + 200}", $"{level}");
            }
        }

        if (data.TestUser)
        {
            Send("TestProjectionLevelPassed", TestGroups.Projection);
        }

        if (data.TestChallenge)
        {
            Send(Home.OnChallenge ? "TestChallengeChallengePassed" : "TestChallengeLevelPassed", TestGroups.Challenge);
        }

        Strategy.OnLevelPass(level);
    }

    /// <summary>After the level number has been raised.</summary>
    public static void LevelFinished()
    {
        int level = GameEntry.Data.LevelIndex - 1;
        GameEntry.SDK.ReportAttribution();
        // The timer is cut to whole tens, so 47 is sent as 4; without a GameManager it is 0.
        FirstRunReports.Send($"Time_{level}_{(int)((GameManager.instance?.gameTimer ?? 0) / 10)}");
        if (FirstRunReports.RecordOf(level) is { finished: false } record)
        {
            record.finished = true;
            FirstRunReports.Send($"Finish_{level}");
        }

        if (level == 1)
        {
            Send("TutorialNode", "finish");
        }
    }

    public static void CoinsCollected()
    {
        int level = GameEntry.Data.LevelIndex - 1;
        // A level without a record sends nothing.
        if (FirstRunReports.RecordOf(level) is { coined: false } record)
        {
            record.coined = true;
            FirstRunReports.Send($"Coin_{level}");
        }
    }

    public static void ChallengeInterstitial()
    {
        if (Home.OnChallenge && GameEntry.Data.TestChallenge)
        {
            Send("TestChallengeOfChallengeFullAds", TestGroups.Challenge);
        }
    }

    private static void Send(string name, string type) => GameEntry.SDK.ReportAnalytics(name, "type", type);
}
