/*
 * Checks the saved player data through the store that a run keeps across restarts. Most tests
 * start a bare game, set values on the data module, then restart it or move the run's clock and
 * read them back. The store can also be filled before the start, which is how damaged saves are
 * tried. The rest cover rules built on the data: daily resets, race standings, the challenge
 * calendar, the challenge's opening level and the task ladder.
 */
using System.Reflection;

namespace Brelvanto.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Read from GameEntry at each use, so after a restart it gives the module of the new game and
    /// not a stale one.
    /// </summary>
    private static DataModule Data => GameEntry.Data;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_are_stored_in_the_save_format_and_read_in_the_next_run()
    {
        run.StartBare();
        Data.CoinNum = 70;
        // A negative count is stored as 0, as the check on the store shows.
        Data.Item2Num = -3;
        Data.IsMusic = false;
        Data.TotalRate = [0, 0.35f, 1, 0, 0];
        Data.CurTaskLevel = new TaskInfo(2, 4, true);
        Data.RaceRemainingTime = new TimeSpan(1, 2, 3, 4);
        Data.FreeBoxTime = new DateTime(2026, 3, 6, 14, 5, 9);
        // 1,234,500 ticks of 100 ns are 0.12345 s. The fraction must survive in the text, and the
        // local kind brings the +08:00 offset, which FreeBoxTime, of unspecified kind, is written
        // without.
        var seen = new DateTime(2026, 3, 6, 14, 5, 9, DateTimeKind.Local).AddTicks(1_234_500);
        Data.QuitGameTime = seen;
        Data.CurTime = [seen, seen.Date, seen, seen, seen];
        // The 6th of March 2026 is a Friday, so the week is stored as Monday the 2nd.
        Data.TurnedWeek = Week.ThisMonday(seen);
        Data.IsRemoveADS = true;
        // Setting the flag back to false must remove its key from the store, not write a zero.
        Data.IsRemoveADS = false;
        // The last change of coins: 70 less the 100 that a new player has.
        Assert.Equal(-30, Data.CoinChangeDelta);
        // The restart makes the reads below come from the store and not from values held in
        // memory.
        run.StartBare();

        Assert.Equal(70.0, run.Store["CoinNum"]);
        Assert.Equal(0L, run.Store["Item2Num"]);
        Assert.Equal(0L, run.Store["IsMusic"]);
        Assert.Equal("[0.0,0.35,1.0,0.0,0.0]", run.Store["TotalRate"]);
        Assert.Equal("""{"lv":2,"ps":4,"c":true,"isMax":false}""", run.Store["CurTaskLevel"]);
        Assert.Equal("\"1.02:03:04\"", run.Store["RaceRemainingTime"]);
        Assert.Equal("\"2026-03-06T14:05:09\"", run.Store["FreeBoxTime"]);
        Assert.Equal("\"2026-03-06T14:05:09.12345+08:00\"", run.Store["QuitGameTime"]);
        Assert.Equal(
            """["2026-03-06T14:05:09.12345+08:00","2026-03-06T00:00:00+08:00","2026-03-06T14:05:09.12345+08:00","2026""" +
            """-03-06T14:05:09.12345+08:00","2026-03-06T14:05:09.12345+08:00"]""",
            run.Store["CurTime"]);
        Assert.Equal("\"2026-03-02T00:00:00\"", run.Store["TurnedWeek"]);
        Assert.Equal("03/05/2026 00:00:00", run.Store["DailyUpdateDay"]);
        Assert.DoesNotContain("IsRemoveADS", run.Store.Values.Keys);
        Assert.Equal((70f, false, 4, 1), (Data.CoinNum, Data.IsMusic, Data.CurTaskLevel.ps, Data.ActiveDays));
        Assert.Equal((seen, DateTimeKind.Local, seen.Date), (Data.QuitGameTime, Data.QuitGameTime.Kind, Data.CurTime![1]));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("[1,2]")]
    [InlineData("[[true],null,[]]")]
    [InlineData("[null,null,null,null,null]")]
    [InlineData("""{"lv":99,"ps":0,"c":false}""")]
    [InlineData("\"9999-12-31T00:00:00\"")]
    [InlineData(-2_000_000_000)]
    [InlineData(int.MaxValue)]
    [InlineData(1e30)]
    public void A_damaged_value_under_any_key_reads_as_sane(object damage)
    {
        // Reflection takes in each public property, so a newly added one is tested without
        // touching this code. The two names joined on are further keys of the store.
        var properties = typeof(DataModule).GetProperties(BindingFlags.Instance | BindingFlags.Public);
        foreach (string key in properties.Select(property => property.Name).Concat(["Language", "PendingRewards"]))
        {
            run.Store[key] = damage;
        }

        run.StartBare();
        // No getter may throw, whatever its key holds.
        Array.ForEach(properties, property => property.GetValue(Data));

        // Damaged values fall back to those of a new player: level 1, 100 coins, no items.
        Assert.Equal((1, 0, 0, 100f, 1), (Data.LevelIndex, Data.routeIndex, Data.Item1Num, Data.CoinNum, Data.CurTaskLevel.lv));
        Assert.All(new object?[] { Data.TotalProcess, Data.TotalName, Data.CurTime, Data.ChallengeMonthData }, Assert.Null);
        Assert.Equal((2026, Language.English), (Data.QuitGameTime.Year, GameEntry.Localization.CurrentLanguge));
        Assert.False(Data.IsTodayChallengeDone());
    }

    [Fact]
    public void A_damaged_value_is_logged_once_and_keeps_its_text()
    {
        run.Store["RankScore"] = "[1,";
        run.StartBare();
        // A null on the left makes the right side run, so the damaged key is read twice; the
        // single log line below proves that the second read stays silent.
        Assert.Null(Data.RankScore ?? Data.RankScore);
        run.Step();

        Assert.Single(run.Lines, line => line.Contains("RankScore"));
        // Reading must not overwrite the damaged text with a default.
        Assert.Equal("[1,", run.Store["RankScore"]);
    }

    [Fact]
    public void The_daily_values_reset_once_after_midnight()
    {
        run.StartBare();
        (Data.RollNum, Data.IsSigned, Data.IsPackBuy, Data.IsShopClicked, Data.IsPackClicked) = (3, -1, true, 1, 1);
        run.Now = new DateTime(2026, 3, 5);
        Data.UpdateDaily();
        // At midnight exactly nothing has been reset yet; it takes the step below to pass it.
        Assert.Equal(3, Data.RollNum);

        run.Step();
        Data.UpdateDaily();
        // The second call falls on the same day and must change nothing, so ActiveDays goes from 1
        // to 2 and no further.
        Data.UpdateDaily();
        Assert.Equal((0, 0, false, 1, 2), (Data.RollNum, Data.IsSigned, Data.IsPackBuy, Data.SignDay, Data.ActiveDays));
        Assert.Equal((0, 0), (Data.IsShopClicked, Data.IsPackClicked));
    }

    /// <summary>
    /// The years reach the ends of the calendar. The 30th of December 9999 plus one day is the last
    /// date that DateTime can hold, so a midnight after it cannot be represented.
    /// </summary>
    [Theory]
    [InlineData(1969, 6, 1)]
    [InlineData(2200, 12, 31)]
    [InlineData(2250, 6, 1)]
    [InlineData(9999, 12, 30)]
    public void The_daily_reset_runs_once_a_day_in_any_year(int year, int month, int day)
    {
        var noon = new DateTime(year, month, day, 12, 0, 0);
        run.Now = noon;
        run.StartBare();
        Data.RollNum = 3;
        for (int tick = 0; tick < 3; tick++)
        {
            run.Step();
            Data.UpdateDaily();
        }

        // Updates on the first day leave the rolls alone and count just that day.
        Assert.Equal((3, 1), (Data.RollNum, Data.ActiveDays));
        run.Now = noon.AddDays(1);
        for (int tick = 0; tick < 3; tick++)
        {
            Data.UpdateDaily();
            // Sets the rolls again after each update. The first update of the new day resets and
            // counts it; ActiveDays would pass 2 if a later one did so again.
            Data.RollNum = 3;
            run.Step();
        }

        Assert.Equal((3, 2), (Data.RollNum, Data.ActiveDays));
    }

    [Theory]
    [InlineData(1969)]
    [InlineData(2250)]
    [InlineData(9999)]
    public void Times_written_in_any_year_read_back_as_written(int year)
    {
        var now = new DateTime(year, 6, 1, 12, 0, 0);
        run.Now = now;
        run.StartBare();
        // Read again after the start, so that the values written carry the time as the run itself
        // gives it.
        now = run.Now;
        (Data.FreeBoxTime, Data.TurnedWeek) = (now, now.Date);
        (Data.CurTime, Data.MonthDate) = ([.. Enumerable.Repeat(now, 5)], [now, now, now]);

        Assert.Equal([now, now.Date, now, now], [Data.FreeBoxTime, Data.TurnedWeek, Data.CurTime?[4], Data.MonthDate?[2]]);
    }

    [Theory]
    [InlineData(RaceStates.PlayerDone, false, true, 3)]
    [InlineData(RaceStates.Playing, false, false, 0)]
    [InlineData(RaceStates.Playing, true, false, 3)]
    public void A_race_reset_keeps_standings_that_are_yet_to_be_seen(RaceStates state, bool ended, bool rewardWaits, int wins)
    {
        run.StartBare();
        (Data.RaceState, Data.TotalProcess, Home.raceEnd) = ((int)state, [3, 1, 0, 0, 0], ended);
        Data.ResetRace();

        // The standings are cleared only in the case still playing with the race not ended; a
        // reward waits only if the player is done. In each case the last time entry becomes the
        // present.
        Assert.Equal((rewardWaits, wins, run.Now), (Data.ExistLastReward, Data.TotalProcess![0], Data.CurTime![4]));
    }

    [Fact]
    public void A_done_day_moves_down_the_calendar_month_by_month()
    {
        var day = new DateTime(2026, 4, 10);
        run.Now = day;
        run.StartBare();
        // The 1st of April 2026 is a Wednesday, column 3 counting from Sunday, so the 10th falls
        // in cell 3 + 9 = 12. The 1st of June is a Monday, so the 12th falls in 1 + 11 = 12 as
        // well.
        ChallengeCalendar.Mark(day);
        Assert.True(Data.IsTodayChallengeDone());

        // The 12th of June lies in the cell that the 10th of April was marked in: a row of another month must not count.
        run.Now = new DateTime(2026, 6, 12);
        Assert.False(Data.IsTodayChallengeDone());
        ChallengeCalendar.Align();
        // Aligning in June moves April two rows down, with its mark still in cell 12; -1 stands
        // for a row without a mark.
        Assert.Equal([-1, -1, 12], Data.ChallengeMonthData!.Select(row => Array.IndexOf(row, true)));

        run.Now = new DateTime(2026, 7, 1);
        // In July the three rows reach back no further than May, so April can no longer be marked
        // and its old mark is gone.
        Assert.False(ChallengeCalendar.Mark(day));
        Assert.DoesNotContain(true, Data.ChallengeMonthData!.SelectMany(row => row));
    }

    [Theory]
    [InlineData(true, true, 21)]
    [InlineData(true, false, int.MaxValue)]
    [InlineData(false, true, int.MaxValue)]
    public void The_challenge_opens_at_level_21_for_its_test_group_alone_and_keeps_that_level_for_the_run(
        bool inGroup, bool switchedOn, int level)
    {
        run.StartBare();
        (Data.TestChallenge, Data.OpenChallenge) = (inGroup, switchedOn);
        Assert.Equal(level, Data.ChallengeStartLevel);

        (Data.TestChallenge, Data.OpenChallenge) = (!inGroup, !switchedOn);
        // The first read fixes the level for the run. In the first case both switches are now off,
        // yet it must stay 21.
        Assert.Equal(level, Data.ChallengeStartLevel);
    }

    [Theory]
    [InlineData(1, 2, false, 3, 2, 2, true)]
    [InlineData(1, 0, false, 10, 2, 7, true)]
    [InlineData(2, 2, true, 1, 2, 3, false)]
    [InlineData(25, 19, false, 3, 25, 20, false)]
    public void Points_climb_at_most_one_ladder_level(int lv, int ps, bool c, int points, int newLv, int newPs, bool newC)
    {
        // In the first two rows the climb from 1 to 2 uses up 3 points: 2 + 3 - 3 = 2 and 0 + 10 -
        // 3 = 7, with no second climb however many are left. In the last row, 19 + 3 stops at 20
        // and the level stays 25.
        var task = new TaskInfo(lv, ps, c) + points;
        Assert.Equal((newLv, newPs, newC), (task.lv, task.ps, task.c));
    }
}
