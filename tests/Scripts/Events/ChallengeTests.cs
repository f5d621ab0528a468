/*
 * Plays the daily challenge through the home screen: its three-month calendar, the chests for days
 * done, missed days bought with an advertisement, and changes of date or time zone. StartOn sets
 * the clock and starts the home screen, MarkDays fills the calendar, and the tests then open
 * ChallengePanel and tap as a player would. The run's store carries progress from one StartOn to
 * the next, which is how a restart in another zone is staged. DaysDone(0) counts the current month
 * and DaysDone(1) the one before. Raising moveImageNum keeps the home screen busy, so starts wait
 * until it is lowered again.
 */
namespace Brelvanto.Tests;

public sealed class ChallengeTests : HomeEventTest
{
    [Theory]
    [InlineData(1, 80, 0, 0, 0)]
    [InlineData(7, 200, 1, 0, 0)]
    [InlineData(8, 0, 0, 0, 0)]
    [InlineData(14, 400, 2, 2, 0)]
    [InlineData(28, 800, 3, 2, 1)]
    public void A_win_opens_the_chest_of_its_own_month_whatever_was_shown_last(
        int day, int coins, int drills, int hammers, int brooms)
    {
        StartOn(new DateTime(2026, 3, 4, 12, 0, 0));
        // The day in March gives that month a count of its own, which must not be mixed into
        // February's.
        MarkDays(new DateTime(2026, 3, 1), 1);
        MarkDays(new DateTime(2026, 2, 1), day - 1);
        // Opening and closing once leaves the panel with an earlier state, which the second
        // opening has to replace.
        Run.TapAndSettle(Open<ChallengePanel>(HomeScreen.challengeBtn).closeBtn);
        // Taken after MarkDays has settled the earlier chests: for day 28 those of 1, 7 and 14
        // days are already in the wallet, so the difference is the new chest alone.
        var before = Wallet;

        // Stands for a win just brought home: the panel should open on the month of this day, not
        // on March.
        Home.challengeDone = ChallengeCalendar.Mark(new DateTime(2026, 2, day));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        // Back is pressed while the chest is still being presented. The reward must survive it.
        Run.PressBack();
        Run.Wait(4);
        Assert.Equal(("February 2026", coins > 0), (panel.curMonthText.Text, panel.rewardShow.Node.Active));
        Collect(coins > 0 ? panel.receiveBtn : panel.closeBtn);

        Open<ChallengePanel>(HomeScreen.challengeBtn);
        Run.Wait(4);
        // The panel has been opened once more by now, so a chest paid twice would show in the
        // wallet.
        Assert.Equal((before + new Reward(coins, drills, hammers, brooms), true), (Wallet, panel.CanClose));
    }

    [Fact]
    public void A_challenge_begun_on_the_last_night_of_the_year_counts_for_December()
    {
        StartOn(new DateTime(2026, 12, 31, 23, 0, 0));
        Run.Tap(Open<ChallengePanel>(HomeScreen.challengeBtn).startBtn);
        Run.WaitFor<GameManager>();
        Run.Wait(5);
        // Midnight passes during the game, between the start of the challenge and its win.
        Run.Now = new DateTime(2027, 1, 1, 0, 5, 0);
        var win = GameEntry.UI.OpenPanel<GameWinPanel>()!;
        Run.Wait(4);
        // The win panel may offer either button, so the one that is visible is tapped.
        Run.Tap(win.normalBtn.ActiveInHierarchy ? win.normalBtn : win.continueBtn);

        var panel = Run.WaitFor<ChallengePanel>();
        Run.Wait(5);
        var before = Wallet;
        // The calendar has turned: index 0 is January with nothing done, index 1 is December with
        // the one day. The panel still opens on December, where the chest is due.
        Assert.Equal(
            ("December 2026", 0, 1), (panel.curMonthText.Text, ChallengeCalendar.DaysDone(0), ChallengeCalendar.DaysDone(1)));
        Collect(panel.receiveBtn);
        Assert.Equal((before + new Reward(80), false), (Wallet, Home.OnChallenge));
    }

    [Fact]
    public void The_calendar_follows_the_months_and_offers_nothing_in_a_finished_one()
    {
        StartOn(new DateTime(2026, 8, 31, 12, 0, 0));
        MarkDays(new DateTime(2026, 8, 1), 31);
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        // August is complete, so there is neither a free day nor a missed one to offer.
        Assert.False(panel.startBtn.Node.Active || panel.adBtn.Node.Active);

        // AddMonths shortens to the end of the month: 31 August becomes 30 September, then 28
        // February 2027. After the first jump August is last month and keeps its 31 days. The
        // second moves past the three months kept, so nothing is left of it.
        foreach (var (months, title, doneLastMonth) in new[] { (1, "August 2026", 31), (5, "February 2027", 0) })
        {
            Run.TapAndSettle(panel.closeBtn);
            Run.Now = Run.Now.AddMonths(months);
            Open<ChallengePanel>(HomeScreen.challengeBtn);
            Assert.Equal((title, 0, doneLastMonth),
                (panel.curMonthText.Text, ChallengeCalendar.DaysDone(0), ChallengeCalendar.DaysDone(1)));
        }
    }

    [Fact]
    public void A_chest_s_prize_bubble_takes_the_taps_on_it_instead_of_the_month_arrow_under_it()
    {
        StartOn(new DateTime(2026, 3, 25, 18, 0, 0));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        Run.TapAndSettle(panel.lastBtn);
        Run.TapAndSettle(panel.preRewards[3]);
        // A scale of one means that the bubble is fully open, which it must be before the tap
        // below says anything.
        Assert.Equal(("February 2026", Vector3.One), (panel.curMonthText.Text, panel.rewards[3].LocalScale));

        // The tap lands where the arrow is. The bubble lies over that spot and takes it, so the
        // month must not turn.
        Run.Tap(panel.nextBtn);
        Run.Wait(0.5f);
        Assert.Equal("February 2026", panel.curMonthText.Text);
    }

    [Fact]
    public void A_paid_day_waits_for_a_busy_home_screen_and_only_then_becomes_the_challenge()
    {
        Run.Store["ChallengeMonthData"] = "[[true],[],[]]";
        StartOn(new DateTime(2026, 3, 4, 12, 0, 0));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        var missed = new DateTime(2026, 2, 10);
        Run.TapAndSettle(panel.lastBtn);
        Run.Tap(panel.preMon.Child(ChallengeCalendar.CellOf(missed)));

        // Counts as a moving image, which keeps the home screen busy. It has to be lowered again,
        // or the challenge never starts.
        HomeScreen.moveImageNum++;
        Run.TapAndSettle(panel.adBtn);
        // The advertisement has been watched, yet the challenge is not on before the home screen
        // is free.
        Assert.False(Home.OnChallenge);
        HomeScreen.moveImageNum--;
        Run.WaitFor<GameManager>();
        Assert.Equal((true, missed), (Home.OnChallenge, Home.challengeDay));
        Assert.Contains("TestChallengeForChallengeVideoAds type=challenge", Events);
    }

    /// <summary>Two starts asked for while the home screen is busy: the day paid for is played, whichever came first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_paid_for_is_played_before_todays_free_one_when_both_wait_for_a_busy_home_screen(bool paidFirst)
    {
        Run.Store["ChallengeMonthData"] = "[[true],[],[]]";
        StartOn(new DateTime(2026, 3, 4, 12, 0, 0));
        var missed = new DateTime(2026, 2, 10);
        // Busy before the first tap, so that both starts have to wait whichever comes first.
        HomeScreen.moveImageNum++;
        if (!paidFirst)
            Run.TapAndSettle(Open<ChallengePanel>(HomeScreen.challengeBtn).startBtn);

        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        Run.TapAndSettle(panel.lastBtn);
        Run.Tap(panel.preMon.Child(ChallengeCalendar.CellOf(missed)));
        Run.TapAndSettle(panel.adBtn);
        if (paidFirst)
        {
            var again = Open<ChallengePanel>(HomeScreen.challengeBtn);
            // The panel may reopen on February, the month of the paid day. Today's free button is
            // in March, so the arrow is followed if it is there.
            if (again.nextBtn.Node.ActiveInHierarchy)
                Run.TapAndSettle(again.nextBtn);
            Run.TapAndSettle(again.startBtn);
        }

        // One advertisement was watched for the paid day; the free start must not add to it.
        Assert.Equal(1, Data.RewardTimes);
        HomeScreen.moveImageNum--;
        Run.WaitFor<GameManager>();

        Assert.Equal((true, missed), (Home.OnChallenge, Home.challengeDay));
    }

    [Fact]
    public void A_chest_that_was_never_shown_is_paid_at_the_next_start()
    {
        (Run.Store["OwedChallengeChest"], Run.Store["CoinNum"]) = (0, 5f);
        // Chest 0 is a real chest, distinct from None: its 80 coins join the 5 in the store to
        // make 85, and the debt is then cleared so that it is paid once.
        StartOn(Run.Now);
        Assert.Equal((85f, ChallengeChests.None), (Data.CoinNum, Data.OwedChallengeChest));
    }

    /// <summary>An older save holds each month as the moment that it was written, with the offset of its zone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_months_keep_their_days_for_a_player_who_flies_west(bool olderSave)
    {
        StartOn(new DateTime(2026, 4, 1, 3, 0, 0));
        MarkDays(new DateTime(2026, 3, 10), 2);
        MarkDays(new DateTime(2026, 4, 1), 1);
        // The step lets the months reach the store before they are compared or replaced.
        Run.Step();
        if (olderSave)
            Run.Store["MonthDate"] = """["2026-04-01T03:00:00+08:00","2026-03-01T03:00:00+08:00","2026-02-01T03:00:00+08:00"]""";
        else
            Assert.Equal("""["2026-04-01T00:00:00","2026-03-01T00:00:00","2026-02-01T00:00:00"]""", Run.Store["MonthDate"]);

        using var zone = TimeZone.In("Europe/Berlin");
        // The second start reads the saved months under the new zone.
        StartOn(new DateTime(2026, 4, 1, 10, 0, 0));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        Assert.Equal(
            ("April 2026", 1, 2), (panel.curMonthText.Text, ChallengeCalendar.DaysDone(0), ChallengeCalendar.DaysDone(1)));
    }

    /// <summary>
    /// Flying east to west over the date line on New Year's Day lands on the last day of the old year: the month already
    /// turned to is still to come there, and the months that were done must wait for it.
    /// </summary>
    [Fact]
    public void The_months_keep_their_days_for_a_player_who_flies_back_into_the_old_year()
    {
        StartOn(new DateTime(2026, 12, 31, 12, 0, 0));
        MarkDays(new DateTime(2026, 12, 1), 31);
        StartOn(new DateTime(2027, 1, 1, 10, 0, 0));
        // Opening the panel on 1 January turns the calendar to the new month before the flight
        // back.
        Run.TapAndSettle(Open<ChallengePanel>(HomeScreen.challengeBtn).closeBtn);

        using (TimeZone.In("Pacific/Honolulu"))
        {
            StartOn(new DateTime(2026, 12, 31, 16, 0, 0));
            var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
            // Back in December, index 0 means December again and has its 31 days, although January
            // had already taken that place.
            Assert.Equal(("December 2026", 31), (panel.curMonthText.Text, ChallengeCalendar.DaysDone(0)));
        }

        StartOn(new DateTime(2027, 1, 1, 12, 0, 0));
        Open<ChallengePanel>(HomeScreen.challengeBtn);
        // On the second arrival in January the finished December moves to index 1 with nothing
        // lost or doubled.
        Assert.Equal((0, 31), (ChallengeCalendar.DaysDone(0), ChallengeCalendar.DaysDone(1)));
    }

    /// <summary>The last day of the old year, done before the flight, is done still for a player who lands back in it.</summary>
    [Fact]
    public void A_day_done_before_the_month_turned_is_done_still_for_a_player_who_flies_back_into_it()
    {
        StartOn(new DateTime(2026, 12, 31, 12, 0, 0));
        MarkDays(new DateTime(2026, 12, 31), 1);
        StartOn(new DateTime(2027, 1, 1, 10, 0, 0));
        Run.TapAndSettle(Open<ChallengePanel>(HomeScreen.challengeBtn).closeBtn);

        using var zone = TimeZone.In("Pacific/Honolulu");
        StartOn(new DateTime(2026, 12, 31, 16, 0, 0));
        // Gives the home screen over a second to bring its red point up to date.
        Run.Wait(1.1f);

        Assert.Equal((true, false), (Data.IsTodayChallengeDone(), HomeScreen.challengeRedPoint.Active));
    }

    [Fact]
    public void A_day_that_ends_while_the_calendar_is_open_makes_the_new_day_the_free_one()
    {
        StartOn(new DateTime(2026, 3, 4, 23, 59, 0));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        Run.Now = new DateTime(2026, 3, 5, 0, 0, 30);
        // Time enough for the tick that redraws the calendar, so the button now stands for the
        // 5th.
        Run.Wait(1.5f);
        Run.Tap(panel.startBtn);
        Run.WaitFor<GameManager>();

        Assert.Equal((new DateTime(2026, 3, 5), true), (Home.challengeDay, Home.OnChallenge));
    }

    /// <summary>
    /// The free button is tapped after midnight and before the home screen's next tick has redrawn the calendar: the day
    /// that it was drawn for has become a missed one, which only an advertisement plays.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(31)]
    public void The_free_button_tapped_as_midnight_passes_plays_no_day_that_has_ended(int day)
    {
        StartOn(new DateTime(2026, 3, day, 23, 59, 0));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        var ticked = false;
        HomeScreen.TimeUpdate += () => ticked = true;
        // Waiting for a tick leaves the longest possible gap before the next one, so the tap falls
        // between midnight and the redraw.
        Run.WaitUntil(() => ticked, within: 2);
        var ended = new DateTime(2026, 3, day);
        Run.Now = ended.AddDays(1).AddMilliseconds(100);
        Run.Tap(panel.startBtn);
        Run.Wait(2);

        Assert.Equal((false, true), (Home.OnChallenge, GameEntry.UI.IsOpen(panel)));
        // The button may be hidden or may have moved on to the new day; it must not stay on the
        // old one.
        Assert.False(panel.startBtn.Node.Active && Home.challengeDay == ended, "The free button still offers the day that ended.");
    }

    /// <summary>
    /// A missed day is selected on the last evening of March and its button tapped after midnight, before the next tick
    /// has redrawn the calendar. April has pushed January off the three months, so no win could count it: nothing is
    /// offered for it. February is still on the calendar and is played as before.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_missed_day_that_midnight_takes_off_the_calendar_is_not_sold_for_an_advertisement(int month, bool plays)
    {
        StartOn(new DateTime(2026, 3, 31, 23, 59, 0));
        var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
        var missed = new DateTime(2026, month, 10);
        // One tap per month back from March: twice for January, once for February.
        for (var back = month; back < 3; back++)
            Run.TapAndSettle(panel.lastBtn);
        Run.Tap((month == 1 ? panel.prepreMon : panel.preMon).Child(ChallengeCalendar.CellOf(missed)));
        // The sale is on offer before midnight in both cases, so a refusal later comes from the
        // change of date.
        Assert.Equal((missed, true), (Home.challengeDay, panel.adBtn.Node.Active));
        var ticked = false;
        HomeScreen.TimeUpdate += () => ticked = true;
        Run.WaitUntil(() => ticked, within: 2);
        Run.Now = new DateTime(2026, 4, 1, 0, 0, 0, 100);
        Run.Tap(panel.adBtn);
        if (plays)
            Run.WaitFor<GameManager>();
        else
            Run.Wait(2);

        // For January no advertisement may be watched at all, as the day could not be counted. For
        // February one is watched and the game starts.
        Assert.Equal((plays ? 1 : 0, plays), (Data.RewardTimes, Home.OnChallenge));
        Assert.True(plays || Home.challengeDay != missed, "The advertisement's button still offers a day off the calendar.");
    }

    /// <summary>A month's name that its language's table has damaged costs that name at most, not the calendar.</summary>
    [Theory]
    [InlineData("{0} {2}")]
    [InlineData("{0} {1")]
    public void A_language_table_whose_month_text_cannot_be_filled_leaves_the_calendar_usable(string text)
    {
        var table = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text("Language/English")!);
        table["MonthOfYear"] = text;
        Assets.TextOverrides["Language/English"] = table.ToString();
        Run.Store["Language"] = (long)Language.English;
        Run.ExpectedErrors.AddRange(["English", "FormatException"]);
        StartOn(new DateTime(2026, 3, 4, 12, 0, 0));

        // Opened a second time, it must still show itself and close by its own button.
        for (var visit = 0; visit < 2; visit++)
        {
            var panel = Open<ChallengePanel>(HomeScreen.challengeBtn);
            Run.Wait(1);
            // The visit is on both sides so that a failure tells which opening went wrong. An
            // alpha of 1 shows that the panel has finished appearing.
            Assert.Equal((visit, 1f, true), (visit, panel.mainCanvas.Alpha, panel.startBtn.Node.ActiveInHierarchy));
            Run.TapAndSettle(panel.closeBtn);
            Assert.False(GameEntry.UI.IsOpen<ChallengePanel>());
        }

        // The home screen must still respond after the two visits, so a game is started from it.
        Run.Tap(HomeScreen.playBtn);
        Assert.NotNull(Run.WaitFor<GameManager>(within: 10));
    }

    /// <summary>
    /// Marks consecutive days from the first; a count of zero marks none.
    /// </summary>
    private static void MarkDays(DateTime first, int count)
    {
        for (var day = 0; day < count; day++)
            ChallengeCalendar.Mark(first.AddDays(day));
        // Settles the chests that these days have earned, so that they do not mix with the reward
        // a test is about to measure.
        ChallengeChests.SettleOwed();
    }

    /// <summary>
    /// Can be called again within a test to act as a restart on another date, keeping what the
    /// store holds.
    /// </summary>
    private void StartOn(DateTime now)
    {
        // The clock is set first because the start works out today and the current month from it.
        Run.Now = now;
        (Run.Store["TestChallenge"], Run.Store["OpenChallenge"]) = (true, true);
        Run.StartQuietHome(level: 22);
    }
}
