using Newtonsoft.Json;

namespace Brelvanto.Workshop;

/// <summary>Saves that stand in the middle of the ranked list's week or of a race.</summary>
public static class ContestSaves
{
    public static readonly DateTime Saturday = new(2026, 3, 7, 12, 0, 20);
    public static readonly DateTime Tuesday = Saturday.AddDays(3);

    /// <summary>A player last seen on Saturday, whose opponents have 90, 80 ... 10 points.</summary>
    public static GameRun WithRankedList(this GameRun run, int playerScore, float opponentRate = 0)
    {
        run.SeenOnSaturday(level: 20);
        run.Store["RankState"] = (int)RankStates.Playing;
        run.Put("RankUpdateTime", Saturday);
        run.Put("RankName", "Me Olivia Matthew Hazel Oscar Heather Liam Ruby Stephen Zoe".Split());
        run.Put("RankScore", Enumerable.Range(1, 9).Select(opponent => 100 - 10 * opponent).Prepend(playerScore));
        run.Put("RankRate", Enumerable.Repeat(opponentRate, 9).Prepend(0));
        return run;
    }

    /// <summary>A stage under way on Saturday, against racers who never advance.</summary>
    public static GameRun WithRace(this GameRun run, int stage, params int[] wins)
    {
        run.SeenOnSaturday(level: 20);
        run.Store["RaceProcess"] = stage;
        run.Store["RaceState"] = (int)(wins[0] == WeekendRace.WinsNeeded ? RaceStates.PlayerDone : RaceStates.Playing);
        run.Put("TotalProcess", wins);
        run.Put("TotalName", "You Chloé Wolfgang Ximena João".Split());
        run.Put("TotalRate", new float[5]);
        run.Put("CurTime", Enumerable.Repeat(Saturday, 5));
        run.Put("WaitProcessUpdateCd", new bool[5]);
        run.Put("RandomPos", new[] { 2, 0, 4, 1, 3 });
        return run;
    }

    public static GameRun SeenOnSaturday(this GameRun run, int level)
    {
        run.Now = Saturday;
        run.Store["LevelIndex"] = level;
        run.Put("QuitGameTime", Saturday);
        return run;
    }

    public static void Put(this GameRun run, string key, object value) => run.Store[key] = JsonConvert.SerializeObject(value);

    /// <summary>Starts on a quiet home screen at the level that the save holds.</summary>
    public static Home ResumeAtHome(this GameRun run) => run.StartQuietHome(Convert.ToInt32(run.Store["LevelIndex"]), settle: 1);

    public static RankPanel TurnToRankPage(this GameRun run)
    {
        run.Tap(Home.Instance!.rankBtn);
        run.Wait(2.6f);
        return Home.Instance.rankPanel;
    }

    /// <summary>Taps, and lets what opens come to rest.</summary>
    public static void TapAndSettle(this GameRun run, Component button)
    {
        run.Tap(button);
        run.Wait(1.3f);
    }
}
