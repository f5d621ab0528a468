namespace Brelvanto;

/// <summary>What a won level counts for in the live events.</summary>
internal static class WinRecords
{
    private const int WinsPerRace = 3;
    private const int RainbowScrews = 3;

    /// <summary>A challenge marks its day; any other level scores in the race and the ranked list.</summary>
    public static void RecordWin()
    {
        if (Home.OnChallenge && Home.TestChallengeLevel == -1)
        {
            Home.challengeDone = ChallengeCalendar.Mark(Home.challengeDay);
            return;
        }

        var data = GameEntry.Data;
        if (data.LevelIndex >= data.RaceStartLevel && data.IsDuringRace && data.TotalProcess is { } wins)
        {
            if (data.RaceState == (int)RaceStates.Playing)
            {
                data.AssignArray(wins, 0, Math.Min(wins[0] + 1, WinsPerRace), nameof(data.TotalProcess));
            }

            if (wins[0] == WinsPerRace)
            {
                data.RaceState = (int)RaceStates.PlayerDone;
            }
        }

        if (data.LevelIndex >= data.RankStartLevel && data.RankState == (int)RankStates.Playing && data.RankScore is { } scores)
        {
            data.AssignArray(scores, 0, scores[0] + 1, nameof(data.RankScore));
        }
    }

    /// <summary>A full set of rainbow screws becomes task points when the home screen next shows.</summary>
    public static void KeepRainbowScrews()
    {
        if (GameManager.instance is { rainbowScrewCount: RainbowScrews })
        {
            // A win after the week has ended scores on the new ladder, which the home screen must then not clear.
            var data = GameEntry.Data;
            if (data.TurnWeekOver())
            {
                data.CurTaskLevel = new TaskInfo(1, 0, false);
            }

            data.IsGetRainbowScrew = true;
        }
    }
}
