using static Brelvanto.Workshop.ContestSaves;

namespace Brelvanto.Tests;

public sealed class RaceTests : IDisposable
{
    private readonly GameRun run = new();

    private static DataModule Data => GameEntry.Data;

    private static Reward Wallet => new((int)Data.CoinNum, Data.Item1Num, Data.Item2Num, Data.Item3Num);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_race_cut_short_at_midnight_and_never_looked_at_is_not_carried_into_the_next_weekend()
    {
        run.WithRace(stage: 1, 2, 1, 0, 0, 0).ResumeAtHome();
        run.Now = Week.NextMonday(Saturday).AddSeconds(-1);
        run.Wait(3);
        run.Now = Week.RaceFriday(Week.NextMonday(Saturday)).AddHours(1);
        run.Wait(3);

        Assert.Equal((0, RaceStates.Stop, 0), (Data.RaceProcess, WeekendRace.State, Data.TotalProcess!.Sum()));
    }

    [Fact]
    public void Three_won_stages_each_pay_once_and_lead_back_to_the_first()
    {
        run.TapAndSettle(run.SeenOnSaturday(level: 11).ResumeAtHome().raceBtn);
        foreach (var (stage, prize) in new Reward[] { new(20, 1), new(50, 1, 1), new(100, 1, 1, 1) }.Index())
        {
            var invitation = run.WaitFor<StartRacePanel>();
            run.Wait(1);
            run.TapAndSettle(invitation.startBtn);
            Assert.Equal((stage, RaceStates.Playing, 0), (Data.RaceProcess, WeekendRace.State, Data.TotalProcess!.Sum()));
            Assert.Equal([0, 1, 2, 3, 4], Data.RandomPos!.Order());

            (Data.TotalProcess, WeekendRace.State) = ([3, 1, 0, 0, 0], RaceStates.PlayerDone);
            run.Wait(1.1f);
            var expected = Wallet + prize;
            run.TapAndSettle(run.WaitFor<RacePanel>().claimBtn);
            Collect();
            Assert.Equal(expected, Wallet);
        }

        run.WaitFor<StartRacePanel>();
        Assert.Equal(0, Data.RaceProcess);
    }

    [Fact]
    public void A_racer_who_finishes_first_closes_the_panel_and_sends_the_player_back_to_the_first_stage()
    {
        run.WithRace(stage: 2, 2, 0, 0, 0, 0).Put("TotalRate", new float[] { 0, 0, 1, 0, 0 });
        run.TapAndSettle(run.ResumeAtHome().raceBtn);

        // A win is followed by four minutes of rest and a minute's wait for the next roll.
        Assert.Equal(
            [1, 1, 1, 2, 2, 3], new[] { 1, 3, 1, 1, 4, 1 }.Select(minutes => WinsOfRacerAfter(minutes, racer: 2)).ToArray());

        run.WaitUntil(() => !GameEntry.UI.IsOpen<RacePanel>(), within: 3);
        Assert.Equal((0, RaceStates.Stop), (Data.RaceProcess, WeekendRace.State));
    }

    /// <summary>
    /// A stage won is paid when the player next looks: days later, or after a clock put back to the Thursday before. Inside
    /// a later weekend the race starts again at the first stage, which the third would lead to anyway, so the second shows it.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(7, 2)]
    [InlineData(7, 1)]
    [InlineData(-2, 2)]
    public void A_stage_won_on_a_past_weekend_must_be_collected_and_pays_that_stage(int daysLater, int stage)
    {
        run.WithRace(stage, 3, 0, 1, 0, 0).Now = Saturday.AddDays(daysLater);
        run.ResumeAtHome();
        var expected = Wallet + WeekendRace.Stages[stage].Prize;

        run.PressBack();
        run.Wait(0.5f);
        run.PressBack();
        Collect();
        run.Wait(1.1f);

        Assert.Equal(expected, Wallet);
        Assert.Equal((0, false), (Data.RaceProcess, WeekendRace.RewardWaits));
        Assert.Equal(daysLater == 7, run.TryWaitUntil(GameEntry.UI.IsOpen<StartRacePanel>, within: 4));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(-70)]
    [InlineData(50_000)]
    public void An_unfinished_race_is_gone_once_its_weekend_is(int daysLater)
    {
        run.WithRace(stage: 1, 2, 1, 0, 0, 0).Now = Saturday.AddDays(daysLater);
        run.ResumeAtHome();

        Assert.Equal((0, RaceStates.Stop, 0), (Data.RaceProcess, WeekendRace.State, Data.TotalProcess!.Sum()));
    }

    /// <summary>The weekend began in Shanghai, where the race was joined, and goes on in Berlin, where the player lands.</summary>
    [Fact]
    public void A_race_joined_to_the_east_goes_on_for_a_player_who_flies_west_inside_its_weekend()
    {
        run.WithRace(stage: 1, 2, 1, 0, 0, 0);
        run.Store["QuitGameTime"] = "\"2026-03-06T00:00:05+08:00\"";
        using var zone = TimeZone.In("Europe/Berlin");
        run.ResumeAtHome();

        Assert.Equal((1, RaceStates.Playing, 3), (Data.RaceProcess, WeekendRace.State, Data.TotalProcess!.Sum()));
    }

    [Fact]
    public void A_race_cut_short_at_midnight_stays_on_show_until_the_player_has_seen_it()
    {
        var home = run.WithRace(stage: 1, 2, 1, 0, 0, 0).ResumeAtHome();
        run.Now = Week.NextMonday(Saturday).AddSeconds(-1);
        run.Wait(3);
        run.TapAndSettle(home.raceBtn);
        var panel = run.WaitFor<RacePanel>();
        Assert.Equal((2, false), (Data.TotalProcess![0], panel.goRaceBtn.Node.Active));

        run.TapAndSettle(panel.closeBtn);

        Assert.Equal((0, false), (Data.TotalProcess.Sum(), home.raceBtn.Node.Active));
    }

    [Fact]
    public void A_player_level_with_a_racer_holds_the_treasure()
    {
        run.TapAndSettle(run.WithRace(stage: 0, 2, 2, 0, 0, 0).ResumeAtHome().raceBtn);
        var panel = run.WaitFor<RacePanel>();
        run.Wait(1.5f);

        var treasureRow = (RectNode)panel.treasureBtn.Node.Parent!;
        Assert.Equal(panel.slots[0].AnchoredPosition.Y, treasureRow.AnchoredPosition.Y);
    }

    [Fact]
    public void Racers_roll_for_the_minute_that_passes_as_the_clocks_go_forward_not_for_the_hour_they_skip()
    {
        using var zone = TimeZone.In("Europe/Berlin");
        var beforeChange = new DateTime(2026, 3, 29, 1, 59, 0);
        run.WithRace(stage: 1, 2, 0, 0, 0, 0).Put("TotalRate", new float[] { 0, 0, 1, 0, 0 });
        run.Put("CurTime", Enumerable.Repeat(beforeChange, 5));
        run.Put("QuitGameTime", beforeChange);
        run.Now = beforeChange;
        run.ResumeAtHome();

        run.Now = new DateTime(2026, 3, 29, 3, 0, 0);
        run.Wait(1.1f);

        Assert.Equal((RaceStates.Playing, 1), (WeekendRace.State, Data.TotalProcess![2]));
    }

    [Fact]
    public void The_next_stage_is_not_offered_inside_a_level()
    {
        run.WithRace(stage: 0, 3, 0, 0, 0, 0).ResumeAtHome();
        run.TapAndSettle(run.WaitFor<RacePanel>().claimBtn);
        Collect();

        SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);

        Assert.False(run.TryWaitUntil(GameEntry.UI.IsOpen<StartRacePanel>, within: 4));
    }

    /// <summary>The settings are opened in the moments before the next stage would be offered.</summary>
    [Fact]
    public void The_next_stage_is_not_offered_over_a_pop_up_that_the_player_has_opened()
    {
        var home = run.WithRace(stage: 0, 3, 0, 0, 0, 0).ResumeAtHome();
        run.TapAndSettle(run.WaitFor<RacePanel>().claimBtn);
        Collect();
        run.Tap(home.settingBtn);
        var settings = run.WaitFor<SettingPanel>();
        run.Wait(3);

        Assert.Equal([nameof(SettingPanel)], GameEntry.UI.OpenPanels.Select(panel => panel.GetType().Name));
        Assert.True(settings.Node.Active);
    }

    /// <summary>
    /// In the moments after a stage is collected the player turns to last week's ranked list and opens one of its windows,
    /// which lie over the home screen and are no pop-ups.
    /// </summary>
    [Theory]
    [InlineData("prize")]
    [InlineData("rename")]
    [InlineData("rules")]
    public void The_next_stage_is_not_offered_over_a_window_of_the_ranked_list(string window)
    {
        run.WithRankedList(playerScore: 95).WithRace(stage: 0, 3, 0, 0, 0, 0).Store["RankState"] = (int)RankStates.Stop;
        var home = run.ResumeAtHome();
        var page = home.rankPanel;
        run.TapAndSettle(run.WaitFor<RacePanel>().claimBtn);
        Collect();
        run.WaitUntil(() => !home.IsBusy, within: 2.4f);
        run.Tap(home.rankBtn);
        run.Wait(0.4f);
        var (button, shown) = window switch
        {
            "prize" => (page.showRewardBtn, page.rewardShow),
            "rename" => (page.robots[page.playerIdx].Child("name/renameBtn").Require<Button>(), page.renameBoard),
            _ => (page.openDescBtn, page.desc.Node),
        };
        run.Tap(button);
        run.WaitUntil(() => shown.Active, within: 1);
        Assert.False(GameEntry.UI.IsOpen<StartRacePanel>(), "the stage was offered before the window opened");
        run.Wait(3);

        Assert.Empty(GameEntry.UI.OpenPanels.Select(panel => panel.GetType().Name));
        Assert.True(shown.Active, $"the {window} window closed");
    }

    /// <summary>
    /// The invitation is taken up just after midnight has ended the weekend, before the next tick has closed it: a stage
    /// begun then could never be raced.
    /// </summary>
    [Fact]
    public void The_invitation_taken_up_as_the_weekend_ends_starts_no_stage()
    {
        var home = run.SeenOnSaturday(level: 11).ResumeAtHome();
        run.TapAndSettle(home.raceBtn);
        var invitation = run.WaitFor<StartRacePanel>();
        var monday = Week.NextMonday(Saturday);
        run.Now = monday.AddSeconds(-3);
        var ticked = false;
        home.TimeUpdate += () => ticked = true;
        run.WaitUntil(() => ticked, within: 2);
        run.Now = monday.AddMilliseconds(100);
        run.Tap(invitation.startBtn);
        var begun = WeekendRace.State;
        run.Wait(3);

        // The next tick puts a begun stage back to rest, so the state is read in the frame of the tap.
        Assert.Equal(
            (RaceStates.Stop, false, false),
            (begun, GameEntry.UI.IsOpen<StartRacePanel>(), GameEntry.UI.IsOpen<RacePanel>()));
    }

    [Fact]
    public void A_level_played_from_the_track_wins_the_stage_and_scores_in_the_ranked_list()
    {
        run.TapAndSettle(run.WithRankedList(playerScore: 5).WithRace(stage: 0, 2, 0, 0, 0, 0).ResumeAtHome().raceBtn);
        run.Tap(run.WaitFor<RacePanel>().goRaceBtn);
        run.WaitFor<GameManager>();
        var win = new LevelPlayer(run).Win();
        run.Wait(4);
        run.Tap(win.normalBtn);

        Assert.True(run.WaitFor<RacePanel>(within: 30).claimBtn.Node.Active);
        Assert.Equal(6, Data.RankScore![0]);
    }

    /// <summary>The seventh day's reward is still coming down as the player turns to the race and taps go.</summary>
    [Fact]
    public void Go_tapped_while_a_reward_is_still_in_the_air_starts_the_level()
    {
        run.WithRace(stage: 0, 1, 0, 0, 0, 0).Store["SignDay"] = 6;
        GoAsTheSeventhDayComesDown(run.ResumeAtHome());

        AssertALevelBegins();
    }

    /// <summary>The seventh day's reward is still coming down as the player taps go, and turns to the wheel meanwhile.</summary>
    [Fact]
    public void A_level_that_waits_for_the_screen_to_be_at_rest_waits_too_for_a_pop_up_opened_meanwhile()
    {
        run.WithRace(stage: 0, 1, 0, 0, 0, 0).Store["SignDay"] = 6;
        var home = run.ResumeAtHome();
        GoAsTheSeventhDayComesDown(home);

        run.Tap(home.rollBtn);
        var wheel = run.WaitFor<RollPanel>();
        run.Wait(0.6f);
        run.Tap(wheel.rollBtn);
        run.WaitUntil(() => wheel.rewardShowWindow.Node.Active, within: 10);
        Assert.False(SceneChangePanel.IsChanging, "the level began under the turning wheel");
        Assert.True(wheel.IsOpen);

        run.Tap(wheel.rewardBtn);
        Assert.True(run.TryWaitUntil(() => GameManager.instance is not null, within: 8));
    }

    /// <summary>
    /// The seventh day's reward is still coming down as the player taps go, and the sign-in's closing would go on to
    /// offer today's challenge.
    /// </summary>
    [Fact]
    public void A_level_that_waits_for_the_screen_to_be_at_rest_is_not_held_up_by_an_offer_that_would_open_by_itself()
    {
        run.WithRace(stage: 0, 1, 0, 0, 0, 0).Store["SignDay"] = 6;
        (run.Store["LevelIndex"], run.Store["TestChallenge"], run.Store["OpenChallenge"]) = (22, true, true);
        var home = run.ResumeAtHome();
        Home.challengeOpened = false;
        GoAsTheSeventhDayComesDown(home);

        AssertALevelBegins();
        Assert.False(Home.challengeOpened, "today's challenge was spent on an offer that nobody saw");
    }

    /// <summary>
    /// In the moments after a stage is collected the player claims the seventh day and starts today's challenge, whose
    /// start waits for the sign-in's reward to come down.
    /// </summary>
    [Fact]
    public void The_next_stage_is_not_offered_over_a_level_that_waits_to_start()
    {
        run.WithRace(stage: 0, 3, 0, 0, 0, 0).Store["SignDay"] = 6;
        (run.Store["LevelIndex"], run.Store["TestChallenge"], run.Store["OpenChallenge"]) = (22, true, true);
        var home = run.ResumeAtHome();
        run.TapAndSettle(run.WaitFor<RacePanel>().claimBtn);
        Collect();
        run.Tap(home.dailyBtn);
        var daily = run.WaitFor<DailyPanel>();
        run.Wait(0.85f);
        run.Tap(daily.claimBtn);
        run.Wait(0.4f);
        run.Tap(daily.receiveRewardBtn);
        run.Wait(0.3f);
        run.Tap(home.challengeBtn);
        var calendar = run.WaitFor<ChallengePanel>();
        run.Wait(0.7f);
        run.Tap(calendar.startBtn);
        run.Wait(0.1f);
        Assert.True(home.IsLevelWaiting);

        AssertALevelBegins();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_damaged_race_starts_afresh_but_keeps_a_reward_already_won(int wins, bool rewardWaits)
    {
        run.WithRace(stage: 1, wins, 0, 0, 0, 0).Put("RandomPos", new int[2]);
        run.ResumeAtHome();

        Assert.Equal((rewardWaits ? 1 : 0, rewardWaits), (Data.RaceProcess, WeekendRace.RewardWaits));
        Assert.Single(run.Lines, line => line.Contains("race is incomplete"));
    }

    private void AssertALevelBegins() =>
        Assert.True(
            run.TryWaitUntil(() => GameManager.instance is not null, within: 8),
            $"no level began; open: {string.Join(", ", GameEntry.UI.OpenPanels.Select(panel => panel.GetType().Name))}");

    /// <summary>Claims the seventh day and, with its reward still coming down, opens the track and taps go.</summary>
    private void GoAsTheSeventhDayComesDown(Home home)
    {
        run.TapAndSettle(home.dailyBtn);
        var daily = run.WaitFor<DailyPanel>();
        run.TapAndSettle(daily.claimBtn);
        run.Tap(daily.receiveRewardBtn);
        run.Wait(0.3f);
        run.Tap(home.raceBtn);
        run.Wait(1);
        run.Tap(run.WaitFor<RacePanel>().goRaceBtn);
        run.Wait(0.4f);
        Assert.True(home.IsBusy);
    }

    private void Collect()
    {
        var panel = run.WaitFor<RacePanel>();
        run.Tap(panel.receiveBtn);
        run.Tap(panel.receiveBtn);
        run.WaitUntil(() => !panel.Node.Active);
    }

    private int WinsOfRacerAfter(int minutes, int racer)
    {
        run.Now = run.Now.AddMinutes(minutes);
        run.Wait(1.1f);
        return Data.TotalProcess![racer];
    }
}
