namespace Brelvanto;

/// <summary>The stored side of the weekly ranked list. Entry 0 of its arrays is the player, whatever the names say.</summary>
public static class RankedList
{
    public const string DefaultName = "Me";

    private static DataModule Data => GameEntry.Data;

    public static bool IsUnlocked => Data.LevelIndex >= Data.RankStartLevel;

    public static bool IsRunning => Data.RankState == (int)RankStates.Playing;

    public static bool IsWhole => Data is { RankName: not null, RankScore: not null, RankRate: not null };

    public static string PlayerName
    {
        get => Data.RankName?[0] ?? DefaultName;
        set => Data.AssignArray(Data.RankName!, 0, value, nameof(Data.RankName));
    }

    /// <summary>When the running list stops: the end of the week of its last roll, as <see cref="Advance"/> judges it.</summary>
    public static DateTime End
    {
        get
        {
            var (next, last) = (Week.NextMonday(Clock.Now), Data.RankUpdateTime);
            return last > next ? next : WeekEnd(last, Data.RankUpdateWritten);
        }
    }

    /// <summary>Puts the player at 0 among opponents who have been scoring since Monday.</summary>
    public static void StartWeek(string[] names, float[] rates)
    {
        var now = Clock.Now;
        names[0] = PlayerName;
        Data.RankState = (int)RankStates.Playing;
        Data.RankNeedReflash = false;
        Data.RankUpdateTime = now;
        Data.RankName = names;
        Data.RankRate = rates;
        Data.RankScore = new int[DataModule.RankRowCount];
        Roll(Week.Left(Week.ThisMonday(now), now));
    }

    /// <summary>
    /// Makes the opponents' owed rolls and stops the list at the end of its week. Says whether anything changed.
    /// </summary>
    public static bool Advance()
    {
        if (!IsRunning)
        {
            return false;
        }

        var now = Clock.Now;
        if (Data.RankUpdateTime > Week.NextMonday(now))
        {
            Data.RankUpdateTime = now;
        }

        // A list belongs to the week of its last roll, so it ends once, however long the last-seen time stands still.
        var last = Data.RankUpdateTime;
        var end = WeekEnd(last, Data.RankUpdateWritten);
        if (now >= end)
        {
            Roll(Week.Left(last, end));
            Data.RankState = (int)RankStates.Stop;
            return true;
        }

        if (Week.Left(last, now) < TimeSpan.FromHours(1))
        {
            return false;
        }

        Data.RankUpdateTime = now;
        return Roll(Week.Left(last, now));
    }

    // The week of the last roll is also the one that its writer's calendar showed: late on Sunday in one zone may already
    // be Monday in a zone further east, where that week is over. In one zone the two are the same.
    private static DateTime WeekEnd(DateTime last, DateTimeOffset? written)
    {
        var here = Week.NextMonday(last);
        if (written is not { } at || at.Offset == TimeZoneInfo.Local.GetUtcOffset(at))
        {
            return here;
        }

        var there = Week.NextMonday(at.DateTime);
        if (there == DateTime.MaxValue)
        {
            return here;
        }

        var moved = new DateTimeOffset(there, at.Offset).LocalDateTime;
        return moved < here ? moved : here;
    }

    /// <summary>The entries from first place to last. The player wins ties, but leads nothing without a point.</summary>
    public static int[] Standings(int[] scores)
    {
        int[] order = [.. Enumerable.Range(0, scores.Length).OrderByDescending(entry => scores[entry])];
        if (order[0] == 0 && scores[0] == 0)
        {
            (order[0], order[^1]) = (order[^1], order[0]);
        }

        return order;
    }

    private static bool Roll(TimeSpan elapsed)
    {
        var (scores, rates) = (Data.RankScore!, Data.RankRate!);
        bool scored = false;
        for (int opponent = 1; opponent < scores.Length; opponent++)
        {
            int hits = Enumerable.Range(0, (int)elapsed.TotalHours).Count(_ => Rng.Value <= rates[opponent]);
            scores[opponent] += hits;
            scored |= hits > 0;
        }

        Data.RankScore = scores;
        return scored;
    }
}
