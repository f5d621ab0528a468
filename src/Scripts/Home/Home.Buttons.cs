/*
 * WireButtons attaches the taps and shows the task and challenge buttons by the player's progress,
 * while UpdateRedPointCountDown derives the other dots, countdowns and visibility afresh from the
 * saved data and the clock. UpdateBtnPos places buttons by whether they are active, so it has to
 * run after whatever shows or hides the race or challenge button, or the pairs keep their old
 * places.
 */
namespace Brelvanto;

// The feature buttons, their red dots and countdowns, and the slots they share.
public partial class Home
{
    public Button settingBtn = null!;
    public Button noAdsBtn = null!;
    public Button rollBtn = null!;
    public Button dailyBtn = null!;
    public Button packBtn = null!;
    public Button raceBtn = null!;
    public Button taskBtn = null!;
    public Button challengeBtn = null!;
    public Node rollRedPoint = null!;
    public Node dailyRedPoint = null!;
    public Node packRedPoint = null!;
    public Node raceRedPoint = null!;
    public Node challengeRedPoint = null!;
    public Label rollCountDown = null!;
    public Label packCountDown = null!;
    public Label raceCountDown = null!;
    public Label taskCountDown = null!;
    public Label rollName = null!;
    public Label packName = null!;
    public Node taskPoint = null!;

    private float posUp;
    private float posDown;

    private static bool RaceOpen => Data.LevelIndex >= Data.RaceStartLevel;

    public void UpdateNoAdStatu() => noAdsBtn.Node.Active = !Data.IsRemoveADS;

    public void UpdatePackStatu() => packBtn.Node.Active = !Data.IsPackBuy;

    public void UpdateRedPointCountDown()
    {
        // One reading of the clock serves both countdowns, so that they cannot fall on different
        // sides of a reset.
        var now = Clock.Now;
        dailyRedPoint.Active = Data.IsSigned != 1;

        // The dot and the name show while the spin is unused, the countdown once it has been
        // taken.
        var freeSpin = Data.RollNum == 0;
        rollRedPoint.Active = rollName.Node.Active = freeSpin;
        rollCountDown.Node.Active = !freeSpin;
        // The spin comes back with the daily reset, which waits for the next day that has not been paid: after the clock
        // has gone back into the day before, that is a day later than the next midnight.
        rollCountDown.Text = Countdown.Short(Week.Left(now, Data.DailyUpdateDay));

        // Set both ways, so that a new day's pack shows without leaving the screen.
        packBtn.Node.Active = Data.IsPackClicked == 0 || !Data.IsPackBuy;
        packRedPoint.Active = Data.IsPackClicked == 0;
        packName.Node.Active = true;
        packCountDown.Node.Active = false;

        raceBtn.Node.Active = RaceOpen && (Data.IsDuringRace || raceEnd || Data.ExistLastReward);
        if (Data.IsDuringRace)
            raceRedPoint.Active = WeekendRace.State != RaceStates.Playing;
        if (Data.MonthDate is not null)
            challengeRedPoint.Active = !Data.IsTodayChallengeDone();

        taskCountDown.Text = Countdown.Long(Week.Left(now, Data.LadderEnd(now)));
        // Finishing the running turn first keeps the pointer on whole quarter turns when this is
        // called again within 0.2 seconds; cut short, each turn would start from a crooked angle.
        taskPoint.StopTweens(complete: true);
        taskPoint.TweenTurnBy(new Vector3(0, 0, -90), 0.2f);
    }

    public void UpdateBtnPos()
    {
        ShareSlots(raceBtn.RectNode, noAdsBtn.RectNode);
        ShareSlots(challengeBtn.RectNode, packBtn.RectNode);
    }

    private static void OpenOnTap<T>(Button button, Func<bool>? condition = null) where T : BasePanel =>
        button.Clicked += () => GameEntry.UI.OpenPanel<T>(condition);

    /// <summary>
    /// Handlers are added, not replaced, so a second call would make each tap open its panel twice.
    /// </summary>
    private void WireButtons()
    {
        OpenOnTap<SettingPanel>(settingBtn);
        OpenOnTap<NoAdPanel>(noAdsBtn);
        OpenOnTap<RollPanel>(rollBtn);
        OpenOnTap<DailyPanel>(dailyBtn);
        OpenOnTap<PackPanel>(packBtn);
        OpenOnTap<WeeklyTaskPanel>(taskBtn, () => !Data.CurTaskLevel.isMax);
        OpenOnTap<ChallengePanel>(challengeBtn);
        raceBtn.Clicked += () =>
        {
            // Read at the moment of the tap, so the button follows the race without being wired
            // again. The start panel comes up only when the race is stopped and neither an ending
            // nor an earlier reward is pending.
            if (WeekendRace.State != RaceStates.Stop || raceEnd || Data.ExistLastReward)
                GameEntry.UI.OpenPanel<RacePanel>();
            else
                GameEntry.UI.OpenPanel<StartRacePanel>();
        };
        taskBtn.Node.Active = TasksOpen;
        challengeBtn.Node.Active = Data.LevelIndex >= Data.ChallengeStartLevel;
    }

    private void CloseUpWithoutTasks()
    {
        if (TasksOpen)
            return;
        // Puts the first part 100 units below the task button's Y: with the part at 300 and the
        // button at 100, drop is 300 and the part ends at 0. It is worked out once, before
        // anything moves, so that the parts keep their spacing.
        var drop = ((RectNode)Side.Child(0)).AnchoredPosition.Y - taskBtn.RectNode.AnchoredPosition.Y + 100;
        foreach (var part in Side.Children.Cast<RectNode>())
            part.AnchoredPosition -= new Vector2(0, drop);
    }

    /// <summary>
    /// The first button has priority for the upper slot; when it is hidden, the second moves up and
    /// the hidden one is parked below.
    /// </summary>
    private void ShareSlots(RectNode first, RectNode second)
    {
        first.AnchoredPosition = first.AnchoredPosition with { Y = first.Active ? posUp : posDown };
        second.AnchoredPosition = second.AnchoredPosition with { Y = first.Active ? posDown : posUp };
    }
}
