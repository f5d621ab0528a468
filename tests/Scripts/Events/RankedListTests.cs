/*
 * Checks the ten-place weekly ranked list through the running game: how opponents' points grow by
 * the hour, when the week closes, how a prize is paid, and how renaming, the rules and scrolling
 * behave. The save and the clock are prepared before the home screen starts, since that start has
 * to settle a week that ended meanwhile. In the saved arrays index 0 is the player, while the
 * page's rows follow the standings, with the player's row at playerIdx.
 */
using static Brelvanto.Workshop.ContestSaves;

namespace Brelvanto.Tests;

public sealed class RankedListTests : IDisposable
{
    private readonly GameRun run = new();

    private static DataModule Data => GameEntry.Data;

    /// <summary>
    /// The free box counts as a yes or no, so its remaining minutes do not matter to a comparison.
    /// A test reads this before the prize is paid to build its expected sum.
    /// </summary>
    private static Reward Wallet =>
        new((int)Data.CoinNum, Data.Item1Num, Data.Item2Num, Data.Item3Num, Data.FreeBoxTime > Clock.Now);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The four scores come first, second, third and outside the prizes. The double tap and the
    /// second visit to the page must not pay again, so the wallet has to match exactly one prize.
    /// </summary>
    [Theory]
    [InlineData(95, 500, 3, 2, 1, true)]
    [InlineData(80, 300, 2, 1, 1, true)]
    [InlineData(75, 100, 1, 1, 1, false)]
    [InlineData(69, 0, 0, 0, 0, false)]
    public void A_finished_week_pays_its_place_once_and_is_rebuilt(
        int score, int coins, int drills, int hammers, int brooms, bool freeBox)
    {
        var page = FinishedWeek(score);
        var expected = Wallet + new Reward(coins, drills, hammers, brooms, freeBox);

        run.TapAndSettle(page.showRewardBtn);
        if (coins > 0)
        {
            // The position is taken before the first tap, so that the second lands on the same
            // spot even if the button has gone.
            var claim = GameRun.ScreenPosition(page.receiveBtn.Node);
            run.Tap(claim);
            run.Tap(claim);
            run.WaitUntil(() => Home.Instance!.moveImageNum == 0);
        }

        run.TurnToRankPage();

        Assert.Equal(expected, Wallet);
        Assert.True(RankedList.IsRunning && Home.Instance!.topScroll.Enabled);
        Assert.False(page.showRewardBtn.Node.Active);
        // In a fresh list each opponent has at least one point and the player none, which puts the
        // player in the tenth row, index 9.
        Assert.Equal((0, 9), (Data.RankScore![0], page.playerIdx));
        Assert.Equal((10, 9), (Data.RankName!.Distinct().Count(), Data.RankRate![1..].Distinct().Count()));
        Assert.All(Data.RankScore[1..], points => Assert.InRange(points, 1, 36));
        Assert.All(page.robots[3..], row => Assert.Equal(0, row.AnchoredPosition.X, 0.01));
    }

    [Theory]
    [InlineData(95, 0)]
    [InlineData(80, 1)]
    [InlineData(75, 2)]
    public void The_coins_of_a_place_fly_from_the_coin_that_its_window_shows(int score, int place)
    {
        const float Scatter = 250;
        var page = FinishedWeek(score);
        run.TapAndSettle(page.showRewardBtn);
        var shown = page.rewardContent[place].GetAllInChildren<Image>().Single(icon => icon.Node.Parent!.Name == "coin");
        Assert.True(shown.Node.ActiveInHierarchy);
        var layer = GameEntry.UI.NomralPanelTransform;
        var from = layer.ToLocal(MoveImage.PlaceOf(shown.Node)).X;

        // A plain tap, without settling, lets the coins be read where they set off.
        run.Tap(page.receiveBtn);

        var setOff = layer.GetAllInChildren<MoveImage>().Select(coin => coin.Node.LocalPosition.X).ToList();
        Assert.Equal(20, setOff.Count);
        // The two bounds together keep each coin within the scatter: with the icon at 100, none
        // may start beyond 350 or before -150.
        Assert.InRange(from, setOff.Max() - Scatter, setOff.Min() + Scatter);
    }

    /// <summary>
    /// The window is opened but its claim is never tapped. A second restart is needed to show that
    /// the prize is not paid again.
    /// </summary>
    [Fact]
    public void A_prize_left_in_its_window_is_paid_once_across_restarts()
    {
        var page = FinishedWeek(score: 95);
        var expected = Wallet + RankPanel.Prizes[0];
        run.TapAndSettle(page.showRewardBtn);

        run.ResumeAtHome();
        run.ResumeAtHome();

        Assert.Equal(expected, Wallet);
        Assert.True(RankedList.IsRunning);
    }

    [Fact]
    public void Opponents_roll_for_every_hour_of_the_week_and_none_after_it()
    {
        // At a rate of 1 the opponent gains a point with every hourly roll, so the score counts
        // hours: 90 at the start, 95 after five.
        run.WithRankedList(playerScore: 0, opponentRate: 1).ResumeAtHome();
        Jump(Saturday.AddHours(5));
        Assert.Equal(95, Data.RankScore![1]);

        // Thirty hours remain until Monday 00:00, so the score stops at 125, however far the clock
        // then goes forward or back.
        foreach (var later in new[] { Tuesday, Tuesday.AddHours(3), Tuesday.AddYears(150), Saturday.AddYears(-20) })
        {
            Jump(later);
            Assert.Equal((95 + 30, false), (Data.RankScore[1], RankedList.IsRunning));
        }
    }

    [Fact]
    public void Opponents_do_not_roll_for_the_hour_that_the_clocks_skip()
    {
        using var zone = TimeZone.In("Europe/Berlin");
        var beforeChange = new DateTime(2026, 3, 29, 1, 30, 0);
        run.WithRankedList(playerScore: 0, opponentRate: 1).Put("RankUpdateTime", beforeChange);
        run.Put("QuitGameTime", beforeChange);
        run.Now = beforeChange;
        run.ResumeAtHome();

        // The wall clock moves two hours, but the one from 02:00 to 03:00 does not exist that
        // night, so a single roll is due.
        Jump(new DateTime(2026, 3, 29, 3, 30, 0));

        Assert.Equal(90 + 1, Data.RankScore![1]);
    }

    /// <summary>Late on Sunday in Berlin is already Monday in Shanghai, where the player next opens the game.</summary>
    [Fact]
    public void A_week_last_rolled_in_a_zone_to_the_west_ends_on_the_next_monday_to_the_east()
    {
        run.WithRankedList(playerScore: 0);
        // This moment is already 03:00 on Monday the 9th in Shanghai. Judged by local time alone,
        // the list would run until the 16th; the saved offset shows that its week ended on the
        // 9th.
        run.Store["RankUpdateTime"] = run.Store["QuitGameTime"] = "\"2026-03-08T20:00:00+01:00\"";
        run.Now = new DateTime(2026, 3, 9, 10, 0, 0);
        run.ResumeAtHome();

        Assert.False(RankedList.IsRunning);
    }

    /// <summary>
    /// Late on Sunday in Shanghai is early on Sunday in Honolulu, where the player has just set the zone: the list ends with
    /// the writer's Monday, within the hour, and its countdown runs to that moment.
    /// </summary>
    [Fact]
    public void A_week_last_rolled_in_a_zone_to_the_east_counts_down_to_the_end_it_keeps()
    {
        run.WithRankedList(playerScore: 0);
        // 23:00 at +08:00 is 05:00 in Honolulu, so the writer's midnight falls at 06:00 there,
        // thirty minutes after the time set below.
        run.Store["RankUpdateTime"] = run.Store["QuitGameTime"] = "\"2026-03-08T23:00:00+08:00\"";
        using var zone = TimeZone.In("Pacific/Honolulu");
        run.Now = new DateTime(2026, 3, 8, 5, 30, 0);
        run.ResumeAtHome();
        var page = run.TurnToRankPage();
        run.Wait(1.1f);
        var shown = page.endTime.Text;
        Jump(new DateTime(2026, 3, 8, 6, 0, 30));

        // Only hours and minutes are compared, as the seconds depend on how long the page took to
        // settle.
        Assert.Equal(("00:29:", false), (shown[..6], RankedList.IsRunning));
    }

    /// <summary>
    /// The waiting reward holds QuitGameTime at Saturday, so the second start sees the same Monday
    /// crossed again. Level 4, set after the first start, would fall back to 1 if the week turned
    /// twice.
    /// </summary>
    [Fact]
    public void A_week_turns_over_once_while_a_race_reward_waits()
    {
        run.WithRankedList(playerScore: 0).WithRace(stage: 0, 3, 0, 0, 0, 0).Now = Tuesday;
        run.Store["RankNeedReflash"] = 1;
        run.ResumeAtHome();
        Data.CurTaskLevel = new TaskInfo(4, 0, false);
        run.Wait(2);

        run.ResumeAtHome();

        Assert.Equal((true, Saturday), (Data.ExistLastReward, Data.QuitGameTime));
        Assert.Equal((true, 4), (RankedList.IsRunning, Data.CurTaskLevel.lv));
    }

    [Fact]
    public void Renaming_takes_letters_only_and_an_opponents_name_does_not_take_its_place()
    {
        run.WithRankedList(playerScore: 95).ResumeAtHome();
        var page = run.TurnToRankPage();
        run.TapAndSettle(page.robots[0].Child("name/renameBtn").Require<Button>());
        run.Type("x1");
        // The entry is refused whole, its letter included, so the name and its count stand
        // unchanged.
        Assert.Equal(("Me", "2/10"), (page.inputName.Text, page.nameLength.Text));

        run.PressKey(Key.Backspace);
        run.PressKey(Key.Backspace);
        run.Type("Zoe");
        run.TapAndSettle(page.submitBtn);

        Assert.Equal(("Zoe", 0), (Data.RankName![0], page.playerIdx));
        Assert.Single(page.robots, row => row.Child("name/renameBtn").Active);
        Assert.False(page.renameBoard.Active);
    }

    [Fact]
    public void A_newly_unlocked_list_shows_its_rules_until_the_back_key()
    {
        run.SeenOnSaturday(level: 16).Start(SceneChangePanel.HomeScene);
        Home.firstOpenRank = true;
        var home = Home.Instance!;
        run.WaitUntil(() => home.rankPanel.desc.Node.Active);
        Assert.Equal((1, false), (home.curPanel, home.topScroll.Enabled));

        run.PressBack();
        run.WaitUntil(() => !home.rankPanel.desc.Node.Active && home.topScroll.Enabled);
    }

    [Fact]
    public void A_pop_up_opened_before_the_new_list_shows_its_rules_takes_the_back_key_alone()
    {
        run.SeenOnSaturday(level: 16).Start(SceneChangePanel.HomeScene);
        Home.firstOpenRank = true;
        var home = Home.Instance!;
        run.WaitUntil(() => !Home.animating);
        run.Tap(home.settingBtn);
        // The rules open while the settings are still up, so the first back press must close the
        // settings alone.
        run.WaitUntil(() => home.rankPanel.desc.Node.Active);
        run.Wait(1);

        run.PressBack();
        run.Wait(1);
        Assert.Equal((false, true), (GameEntry.UI.IsOpen<SettingPanel>(), home.rankPanel.desc.Node.Active));
        run.PressBack();
        run.WaitUntil(() => !home.rankPanel.desc.Node.Active && home.topScroll.Enabled);
    }

    [Fact]
    public void A_damaged_list_starts_afresh_and_keeps_the_players_name()
    {
        // Three scores for ten places make the save incomplete. The score of 0 instead of 95 then
        // shows that the list was rebuilt.
        run.WithRankedList(playerScore: 95).Put("RankScore", new int[3]);
        run.Put("RankName", Enumerable.Repeat("Ada", 10));
        run.ResumeAtHome();

        Assert.Equal(("Ada", 0), (Data.RankName![0], Data.RankScore![0]));
        Assert.Single(run.Lines, line => line.Contains("ranked list is incomplete"));
    }

    [Fact]
    public void The_player_wins_ties_but_stands_last_when_nobody_has_scored()
    {
        // Standings answers indexes into the scores, best first. Here the player, index 0, comes
        // ahead of the others with 4; with all at zero, the player drops to the end.
        Assert.Equal([2, 0, 1, 3], RankedList.Standings([4, 4, 5, 4]));
        Assert.Equal([3, 1, 2, 0], RankedList.Standings([0, 0, 0, 0]));
    }

    /// <summary>Turns to the ranked page, which then scrolls to the player's row; answers its list and the list's middle.</summary>
    private (ScrollView List, Vector2 Middle) ListScrollingToThePlayer()
    {
        // Without points the player stands last, far down the list. Callers must act at once,
        // while the page is still scrolling.
        run.WithRankedList(0).Now = Tuesday;
        var home = run.ResumeAtHome();
        run.Tap(home.rankBtn);
        run.WaitUntil(() => !home.IsBusy);
        return (home.rankPanel.scroll.Require<ScrollView>(), home.rankPanel.scroll.ScreenCenter());
    }

    /// <summary>The page scrolls to the player as it arrives; a finger that takes the list meanwhile keeps it.</summary>
    [Fact]
    public void The_list_stays_under_a_finger_that_takes_it_as_the_page_scrolls_to_the_player()
    {
        var (list, at) = ListScrollingToThePlayer();
        var travel = new Vector2(0, 100);

        run.Press(at);
        var grabbed = list.Content.AnchoredPosition.Y;
        for (var frame = 1; frame <= 10; frame++)
            run.MoveTo(at + travel * frame / 10);
        // The finger stays down during the wait, so a page scroll still pulling at the list would
        // show in the held position.
        run.Wait(1.5f);
        var held = list.Content.AnchoredPosition.Y;
        run.Release();

        var moved = (list.Viewport.ScreenToLocal(at + travel) - list.Viewport.ScreenToLocal(at)).Y;
        Assert.Equal(moved, held - grabbed, 1);
    }

    /// <summary>A turn of the wheel as the page scrolls to the player moves the list as far as it does at rest.</summary>
    [Fact]
    public void The_wheel_turned_as_the_page_scrolls_to_the_player_moves_the_list_from_where_it_is()
    {
        var (list, at) = ListScrollingToThePlayer();

        var turned = list.Content.AnchoredPosition.Y;
        run.Scroll(at, -1);
        run.Wait(1.5f);
        var atRest = list.Content.AnchoredPosition.Y;
        // This turn, made at rest, is the measure: had the page's own scroll gone on after the
        // first, the two distances would differ.
        run.Scroll(at, -1);
        run.Wait(1.5f);

        Assert.Equal(list.Content.AnchoredPosition.Y - atRest, atRest - turned, 1);
    }

    private RankPanel FinishedWeek(int score)
    {
        // The list was running on Saturday, so a start on Tuesday finds its week over and its
        // result still to be taken.
        run.WithRankedList(score).Now = Tuesday;
        run.ResumeAtHome();
        return run.TurnToRankPage();
    }

    /// <summary>
    /// The wait of just over a second lets the home screen's tick act on the new time before
    /// anything is checked.
    /// </summary>
    private void Jump(DateTime time)
    {
        run.Now = time;
        run.Wait(1.1f);
    }
}
