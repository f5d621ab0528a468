/*
 * Opens the winning panel straight over a stored level, without playing one, and follows the claim
 * to the next scene. A test save starts with 100 coins and a plain win adds 10, so 110 is the
 * usual result; the advertisement button pays a multiple chosen by a moving pointer. The tests tap
 * twice, answer late, restart or kill the game to show that a win is paid once and never lost.
 * Others cover what a win sets off: the race, the ranked list, challenge days, boosters, the
 * rating prompt and interstitials.
 */
namespace Brelvanto.Tests;

public sealed class WinPanelTests : ServicesTest
{
    private static DataModule Data => GameEntry.Data;

    [Theory]
    [InlineData(3, "GameScene", false)]
    [InlineData(4, "HomeScene", false)]
    [InlineData(11, "HomeScene", true)]
    public void A_win_pays_once_and_leads_on(int level, string scene, bool introducesTasks)
    {
        var panel = Win(level);
        // Below level 8 the win is claimed with the continue button, from there on with the plain
        // one beside the advertisement.
        var button = level < 8 ? panel.continueBtn : panel.normalBtn;
        var counter = Run.WaitFor<CoinShow>().coinNum;
        // The back key must not dismiss the panel, as the claim that follows needs it.
        Run.PressBack();
        Run.Tap(button);
        Run.Tap(button);
        // The balance is raised by the tap itself, and the counter on screen still has to count up
        // from 100.
        Assert.Equal((110f, "100"), (Data.CoinNum, counter.Text));

        Assert.Equal(scene, Run.WaitFor<SceneChangePanel>().nowSceneName);
        Assert.Equal(
            (110f, "110", level + 1, introducesTasks), (Data.CoinNum, counter.Text, Data.LevelIndex, Home.firstOpenTask));
        Assert.Contains($"LevelPassed200 type={level}", Events);
    }

    [Fact]
    public void No_second_button_claims_during_the_count_up_of_a_multiplied_win()
    {
        Run.Store["RankState"] = (int)RankStates.Playing;
        Run.Store["RankScore"] = "[0,0,0,0,0,0,0,0,0,0]";
        var panel = Win(20);
        // In this stretch the pointer stands on the multiple of eight, so the 10 coins become 80
        // and the balance 180.
        Run.WaitUntil(() => panel.point.AnchoredPosition.X is > 50 and < 90);
        Run.Tap(panel.adBtn);
        // The pointer grows once the multiplied claim is under way, which is the moment to try the
        // other buttons.
        Run.WaitUntil(() => panel.point.LocalScale.X > 1);
        Run.Tap(panel.normalBtn);
        Run.Tap(panel.adBtn);
        Run.WaitFor<SceneChangePanel>();

        Assert.Equal((180f, 1), (Data.CoinNum, Data.RankScore![0]));
    }

    [Fact]
    public void A_multiplying_advertisement_that_answers_after_a_plain_claim_still_pays_the_multiple()
    {
        var panel = Win(20);
        Services.Ads.Delay = 2;
        Run.WaitUntil(() => panel.point.AnchoredPosition.X is > 50 and < 90);
        Run.Tap(panel.adBtn);
        Run.Wait(0.3f);
        Run.Tap(panel.normalBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(3);

        // The plain claim's 10 coins are made up to 80, not added to them: a result of 190 would
        // mean that the win was paid twice.
        Assert.Equal(180f, Data.CoinNum);
    }

    /// <summary>The advertisement button is taken before the strip has grown, and the advertisement answers late.</summary>
    [Fact]
    public void A_multiplying_advertisement_taken_as_the_strip_grows_pays_what_its_button_showed()
    {
        var panel = Win(20, settle: 0);
        Services.Ads.Delay = 1;
        Run.WaitUntil(() => panel.adBtn.Active && panel.adBtn.LocalScale.X > 0.3f);
        // Confirms that the tap comes before the pointer moves, so the number on the button is the
        // only promise the player has seen.
        Assert.False(panel.isPointMove);
        // Read before the tap, as this is the amount that has to be paid.
        int shown = int.Parse(panel.adBtnNum.Text);
        Run.Tap(panel.adBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.WaitFor<SceneChangePanel>();

        Assert.Equal(100f + shown, Data.CoinNum);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(2, false)]
    [InlineData(0.1f, true)]
    [InlineData(2, true)]
    public void A_window_closed_or_a_process_killed_on_the_panel_keeps_the_whole_win(float after, bool killed)
    {
        Run.Store["RaceState"] = (int)RaceStates.Playing;
        // Two wins are already counted, so this one is the third and finishes the player's race.
        Run.Store["TotalProcess"] = "[2,0,0,0,0]";
        Run.Store["RankState"] = (int)RankStates.Playing;
        Run.Store["RankScore"] = "[0,0,0,0,0,0,0,0,0,0]";
        // No button is tapped, so whatever the next start finds must have been saved without a
        // claim.
        Win(20, after);

        // A killed process is followed by a new run over what was saved, a closed window by a new
        // start of the same run.
        using var next = killed ? Run.AfterKill() : null;
        (next ?? Run).StartBare();
        Assert.Equal((110f, 21, 1), (Data.CoinNum, Data.LevelIndex, Data.rewardProcess));
        Assert.Equal((3, (int)RaceStates.PlayerDone, 1), (Data.TotalProcess![0], Data.RaceState, Data.RankScore![0]));
    }

    /// <summary>The race opens at level 11 and the ranked list at 16: the win that reaches either already counts.</summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(15, 1, 1)]
    public void A_win_counts_for_the_race_and_the_ranked_list_from_the_level_that_opens_them(int level, int race, int rank)
    {
        Run.Store["RaceState"] = (int)RaceStates.Playing;
        Run.Store["TotalProcess"] = "[0,0,0,0,0]";
        Run.Store["RankState"] = (int)RankStates.Playing;
        Run.Store["RankScore"] = "[0,0,0,0,0,0,0,0,0,0]";
        Win(level);

        Assert.Equal((race, rank), (Data.TotalProcess![0], Data.RankScore![0]));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_challenge_win_marks_its_day_if_the_calendar_still_holds_it(int monthsAgo, bool marked)
    {
        Run.Store["LevelIndex"] = 30;
        Run.StartBare();
        (Home.OnChallenge, Home.challengeDay) = (true, Run.Now.AddMonths(-monthsAgo));
        var panel = GameEntry.UI.OpenPanel<GameWinPanel>()!;
        Run.Wait(2);
        Run.Tap(panel.normalBtn);

        // A win one month back marks a single cell, at row 1 and column 3, and one three months
        // back marks none. Neither moves the player's own level or the progress towards a booster.
        Assert.Equal(marked ? 1 : 0, Data.ChallengeMonthData!.Sum(row => row.Count(done => done)));
        Assert.Equal((marked, 30, 0), (Data.ChallengeMonthData![1][3], Data.LevelIndex, Data.rewardProcess));
    }

    [Fact]
    public void Every_fifth_win_gives_the_next_booster()
    {
        (Run.Store["rewardIndex"], Run.Store["rewardProcess"]) = (2, 4);
        // Four wins are stored, so this is the fifth. Index 2 is the last booster, and the index
        // goes back to 0 after it.
        var panel = Win(24);
        var getIt = Run.WaitFor<NewFeaturePanel>().GetItBtn;
        Run.Tap(getIt);
        Run.Tap(getIt);

        Assert.Equal((1, 0, 0), (Data.Item3Num, Data.rewardIndex, Data.rewardProcess));
        Assert.Equal([panel], GameEntry.UI.OpenPanels);
        // The win's own coins are still unclaimed, so a changed balance would mean that the
        // booster's taps reached the panel below.
        Assert.Equal(100, Data.CoinNum);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void A_rating_needs_a_star_and_only_five_lead_to_the_store(int stars, int pagesOpened)
    {
        var links = new List<string>();
        Run.Host.OpenLink = links.Add;
        Win(2);
        var prompt = Run.WaitFor<RatePanel>();
        // Without a star the submit button has to leave the prompt open.
        Run.Tap(prompt.submitBtn);
        Assert.True(prompt.IsOpen);

        Run.Tap(prompt.stars[stars - 1]);
        Run.Tap(prompt.submitBtn);
        // A second submit must add neither another page nor another report.
        Run.Tap(prompt.submitBtn);
        Assert.True(RatePanel.HasReviewed);
        Assert.Equal(pagesOpened, links.Count);
        Assert.Equal([$"Rating type=star_{stars}"], Events.Where(sent => sent.StartsWith("Rating")));
    }

    /// <summary>Interstitials keep a gap from the start of the game, so the level is won after it.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 1)]
    public void An_interstitial_follows_a_win_only_from_the_third_level_on(int level, int shown)
    {
        Run.Store["LevelIndex"] = level;
        Run.StartBare().Wait(46);
        GameEntry.UI.OpenPanel<GameWinPanel>();
        Run.Wait(2);

        Assert.Equal(shown, Data.InterTimes);
    }

    [Fact]
    public void A_rating_prompt_left_by_the_back_key_is_reported_as_dismissed()
    {
        Win(2);
        Run.WaitFor<RatePanel>();
        Run.PressBack();
        Run.Wait(1);

        Assert.False(RatePanel.HasReviewed);
        Assert.Single(Events, "Rating type=cancel_1");
    }

    /// <summary>The advertisement button is taken in the moment before the rating prompt opens over it.</summary>
    [Fact]
    public void A_rating_prompt_over_a_multiplied_claim_stays_until_it_is_answered()
    {
        var panel = Win(15, settle: 0);
        Run.WaitUntil(() => panel.adBtn.Active && panel.adBtn.LocalScale.X > 0.3f);
        Run.Tap(panel.adBtn);
        var prompt = Run.WaitFor<RatePanel>();
        // Waits for the multiplied coins to arrive, then four seconds more, in which the claim
        // must not change the scene and take the prompt with it.
        Run.WaitUntil(() => Data.CoinNum > 100);
        Run.Wait(4);
        Assert.True(prompt.IsOpen);

        Run.Tap(prompt.closeBtn);
        Assert.Equal("HomeScene", Run.WaitFor<SceneChangePanel>().nowSceneName);
        // Leaving by the close button is reported as cancel_2, by the back key as cancel_1.
        Assert.Single(Events, "Rating type=cancel_2");
    }

    [Fact]
    public void The_not_ready_notice_ignores_the_back_key_and_leaves_even_from_under_another_pop_up()
    {
        Run.StartBare();
        var notice = GameEntry.UI.OpenPanel<ADTipPanel>()!;
        Run.PressBack();
        Assert.True(notice.IsOpen);

        var prompt = GameEntry.UI.OpenPanel<RatePanel>()!;
        // The notice has to go by its own timer even though another panel now lies on top, and
        // must leave that one open.
        Run.WaitUntil(() => !notice.Node.Active, within: 1.9f);
        Assert.Equal([prompt], GameEntry.UI.OpenPanels);
    }

    /// <summary>
    /// The level is stored before the start, because the game reads it then. A settle time of zero
    /// hands the panel over while it is still coming in, for tests that tap early.
    /// </summary>
    private GameWinPanel Win(int level, float settle = 2)
    {
        Run.Store["LevelIndex"] = level;
        Run.StartBare().Wait(1);
        var panel = GameEntry.UI.OpenPanel<GameWinPanel>()!;
        Run.Wait(settle);
        return panel;
    }
}
