namespace Brelvanto.Tests;

public sealed class LadderPanelTests : HomeEventTest
{
    [Theory]
    [InlineData(1, 0, "0/3", "10m")]
    [InlineData(12, 4, "4/10", "x1")]
    [InlineData(25, 19, "19/20", "x2000")]
    public void The_ladder_opens_with_the_current_level_in_view(int level, int points, string progress, string prize)
    {
        Run.StartQuietHome(level: 13);
        Data.CurTaskLevel = new TaskInfo(level, points, false);
        var panel = Open<WeeklyTaskPanel>(HomeScreen.taskBtn);
        var rows = panel.ccontent.Children.Skip(1).ToList();

        Assert.Equal((progress, "4d 11h"), (panel.processText.Text, panel.endTime.Text));
        Assert.Equal(prize, panel.props.Single(prop => prop.Active).GetInChildren<Label>()!.Text);
        Assert.Equal(level - 1, rows.Count(row => row.Child("getFlag").Active));
        var current = (RectNode)rows.Single(row => row.Child("curFlag").Active);
        Assert.Equal(level, current.SiblingIndex);
        Assert.True(((RectNode)panel.content.Parent!).ScreenRect().Contains(current.ScreenCenter()));
    }

    /// <summary>An older save holds the Monday with the offset of the zone that wrote it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_week_that_has_begun_does_not_begin_again_for_a_player_who_flies_west(bool olderSave)
    {
        Run.Now = new DateTime(2026, 3, 8, 23, 59, 58);
        Run.StartQuietHome(level: 13);
        Run.Wait(3);
        Data.CurTaskLevel = new TaskInfo(5, 3, false);
        Run.Wait(1.1f);
        if (olderSave)
            Run.Store["TurnedWeek"] = "\"2026-03-09T00:00:00+08:00\"";

        using var zone = TimeZone.In("Europe/Berlin");
        Run.Now = new DateTime(2026, 3, 9, 9, 0, 0);
        Run.StartQuietHome(level: 13);

        Assert.Equal(5, Data.CurTaskLevel.lv);
    }

    /// <summary>
    /// An older save holds the Monday turned to with the offset of the zone that wrote it. A race's reward that waits holds
    /// the last-seen time back, so that the week turned to is what tells.
    /// </summary>
    [Fact]
    public void A_week_turned_to_in_an_older_save_does_not_turn_again_for_a_player_who_flies_west()
    {
        Run.WithRace(stage: 0, 3, 0, 0, 0, 0).Now = ContestSaves.Tuesday;
        Run.ResumeAtHome();
        Data.CurTaskLevel = new TaskInfo(4, 0, false);
        Run.Wait(2);
        Run.Store["TurnedWeek"] = "\"2026-03-09T00:00:00+08:00\"";

        using var zone = TimeZone.In("Europe/Berlin");
        Run.ResumeAtHome();

        Assert.Equal((true, 4), (Data.ExistLastReward, Data.CurTaskLevel.lv));
    }

    /// <summary>
    /// A week turned to on Monday morning east of the date line, seen again on Sunday night after a flight west or after a
    /// clock a few minutes fast is put right: the ladder is already the new week's, and its countdowns run to that week's end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ladders_countdowns_run_to_its_end_when_the_clock_goes_back_into_the_week_before(bool flight)
    {
        Run.Now = new DateTime(2026, 3, 8, 23, 59, 58);
        Run.StartQuietHome(level: 13);
        Run.Wait(3);
        Data.CurTaskLevel = new TaskInfo(5, 3, false);
        Run.Now = new DateTime(2026, 3, 9, flight ? 8 : 0, 2, 0);
        Run.Wait(1.5f);

        using (TimeZone.In(flight ? "Pacific/Honolulu" : "Asia/Shanghai"))
        {
            Run.Now = new DateTime(2026, 3, 8, 23, 50, 0);
            if (flight)
                Run.StartQuietHome(level: 13);
            Run.Wait(1.5f);
            var shown = (HomeScreen.taskCountDown.Text, Open<WeeklyTaskPanel>(HomeScreen.taskBtn).endTime.Text);
            Run.Now = new DateTime(2026, 3, 9, 0, 0, 30);
            Run.Wait(1.5f);

            Assert.Equal((("7d 0h", "7d 0h"), 5), (shown, Data.CurTaskLevel.lv));
        }
    }

    /// <summary>
    /// A game first opened on Monday morning east of the date line has its ladder for that week: a flight west into Sunday
    /// does not start it again when the Monday comes round a second time.
    /// </summary>
    [Fact]
    public void A_ladder_begun_in_the_week_of_the_first_start_is_kept_across_a_flight_into_the_week_before()
    {
        Run.Now = new DateTime(2026, 3, 9, 8, 2, 0);
        Run.StartQuietHome(level: 13);
        Data.CurTaskLevel = new TaskInfo(5, 3, false);
        Run.Wait(1.1f);

        using var zone = TimeZone.In("Pacific/Honolulu");
        Run.Now = new DateTime(2026, 3, 8, 23, 59, 0);
        Run.StartQuietHome(level: 13);
        Run.Now = new DateTime(2026, 3, 9, 0, 0, 30);
        Run.Wait(1.5f);

        Assert.Equal(5, Data.CurTaskLevel.lv);
    }

    /// <summary>
    /// A race's result left waiting holds the last-seen time back by weeks: a clock a few minutes fast, put right just after
    /// Monday began, still keeps the ladder of the new week, then and when the Monday comes round again.
    /// </summary>
    [Fact]
    public void A_ladder_is_kept_across_a_clock_put_back_into_sunday_while_an_old_race_result_waits()
    {
        Run.WithRace(stage: 0, 3, 0, 0, 0, 0).Now = new DateTime(2026, 3, 16, 0, 5, 0);
        Run.ResumeAtHome();
        Data.CurTaskLevel = new TaskInfo(4, 0, false);

        Run.Now = new DateTime(2026, 3, 15, 23, 57, 0);
        Run.Wait(1.1f);
        Run.Now = new DateTime(2026, 3, 16, 0, 0, 30);
        Run.Wait(1.1f);

        Assert.Equal(4, Data.CurTaskLevel.lv);
    }

    /// <summary>The points of a win that reaches home in the last second of a week complete the old ladder.</summary>
    [Fact]
    public void A_ladder_completed_as_the_week_ends_leaves_the_new_week_at_its_start()
    {
        var monday = new DateTime(2026, 3, 9);
        Run.Now = monday.AddMinutes(-5);
        Run.StartQuietHome(level: 20);
        (Data.CurTaskLevel, Data.IsGetRainbowScrew) = (new TaskInfo(25, 17, false), true);
        Run.Now = monday.AddSeconds(-1.2);
        SceneChangePanel.ChangeTo(SceneChangePanel.HomeScene);
        Run.WaitUntil(() => Run.Now >= monday && !Home.animating);
        Run.Wait(5);

        Assert.Equal((1, 0, false), (Data.CurTaskLevel.lv, Data.CurTaskLevel.ps, HomeScreen.complete.Active));
        PendingReward.SettleAll();
        Assert.Equal(2100, Data.CoinNum);
    }

    /// <summary>
    /// A free box won in the last minutes that a clock can show lasts until their end, whether it lands on the home screen
    /// or is still owed as the player leaves for a level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_box_won_as_the_calendar_ends_lasts_until_its_last_moment(bool leaveAtOnce)
    {
        Run.Now = new DateTime(9999, 12, 31, 23, 52, 0);
        Run.StartQuietHome(level: 20);
        (Data.CurTaskLevel, Data.IsGetRainbowScrew) = (new TaskInfo(1, 2, false), true);
        SceneChangePanel.ChangeTo(SceneChangePanel.HomeScene);
        if (leaveAtOnce)
        {
            Run.WaitUntil(() => Run.Store.Values.GetValueOrDefault("PendingRewards") is string owed && owed.Contains("true"));
            SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
            Run.WaitFor<GameManager>();
        }
        else
        {
            Run.WaitUntil(() => Data.FreeBoxTime > Run.Now);
            Run.Wait(1.1f);
            Assert.True(HomeScreen.playBoxBtn.Node.Active);
        }

        Assert.Equal((2, DateTime.MaxValue), (Data.CurTaskLevel.lv, Data.FreeBoxTime));
    }

    /// <summary>A level begun on Sunday night and won after midnight earns its points for the new week.</summary>
    [Fact]
    public void A_level_won_just_after_the_week_ends_scores_on_the_new_ladder()
    {
        var monday = new DateTime(2026, 3, 9);
        Run.Now = monday.AddMinutes(-5);
        Run.StartQuietHome(level: 20);
        Data.CurTaskLevel = new TaskInfo(12, 4, false);
        Run.Tap(HomeScreen.playBtn);
        Run.WaitFor<GameManager>();
        Run.Wait(3);
        Run.Now = monday.AddMinutes(5);
        GameManager.instance!.rainbowScrewCount = 3;
        var win = GameEntry.UI.OpenPanel<GameWinPanel>()!;
        Run.Wait(4);
        Run.Tap(win.normalBtn.ActiveInHierarchy ? win.normalBtn : win.continueBtn);
        Run.WaitUntil(() => Home.Instance is not null && !Home.animating && !HomeScreen.IsBusy);
        Run.Wait(3);

        Assert.Equal((2, 0), (Data.CurTaskLevel.lv, Data.CurTaskLevel.ps));
    }

    /// <summary>The game was left at the win of a level on Thursday and is opened again on Monday.</summary>
    [Fact]
    public void The_points_of_a_win_left_waiting_in_the_old_week_are_dropped_by_the_new_one()
    {
        Run.Store["CurTaskLevel"] = """{"lv":1,"ps":2,"c":false}""";
        (Run.Store["IsGetRainbowScrew"], Run.Store["QuitGameTime"]) = (true, "\"2026-03-05T20:00:00\"");
        Run.Now = new DateTime(2026, 3, 9, 10, 0, 0);
        Run.StartQuietHome(level: 13);
        Run.Wait(3);

        Assert.Equal((1, 0, false), (Data.CurTaskLevel.lv, Data.CurTaskLevel.ps, HomeScreen.playBoxBtn.Node.Active));
    }

    /// <summary>Late on Sunday in Berlin is already Monday in Shanghai, where the player next opens the game.</summary>
    [Fact]
    public void A_new_week_begins_for_a_player_who_flies_east_across_its_start()
    {
        using (TimeZone.In("Europe/Berlin"))
        {
            Run.Now = new DateTime(2026, 3, 8, 20, 0, 0);
            Run.StartQuietHome(level: 13);
            Data.CurTaskLevel = new TaskInfo(5, 3, false);
            Run.Wait(1.1f);
        }

        Run.Now = new DateTime(2026, 3, 9, 10, 0, 0);
        Run.StartQuietHome(level: 13);
        Run.Wait(1.1f);

        Assert.Equal(1, Data.CurTaskLevel.lv);
    }

    [Fact]
    public void An_open_ladder_shows_the_new_week_once_the_old_one_ends()
    {
        Run.StartQuietHome(level: 13);
        Data.CurTaskLevel = new TaskInfo(12, 4, false);
        var panel = Open<WeeklyTaskPanel>(HomeScreen.taskBtn);
        Run.Now = Week.NextMonday(Run.Now).AddSeconds(-1);
        Run.Wait(3);

        Assert.Equal(1, Data.CurTaskLevel.lv);
        var won = panel.ccontent.Children.Skip(1).Count(row => row.Child("getFlag").Active);
        Assert.Equal(("0/3", 0), (panel.processText.Text, won));
    }

    [Fact]
    public void A_week_that_ends_during_the_arrival_leaves_the_task_widget_on_the_new_week()
    {
        Run.Now = Week.NextMonday(Run.Now).AddSeconds(-1);
        Run.Store["CurTaskLevel"] = """{"lv":4,"ps":3,"c":false}""";
        (Run.Store["IsGetRainbowScrew"], Run.Store["LevelIndex"]) = (true, 12);
        Run.Start(SceneChangePanel.HomeScene);
        Home.signOpened = Home.rollOpened = Home.raceOpened = true;
        Data.IsPackClicked = 1;
        Run.WaitUntil(() => !Home.animating && !HomeScreen.IsBusy);
        Run.Wait(3);

        Assert.Equal((1, 0), (Data.CurTaskLevel.lv, Data.CurTaskLevel.ps));
        Assert.Equal("0/3", HomeScreen.processText.Text);
    }
}
