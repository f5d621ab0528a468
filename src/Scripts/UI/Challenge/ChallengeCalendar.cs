namespace Brelvanto;

/// <summary>
/// The saved record of challenge days: one row for this month and each of the two before it, every row laid out in
/// weeks from Sunday as the calendar shows it.
/// </summary>
public static class ChallengeCalendar
{
    public const int Months = 3;
    public const int Cells = 37;

    /// <summary>The day that was marked last in this run, whatever has been selected since.</summary>
    public static DateTime LastWonDay { get; private set; }

    public static int DaysDone(int row) => GameEntry.Data.ChallengeMonthData![row].Count(done => done);

    public static int CellOf(DateTime day) => (int)new DateTime(day.Year, day.Month, 1).DayOfWeek + day.Day - 1;

    /// <summary>Starts an empty record unless a whole one is stored.</summary>
    public static void CreateIfMissing()
    {
        if (GameEntry.Data.MonthDate == null || GameEntry.Data.ChallengeMonthData == null)
        {
            Log.Info("No whole challenge calendar is stored; starting an empty one.");
            Store(_ => null);
        }
    }

    /// <summary>Shifts the rows so that row 0 is the current month, creating the record if need be.</summary>
    public static void Align()
    {
        CreateIfMissing();
        int passed = ChallengePanel.MonthDiff(Clock.Now, GameEntry.Data.MonthDate![0]);
        if (passed != 0)
        {
            var old = GameEntry.Data.ChallengeMonthData!;
            // A clock that has gone back, as over the date line to the west, finds its months one row further on.
            Store(row => row - passed is var kept and >= 0 and < Months ? old[kept] : null);
        }
    }

    /// <summary>
    /// Marks a day as done and earns the chest it reaches. False for a day done before or outside the stored months.
    /// </summary>
    public static bool Mark(DateTime day)
    {
        Align();
        int row = ChallengePanel.MonthDiff(Clock.Now, day);
        if (row is < 0 or >= Months || GameEntry.Data.ChallengeMonthData![row][CellOf(day)])
        {
            return false;
        }

        var data = GameEntry.Data;
        data.AssignArray(data.ChallengeMonthData!, true, nameof(data.ChallengeMonthData), row, CellOf(day));
        LastWonDay = day;
        ChallengeChests.Earn(day, DaysDone(row));
        return true;
    }

    private static void Store(Func<int, bool[]?> keptRow)
    {
        var now = Clock.Now;
        var rows = Enumerable.Range(0, Months);
        GameEntry.Data.ChallengeMonthData = [.. rows.Select(row => keptRow(row) ?? new bool[Cells])];
        // A month is a page of the calendar, not a moment: stored without an offset, it reads the same in every zone.
        var month = new DateTime(now.Year, now.Month, 1);
        GameEntry.Data.MonthDate = [.. rows.Select(row => month.AddMonths(-row))];
    }
}
