/*
 * Plays the daily sign-in from the home screen as a player would: it opens the panel, taps the
 * free or the advertisement button, closes the reward window and compares the wallet and the saved
 * progress with what they were before. Time is simulated, so the tests set the clock themselves
 * and then wait a moment for the running game to notice a new day. The midnight tests rely on an
 * advertisement that answers some seconds after it is asked for. The last tests swap the reward
 * table for a damaged one before the game starts and only require that a level can still be
 * reached.
 */
namespace Brelvanto.Tests;

public sealed class SignInTests : HomeEventTest
{
    /// <summary>
    /// An advertisement brings the day's total to twice its reward, whether or not the free claim
    /// came first. Day two's single drill becomes two by the advertisement alone, and the 120 coins
    /// of day three are 60 free and 60 more for the advertisement. The eighth entry pays 30 coins
    /// again, as the first did.
    /// </summary>
    [Fact]
    public void Eight_days_of_sign_ins_pay_each_reward_and_begin_a_second_week()
    {
        (bool Free, bool Watch, Reward Paid)[] days =
        [
            (true, false, new(Coins: 30)),
            (false, true, new(Drills: 2)),
            (true, true, new(Coins: 120)),
            (true, false, new(Brooms: 1)),
            (false, true, new(Coins: 200)),
            (true, false, new(Hammers: 1)),
            (false, true, new(300, 2, 2, 2)),
            (true, false, new(Coins: 30)),
        ];
        Run.StartQuietHome(level: 5);
        foreach (var (done, (free, watch, paid)) in days.Index())
        {
            var before = Wallet;
            if (free)
                Claim(panel => panel.claimBtn);
            if (watch)
                Claim(panel => panel.claimADBtn);
            Assert.Equal(before + paid, Wallet);

            var panel = Open<DailyPanel>(HomeScreen.dailyBtn);
            // The panel is opened again after the claim to see what it still offers. Either button
            // uses up the free claim, while the advertisement stays on offer after a free claim
            // alone. The first card reads day 1 until the eighth claim, at index 7, turns the row
            // to day 8.
            Assert.Equal((done < 7 ? 1 : 8, false, !watch),
                (panel.rewardDays[0], panel.claimBtn.Node.Active, panel.claimADBtn.Node.Active));
            Run.Tap(panel.closeBtn);

            // A missed day does not advance the week.
            Run.Now = Run.Now.AddDays(done == 3 ? 2 : 1);
            Run.Wait(1.5f);
            // Progress is read only once the date has moved, because a free claim by itself is not
            // counted until its day ends. After the fourth claim the clock jumps two days and the
            // count is still 4.
            Assert.Equal(done + 1, Data.SignDay);
        }
    }

    [Fact]
    public void Backing_out_of_the_reward_window_still_pays_its_coins()
    {
        Run.StartQuietHome(level: 5);
        var before = Wallet;
        Run.TapAndSettle(Open<DailyPanel>(HomeScreen.dailyBtn).claimBtn);
        // Nothing is paid while the reward window is up, so the 30 coins found later must come
        // from leaving it with the back key.
        Assert.Equal(before, Wallet);
        Run.PressBack();
        Run.Wait(3);
        Assert.Equal(before + new Reward(30), Wallet);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_offer_follows_only_on_the_home_screen(bool leaves)
    {
        (Run.Store["TestChallenge"], Run.Store["OpenChallenge"], Run.Store["SignDay"]) = (true, true, 1);
        Run.StartQuietHome(level: 22);
        // Cleared once the home screen is up, so that the challenge is still due when the sign-in
        // closes.
        Home.challengeOpened = false;
        Claim(panel => panel.claimBtn);
        if (leaves)
            Run.Tap(HomeScreen.playBtn);
        Run.Wait(4);
        // A player who leaves for a level must find the offer unspent: no home screen, no
        // challenge panel, and the flag still false. One who stays gets the panel, and the flag is
        // set.
        Assert.Equal((leaves, !leaves, !leaves),
            (Home.Instance is null, GameEntry.UI.IsOpen<StartChallengePanel>(), Home.challengeOpened));
    }

    /// <summary>As the day's reward comes down the player turns to a page and opens a window of it, which is no pop-up.</summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("prize")]
    public void The_next_offer_does_not_follow_over_a_window_of_a_page(string window)
    {
        Run.WithRankedList(playerScore: 95).Store["RankState"] = (int)RankStates.Stop;
        (Run.Store["TestChallenge"], Run.Store["OpenChallenge"], Run.Store["SignDay"]) = (true, true, 1);
        Run.StartQuietHome(level: 22);
        Home.challengeOpened = false;
        Claim(panel => panel.claimBtn);
        var shop = HomeScreen.ShopPanel.Require<ShopPanel>();
        // Each case names the button that turns to the page, the button that opens a window there,
        // and the node whose active state tells whether that window is up.
        var (page, button, shown) = window == "shop"
            ? (HomeScreen.shopBtn, shop.buyBtns[0], shop.rewardShow.Node)
            : (HomeScreen.rankBtn, HomeScreen.rankPanel.showRewardBtn, HomeScreen.rankPanel.rewardShow);
        Run.Tap(page);
        Run.Wait(0.4f);
        Run.Tap(button);
        Run.WaitUntil(() => shown.Active, within: 1);
        // Were the challenge already open here, the rest would prove nothing about a window
        // holding it back.
        Assert.False(GameEntry.UI.IsOpen<StartChallengePanel>(), "the challenge was offered before the window opened");
        Run.Wait(4);

        // The window is not listed among the open panels, so an empty list means that no challenge
        // came, and the window needs its own check below. Selecting type names makes a failure say
        // which panel was open.
        Assert.Empty(GameEntry.UI.OpenPanels.Select(panel => panel.GetType().Name));
        Assert.True(shown.Active, $"the {window} window closed");
    }

    [Fact]
    public void An_advertisement_that_answers_while_the_free_reward_is_on_show_still_pays_its_copy()
    {
        Run.StartQuietHome(level: 5);
        var before = Wallet;
        var panel = Open<DailyPanel>(HomeScreen.dailyBtn);
        // The answer comes two seconds after the tap, by which time the free claim made at 0.3
        // seconds has its reward window up. A single collect then has to bring 60 coins, 30 for
        // each claim, and count one day.
        Run.Services.Ads.Delay = 2;
        Run.Tap(panel.claimADBtn);
        Run.Wait(0.3f);
        Run.Tap(panel.claimBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(0.5f);
        Collect(panel.receiveRewardBtn);
        Run.Wait(3);

        Assert.Equal((before + new Reward(60), 1, false), (Wallet, Data.SignDay, GameEntry.UI.IsOpen<DailyPanel>()));
    }

    [Fact]
    public void A_day_that_ends_while_the_panel_is_open_offers_the_new_day()
    {
        Run.StartQuietHome(level: 5);
        var panel = Open<DailyPanel>(HomeScreen.dailyBtn);
        Run.TapAndSettle(panel.claimBtn);
        Collect(panel.receiveRewardBtn);
        // The panel object is the same one when it is opened again, so the checks below can go on
        // using the first reference.
        Open<DailyPanel>(HomeScreen.dailyBtn);
        Assert.Equal((false, true), (panel.claimBtn.Node.Active, panel.claimADBtn.Node.Active));

        Run.Now = Run.Now.AddDays(1);
        Run.Wait(1.5f);

        Assert.Equal((1, 0), (Data.SignDay, Data.IsSigned));
        Assert.Equal((true, true, true), (panel.claimBtn.Node.Active, panel.claimADBtn.Node.Active, panel.doubleMark.Active));
        // One day is counted, so the card at index 1, the second day's, is the one to be marked.
        Assert.True(panel.rewardItems[1].Child("Selected").Active);
    }

    /// <summary>The advertisement is asked for in the last second of a day, with or without the free reward taken.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advertisement_that_answers_after_midnight_pays_the_day_it_was_asked_on_and_leaves_the_new_one(bool free)
    {
        Run.StartQuietHome(level: 5);
        var before = Wallet;
        if (free)
            Claim(panel => panel.claimBtn);
        var panel = Open<DailyPanel>(HomeScreen.dailyBtn);
        // Half a second before midnight with a two-second answer puts the reward about a second
        // and a half into the next day.
        Run.Now = Run.Now.Date.AddDays(1).AddSeconds(-0.5);
        Run.Services.Ads.Delay = 2;
        Run.Tap(panel.claimADBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(0.5f);
        Run.PressBack();
        Run.Wait(3);

        // The total is 60 either way: 30 free and a copy of 30, or 60 for the advertisement alone.
        // The first day is counted, and the zero shows that the new day is still unclaimed.
        Assert.Equal((before + new Reward(60), 1, 0), (Wallet, Data.SignDay, Data.IsSigned));
    }

    /// <summary>
    /// The free reward is taken while the advertisement is on its way, in the day that it was asked on or in the next.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_claim_made_while_an_advertisement_answers_after_midnight_pays_its_own_day(bool nextDay)
    {
        Run.StartQuietHome(level: 5);
        var before = Wallet;
        // The day is noted before midnight so that the next-day case can wait for the game's own
        // change of day, which must come before the three-second answer.
        var (panel, day) = (Open<DailyPanel>(HomeScreen.dailyBtn), Data.DailyUpdateDay);
        Run.Now = Run.Now.Date.AddDays(1).AddSeconds(-0.5);
        Run.Services.Ads.Delay = 3;
        Run.Tap(panel.claimADBtn);
        if (nextDay)
            Run.WaitUntil(() => Data.DailyUpdateDay != day);
        Run.Tap(panel.claimBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(0.5f);
        Collect(panel.receiveRewardBtn);

        var paid = before + new Reward(60) + (nextDay ? new Reward(Drills: 1) : new Reward());
        // In the next-day case the claim pays the second day's drill on top of the first day's 60
        // coins. Only the first day is counted so far; the -1 marks a day whose free reward is
        // taken and which has yet to end.
        Assert.Equal((paid, 1, nextDay ? -1 : 0, false), (Wallet, Data.SignDay, Data.IsSigned, panel.IsOpen));
    }

    /// <summary>
    /// Needs the home screen in view and the chosen button on offer. The button is picked by a
    /// function because the panel has to be opened before its buttons can be reached.
    /// </summary>
    private void Claim(Func<DailyPanel, Button> button)
    {
        var panel = Open<DailyPanel>(HomeScreen.dailyBtn);
        Run.TapAndSettle(button(panel));
        Collect(panel.receiveRewardBtn);
    }

    /// <summary>A sign-in table that lacks a member costs the sign-in at most, as a damaged one does, not the home screen.</summary>
    [Theory]
    [InlineData("awardDataList")]
    [InlineData("rewardCount")]
    public void A_sign_in_table_without_one_member_leaves_the_home_screen_usable(string member)
    {
        // Starts from the real table and takes out a single member, so that nothing else can be
        // the cause of a failure. The second case damages only the first day's entry.
        var table = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text("Data/DailyLoginData")!);
        if (member == "awardDataList")
            table.Remove(member);
        else
            ((Newtonsoft.Json.Linq.JObject)table["awardDataList"]![0]!).Remove(member);
        PlayPastTheSignIn(table);
    }

    /// <summary>
    /// A day's place on the card shows rewards of the known kinds, four on the seventh day and one on each other, and a
    /// table that asks for more costs the sign-in at most.
    /// </summary>
    [Theory]
    [InlineData(6, 5, "coin")]
    [InlineData(0, 1, 9)]
    public void A_sign_in_day_that_its_place_cannot_show_leaves_the_home_screen_usable(int day, int rewards, object type)
    {
        // The type is passed as an object so that one test can write both a word and a number into
        // the table. Five rewards are one too many for the seventh day, at index 6, and 9 is not a
        // known kind.
        var table = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text("Data/DailyLoginData")!);
        table["awardDataList"]![day] = Newtonsoft.Json.Linq.JObject.FromObject(new
        {
            rewardType = Enumerable.Repeat(type, rewards),
            rewardCount = Enumerable.Repeat(10, rewards),
        });
        // Progress equal to the index makes the altered day the one on offer.
        Run.Store["SignDay"] = day;
        PlayPastTheSignIn(table);
    }

    /// <summary>Plays past the sign-in that the day's first visit offers with this table, and starts a level.</summary>
    private void PlayPastTheSignIn(Newtonsoft.Json.Linq.JObject table)
    {
        // The override has to be in place before the start, or the game would read the real table.
        Assets.TextOverrides["Data/DailyLoginData"] = table.ToString();
        Run.ExpectedErrors.AddRange(["DailyLoginData", "DailyPanel"]);

        // The first visit of the day offers the sign-in by itself.
        Run.StartQuietHome(level: 5, () => Home.signOpened = false);
        Run.Wait(2);
        // Several outcomes are accepted: the panel may not open at all, a claim may show no reward
        // window, and the panel may stay up until it is closed by its button.
        if (GameEntry.UI.TopPopUp is DailyPanel panel)
        {
            Run.TapAndSettle(panel.claimBtn);
            if (panel.rewardShowWindow.Node.Active)
                Collect(panel.receiveRewardBtn);
            if (GameEntry.UI.IsOpen<DailyPanel>())
                Run.TapAndSettle(panel.closeBtn);
        }

        // Reaching a level is the real check, since a pop-up left in the way or a broken home
        // screen would stop this tap.
        Run.Tap(HomeScreen.playBtn);
        Assert.NotNull(Run.WaitFor<GameManager>(within: 10));
    }

    /// <summary>The cards' rising figure is the panel's opening sound, in place of the one other panels open with.</summary>
    [Fact]
    public void The_sign_in_opens_with_its_own_figure_alone()
    {
        Run.StartQuietHome(level: 5);
        var heard = ((SilentAudio)Run.Host.Audio).Played;
        // Sounds played before the panel opens are skipped by count. Comparing the whole remainder
        // fails both when the figure is missing and when another sound joins it.
        var before = heard.Count;
        GameEntry.UI.OpenPanel<DailyPanel>();
        Run.Wait(1);

        Assert.Equal(["main_daily_reward"], heard.Skip(before));
    }
}
