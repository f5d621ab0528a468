using System.Globalization;

namespace Brelvanto.Tests;

public sealed class HomeTests : IDisposable
{
    private static readonly DateTime Friday = new(2026, 3, 6, 18, 0, 0);

    private readonly GameRun _run = new();

    private static DataModule Data => GameEntry.Data;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_visit_opens_the_next_panel_of_the_chain_and_then_none()
    {
        _run.Now = Friday;
        (_run.Store["LevelIndex"], _run.Store["TestChallenge"], _run.Store["OpenChallenge"]) = (22, true, true);
        _run.Start(SceneChangePanel.HomeScene);
        GameEntry.SDK.companySdk.isInterShowed = true;

        List<string?> opened = [];
        for (var visit = 0; visit < 7; visit++)
        {
            _run.WaitUntil(() => !Home.Instance!.ClickMask.Active);
            opened.Add(GameEntry.UI.OpenPanels.SingleOrDefault()?.GetType().Name);
            GameEntry.UI.ClearAllUI();
            SceneLoader.Load(SceneChangePanel.HomeScene);
            _run.Step();
        }

        Assert.Equal(
            ["DailyPanel", "StartRacePanel", "StartChallengePanel", "NoAdPanel", "RollPanel", "PackPanel", null], opened);
    }

    /// <summary>The calendar introduces itself on the first visit from level 21, and the player backs out of it at once.</summary>
    [Fact]
    public void A_calendar_introduction_closed_at_once_is_over_and_the_next_visit_offers_the_sign_in()
    {
        _run.Now = Friday;
        (_run.Store["LevelIndex"], _run.Store["TestChallenge"], _run.Store["OpenChallenge"]) = (21, true, true);
        _run.Store["FirstEnterGame"] = 1;
        _run.Launch();
        Home.firstOpenChallenge = true;
        SceneLoader.Load(SceneChangePanel.HomeScene);
        _run.WaitUntil(() => GameEntry.UI.TopPopUp is ChallengePanel);
        _run.Wait(0.2f);
        _run.PressBack();
        _run.WaitUntil(() => GameEntry.UI.TopPopUp is null, within: 2);

        GameEntry.UI.ClearAllUI();
        SceneLoader.Load(SceneChangePanel.HomeScene);
        _run.Step();
        _run.WaitUntil(() => !Home.Instance!.ClickMask.Active);
        Assert.Equal(nameof(DailyPanel), GameEntry.UI.TopPopUp?.GetType().Name);
    }

    [Theory]
    [InlineData(0, 108, 50, 0)]
    [InlineData(0, 10, 400, 1)]
    [InlineData(0, 300, 0, 1)]
    [InlineData(0, 300, -150, -1)]
    [InlineData(-1, 0, -400, -1)]
    [InlineData(0, 288, -100, 0)]
    [InlineData(0, -290, 0, -1)]
    [InlineData(0, 0, 101, 1)]
    public void A_swipe_turns_the_page_when_it_is_fast_or_long(int page, float moved, float speed, int expected) =>
        Assert.Equal(expected, Home.PageAfterSwipe(page, moved, speed, indicatorWidth: 360));

    [Fact]
    public void Pages_turn_by_drag_and_by_menu_and_the_play_button_starts_the_level()
    {
        var home = _run.StartQuietHome(level: 16);
        _run.Drag(new Vector2(380, 480), new Vector2(200, 480));
        _run.Wait(0.5f);
        Assert.Equal((1, -1080), (home.curPanel, home.PanelContent.AnchoredPosition.X));

        // This drag begins on the list, which scrolls only up and down.
        _run.Drag(new Vector2(150, 400), new Vector2(400, 400));
        _run.Wait(0.5f);
        Assert.Equal(0, home.curPanel);

        foreach (var (button, page) in new[] { (home.shopBtn, -1), (home.homeBtn, 0) })
        {
            _run.Tap(button);
            _run.Wait(0.5f);
            Assert.Equal(page, home.curPanel);
        }

        _run.Tap(home.playBtn);
        _run.WaitFor<GameManager>();
        Assert.Null(Home.Instance);
    }

    /// <summary>A window left open for days still turns its pages with a short, quick swipe.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(30)]
    public void A_quick_swipe_turns_the_page_however_long_the_window_has_been_open(int days)
    {
        var home = _run.StartQuietHome(level: 16);
        // After a month a float of the clock reads in quarter seconds; the swipe falls between two of its readings.
        UptimeClock.MoveTo(days * 86400 + 10.13);
        _run.Drag(new Vector2(380, 480), new Vector2(260, 480), seconds: 0.1f);
        _run.Wait(0.5f);
        Assert.Equal(1, home.curPanel);
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 0, 0, true)]
    [InlineData(2, 3, 0, 0, 0, 1, false)]
    [InlineData(3, 6, 30, 0, 0, 0, false)]
    [InlineData(6, 15, 0, 0, 1, 0, false)]
    [InlineData(7, 7, 0, 2, 0, 0, false)]
    [InlineData(25, 19, 2000, 0, 0, 0, false)]
    [InlineData(5, 0, 0, 0, 0, 0, false)]
    public void A_won_levels_points_pay_the_ladder_level_that_they_complete(
        int level, int points, int coins, int drills, int hammers, int brooms, bool box)
    {
        var home = ArriveWithPoints(level, points);
        _run.WaitUntil(() => !Home.animating && !home.IsBusy);
        _run.Wait(3);
        Assert.Equal((100f + coins, drills, hammers, brooms), (Data.CoinNum, Data.Item1Num, Data.Item2Num, Data.Item3Num));
        Assert.Equal((box, level == 25), (home.playBoxBtn.Node.Active, home.complete.Active));
        Assert.Equal($"{Data.CurTaskLevel.ps}/{WeeklyTaskPanel.levelProcess[Data.CurTaskLevel.lv]}", home.processText.Text);
    }

    /// <summary>A prize left owed is paid as the player leaves the home screen, so the save's books are settled here.</summary>
    [Fact]
    public void A_level_won_on_a_complete_ladder_pays_nothing_more()
    {
        var home = ArriveWithPoints(level: 25, points: 20);
        _run.WaitUntil(() => !Home.animating && !home.IsBusy);
        _run.Wait(3);
        PendingReward.SettleAll();

        Assert.Equal((100f, 25, 20, true), (Data.CoinNum, Data.CurTaskLevel.lv, Data.CurTaskLevel.ps, home.complete.Active));
    }

    [Fact]
    public void A_ladder_prize_is_paid_once_when_the_game_closes_during_its_animation()
    {
        ArriveWithPoints(level: 3, points: 6);
        _run.WaitUntil(() => Data.CurTaskLevel.lv == 4);
        _run.StartQuietHome(level: 12, settle: 5);
        Assert.Equal(130, Data.CoinNum);
    }

    /// <summary>
    /// On a phone that draws ten frames a second, the screw after the one that fills the bar lands in the frame that the
    /// full bar pays its prize: its point belongs to the next level, in the text as in the bar.
    /// </summary>
    [Theory]
    [InlineData(3, 6)]
    [InlineData(1, 1)]
    public void A_point_that_lands_as_the_full_bar_pays_is_drawn_on_the_next_level(int level, int points)
    {
        var home = ArriveWithPoints(level, points);
        _run.Slowness = 6;
        _run.WaitUntil(() => !Home.animating && !home.IsBusy);
        _run.Wait(3);

        var task = Data.CurTaskLevel;
        var needed = WeeklyTaskPanel.levelProcess[task.lv];
        Assert.Equal((level + 1, 1), (task.lv, task.ps));
        Assert.Equal(
            ($"1/{needed}", MathF.Round(1f / needed, 3)),
            (home.processText.Text, MathF.Round(home.slot.SizeDelta.X / home.totalWidth, 3)));
    }

    /// <summary>
    /// The calendar ends on a Friday, within a week, a ranked list and a month of challenges: its countdowns run to its
    /// last moment.
    /// </summary>
    [Theory]
    [InlineData(27, 12, "4d 11h", "11h 29m")]
    [InlineData(31, 23, "00:29:", "29m ")]
    public void The_home_screen_and_its_pages_run_in_the_last_week_that_a_clock_can_show(
        int day, int hour, string weekLeft, string dayLeft)
    {
        var now = new DateTime(9999, 12, day, hour, 30, 0);
        _run.WithRankedList(playerScore: 54).Now = now;
        _run.Put("RankUpdateTime", now);
        (_run.Store["RollNum"], _run.Store["TestChallenge"], _run.Store["OpenChallenge"]) = (1, true, true);
        var home = _run.StartQuietHome(level: 22);
        Assert.StartsWith(weekLeft, home.taskCountDown.Text);
        Assert.StartsWith(dayLeft, home.rollCountDown.Text);

        _run.TurnToRankPage();
        _run.Wait(2);
        _run.Tap(home.homeBtn);
        _run.TapAndSettle(home.challengeBtn);
        _run.WaitFor<ChallengePanel>();
        _run.Wait(2);
        GameEntry.UI.ClearAllUI();
        _run.TapAndSettle(home.taskBtn);
        Assert.StartsWith(weekLeft, _run.WaitFor<WeeklyTaskPanel>().endTime.Text);
    }

    /// <summary>
    /// The clocks change at night between Saturday and Sunday: in spring that day is an hour short, in autumn an hour long,
    /// and the countdowns that run across it count the time that is really left.
    /// </summary>
    [Theory]
    [InlineData(3, 29, "21h 59m", "21:59:5")]
    [InlineData(10, 25, "23h 59m", "23:59:5")]
    public void Countdowns_across_a_change_of_the_clocks_count_the_time_really_left(
        int month, int day, string dayLeft, string weekLeft)
    {
        using var zone = TimeZone.In("Europe/Berlin");
        _run.Store["RollNum"] = 1;
        var home = _run.StartQuietHome(level: 22);
        _run.Now = new DateTime(2026, month, day, 1, 0, 0);
        _run.Wait(1.1f);
        Assert.Equal(
            (dayLeft, dayLeft, weekLeft), (home.rollCountDown.Text, home.raceCountDown.Text, home.taskCountDown.Text[..7]));
        _run.TapAndSettle(home.taskBtn);
        Assert.StartsWith(weekLeft, _run.WaitFor<WeeklyTaskPanel>().endTime.Text);
    }

    [Fact]
    public void The_free_box_lasts_ten_minutes_and_a_clock_set_back_ends_it()
    {
        var home = _run.StartQuietHome(level: 5);
        foreach (var (minutes, open) in new[] { (9, true), (11, false), (-5, false), (-0.1, false) })
        {
            home.GETEXTRABOX();
            _run.Now = _run.Now.AddMinutes(minutes);
            _run.Wait(1.1f);
            Assert.Equal((open, !open), (home.playBoxBtn.Node.Active, home.playBtn.Node.Active));
        }

        // Ended, and not only hidden until the clock has caught up with the end that it had before.
        _run.Now = _run.Now.AddMinutes(6);
        _run.Wait(1.1f);
        Assert.False(home.playBoxBtn.Node.Active, "the box came back once the clock had caught up");
    }

    /// <summary>
    /// The button shows the box until a tick finds its minutes over, and the level behind the curtain begins later still:
    /// a tap on it as it shows its last second starts the level with the box all the same.
    /// </summary>
    [Fact]
    public void A_level_begun_from_the_box_button_in_its_last_second_starts_with_the_box()
    {
        var home = _run.StartQuietHome(level: 5);
        var timeLeft = home.playBoxBtn.Node.Child("boxTime").Require<Label>();
        home.GETEXTRABOX();
        _run.Now = Data.FreeBoxTime.AddSeconds(-3);
        _run.WaitUntil(() => home.playBoxBtn.Node.Active && timeLeft.Text == "00m 00s", within: 4);
        _run.Tap(home.playBoxBtn);
        var level = _run.WaitFor<GameManager>();
        var late = (_run.Now - Data.FreeBoxTime).TotalSeconds;
        _run.WaitUntil(() => !level.startAnimaPlaying);

        Assert.True(level.avaliableBoxCount == 3, $"the level began {late:0.00} s after the box's end, without it");
    }

    [Fact]
    public void A_free_box_taken_just_before_the_clocks_go_forward_lasts_its_ten_minutes()
    {
        using var zone = TimeZone.In("Europe/Berlin");
        var home = _run.StartQuietHome(level: 5);
        var timeLeft = home.playBoxBtn.Node.Child("boxTime").Require<Label>();
        _run.Now = new DateTime(2026, 3, 29, 1, 55, 0);
        home.GETEXTRABOX();
        foreach (var (hour, minute, left) in new[] { (1, 56, "08m 5"), (3, 0, "04m 5") })
        {
            _run.Now = new DateTime(2026, 3, 29, hour, minute, 0);
            _run.Wait(1.1f);
            Assert.Equal((true, left), (home.playBoxBtn.Node.Active, timeLeft.Text[..Math.Min(5, timeLeft.Text.Length)]));
        }
    }

    /// <summary>
    /// A box lasts ten minutes of real time: one taken just before the autumn's hour from two to three comes twice lasts
    /// them all, and one taken eight minutes before the calendar's last moment west of Greenwich, where that moment comes
    /// in the afternoon, lasts those eight.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-10-25 01:55", "09m 5")]
    [InlineData("Pacific/Honolulu", "9999-12-31 13:52", "07m 5")]
    public void A_free_box_taken_where_the_clock_s_face_and_real_time_part_lasts_its_minutes(
        string zone, string taken, string left)
    {
        using var moved = TimeZone.In(zone);
        var home = _run.StartQuietHome(level: 5);
        var timeLeft = home.playBoxBtn.Node.Child("boxTime").Require<Label>();
        _run.Now = DateTime.Parse(taken, CultureInfo.InvariantCulture);
        home.GETEXTRABOX();
        _run.Wait(1.1f);

        Assert.Equal((true, left), (home.playBoxBtn.Node.Active, timeLeft.Text[..Math.Min(5, timeLeft.Text.Length)]));
    }

    /// <summary>
    /// West of Greenwich the calendar's last afternoon cannot be told in real time: a box there ends by the clock's face.
    /// </summary>
    [Fact]
    public void A_free_box_taken_as_the_calendar_ends_west_of_greenwich_closes_when_its_minutes_are_over()
    {
        using var zone = TimeZone.In("Pacific/Honolulu");
        var home = _run.StartQuietHome(level: 5);
        _run.Now = new DateTime(9999, 12, 31, 13, 52, 0);
        home.GETEXTRABOX();
        _run.Wait(1.1f);
        _run.Now = new DateTime(9999, 12, 31, 14, 5, 0);
        _run.Wait(1.1f);

        Assert.Equal((false, true), (home.playBoxBtn.Node.Active, home.playBtn.Node.Active));
    }

    /// <summary>A text that its language's table has lost is reported once, not by every tick of the screen that shows it.</summary>
    [Fact]
    public void A_text_missing_from_the_table_is_reported_once_however_long_the_home_screen_shows_it()
    {
        var table = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text("Language/English")!);
        table.Remove("Finish");
        Assets.TextOverrides["Language/English"] = table.ToString();
        _run.Store["Language"] = (long)Language.English;
        _run.Now = new DateTime(2026, 3, 4, 12, 0, 0);
        var home = _run.StartQuietHome(level: 22);
        _run.Wait(60);

        Assert.Equal(LocalizationModule.MissingText, home.raceCountDown.Text);
        Assert.Single(_run.Lines, line => line.Contains("Finish"));
    }

    /// <summary>The weekly tasks introduce themselves under a shade of their own, and nothing opens over it.</summary>
    [Fact]
    public void The_visit_that_introduces_the_weekly_tasks_opens_no_panel_even_with_the_sign_in_unclaimed()
    {
        var home = _run.StartQuietHome(level: 12, arrange: () => (Home.firstOpenTask, Home.signOpened) = (true, false));
        _run.Wait(1);

        Assert.True(home.Side.Child("Mask").Active, "the weekly tasks did not introduce themselves");
        Assert.Equal(0, Data.IsSigned);
        Assert.Empty(GameEntry.UI.OpenPanels.Select(panel => panel.GetType().Name));
    }

    /// <summary>
    /// During the weekend the race button takes the upper slot, with a red dot until a race is joined; below the race's
    /// level it is hidden and the no-ads button moves up. A free-only sign-in still shows the daily dot.
    /// </summary>
    [Theory]
    [InlineData(22, false, -1, true, true, true)]
    [InlineData(22, true, 1, true, false, false)]
    [InlineData(10, false, 0, false, true, true)]
    public void The_feature_buttons_show_their_red_dots_and_share_their_slots_as_the_save_says(
        int level, bool racing, int signed, bool raceShown, bool raceDot, bool dailyDot)
    {
        if (racing)
            _run.WithRace(stage: 0, 0, 0, 0, 0, 0);
        else
            _run.SeenOnSaturday(level);
        var home = _run.StartQuietHome(level, arrange: () => Data.IsSigned = signed);
        _run.Wait(1.1f);

        var (race, noAds) = (home.raceBtn.RectNode.AnchoredPosition.Y, home.noAdsBtn.RectNode.AnchoredPosition.Y);
        Assert.Equal((raceShown, dailyDot), (home.raceBtn.Node.Active, home.dailyRedPoint.Active));
        if (raceShown)
            Assert.Equal(raceDot, home.raceRedPoint.Active);
        Assert.True(raceShown ? race > noAds : noAds > race, $"the race button is at {race}, the no-ads button at {noAds}");
    }

    private Home ArriveWithPoints(int level, int points)
    {
        _run.Store["CurTaskLevel"] = $$"""{"lv":{{level}},"ps":{{points}},"c":false}""";
        (_run.Store["IsGetRainbowScrew"], _run.Store["LevelIndex"]) = (true, 12);
        _run.Start(SceneChangePanel.HomeScene);
        Home.signOpened = Home.rollOpened = true;
        Data.IsPackClicked = 1;
        return Home.Instance!;
    }
}
