namespace Brelvanto;

// The three day grids. A row is a month counted back from this one.
public sealed partial class ChallengePanel
{
    private static readonly Color FutureDay = new(0.5f, 0.5f, 0.5f);
    private static readonly Vector2 OffScreen = new(-999, -999);

    public Button lastBtn = null!;
    public Button nextBtn = null!;
    public Label curMonthText = null!;
    public Color dayColor;

    // Each grid holds its day cells, Sunday first, and then the flag that marks the selected one.
    public Node prepreMon = null!;
    public Node preMon = null!;
    public Node curMon = null!;

    /// <summary>Slides sideways to show one month's grid.</summary>
    public RectNode horizonContent = null!;

    /// <summary>Slides up and down to show one month's bar and chests.</summary>
    public RectNode verticalContent = null!;
    public float[] posX = [-1363, -451, 461];
    public float[] poxY = [330, 109.5f, -111];

    /// <summary>A date in the month on show.</summary>
    public DateTime cur;

    public Dictionary<int, string> mn = new()
    {
        [1] = "January",
        [2] = "February",
        [3] = "March",
        [4] = "April",
        [5] = "May",
        [6] = "June",
        [7] = "July",
        [8] = "August",
        [9] = "September",
        [10] = "October",
        [11] = "November",
        [12] = "December",
    };

    private int _shownRow;
    private DateTime _drawnOn;

    /// <summary>Everything is drawn afresh, because the month may have ended since the last time.</summary>
    public void ChangeMonth(int step)
    {
        ChallengeCalendar.Align();
        _drawnOn = Clock.Now.Date;
        cur = IsOnCalendar(cur.AddMonths(step)) ? cur.AddMonths(step) : Clock.Now;
        _shownRow = RowOf(cur);
        nextBtn.Node.Active = _shownRow > 0;
        lastBtn.Node.Active = _shownRow < ChallengeCalendar.Months - 1;
        HidePreviews();
        horizonContent.StopTweens();
        horizonContent.TweenAnchoredX(posX[_shownRow], 0.3f);
        verticalContent.StopTweens();
        verticalContent.TweenAnchoredY(poxY[_shownRow], 0.3f);
        ShowMonthName();
        UpdateCalendar();
        SetProcess();
    }

    public void UpdateMonthText(int months)
    {
        cur = Clock.Now.AddMonths(months);
        ShowMonthName();
    }

    /// <summary>Fills the grids and selects the latest open day of the month on show.</summary>
    public void UpdateCalendar()
    {
        var latestOpen = Enumerable.Range(0, ChallengeCalendar.Months).Select(InitCalendar).ToList();
        Select(latestOpen[_shownRow]);
    }

    private static int RowOf(DateTime day) => MonthDiff(Clock.Now, day);

    private static bool IsOnCalendar(DateTime day) => RowOf(day) is >= 0 and < ChallengeCalendar.Months;

    // A cell after the calendar's last day shows no day of the month.
    private static DateTime DayInCell(DateTime month, int cell)
    {
        var days = cell - ChallengeCalendar.CellOf(month);
        return days <= (DateTime.MaxValue - month.Date).TotalDays ? month.Date.AddDays(days) : DateTime.MinValue;
    }

    private Node Grid(int row) => new[] { curMon, preMon, prepreMon }[row];

    private void ShowMonthName() =>
        ComposedText.Show(
            curMonthText, texts => texts.Format("MonthOfYear", texts.GetLanguageValueByKey(mn[cur.Month]), cur.Year));

    /// <summary>Fills one grid and returns its latest open day, or the minimum date.</summary>
    private DateTime InitCalendar(int row)
    {
        var (today, latestOpen) = (Clock.Now.Date, DateTime.MinValue);
        var month = today.AddMonths(-row);
        foreach (var (index, done) in GameEntry.Data.ChallengeMonthData![row].Index())
        {
            var (cell, day) = (Grid(row).Child(index), DayInCell(month, index));
            var isOpen = day.Month == month.Month && day <= today && !done;
            var number = cell.Child("Text").Require<Label>();
            cell.Active = day.Month == month.Month;
            cell.Require<Button>().Interactable = isOpen;
            cell.Child(0).Active = done && !(Home.challengeDone && day == lastChallengeDay.Date);
            (number.Text, number.Color) = ($"{day.Day}", day > today ? FutureDay : dayColor);
            if (isOpen)
                latestOpen = day;
        }

        ((RectNode)Grid(row).Children[^1]).AnchoredPosition = OffScreen;
        return latestOpen;
    }

    private void Select(DateTime day)
    {
        Home.challengeDay = day;
        startBtn.Node.Active = day == Clock.Now.Date;
        adBtn.Node.Active = day != DateTime.MinValue && !startBtn.Node.Active;
        if (day == DateTime.MinValue)
            return;
        var flag = (RectNode)Grid(_shownRow).Children[^1];
        flag.AnchoredPosition = ((RectNode)Grid(_shownRow).Child(ChallengeCalendar.CellOf(day))).AnchoredPosition;
        flag.Child(0).Require<Label>().Text = $"{day.Day}";
    }
}
