/*
 * Checks when interstitials, banners and rewarded advertisements appear, what they report and when
 * they pay. A test sets the service conditions or text overrides first, then starts the game, asks
 * through Sdk and lets frames run until the outcome has settled. Payment is counted in paid, which
 * the callback of RequestReward raises by one, and reports are read back through the inherited
 * Events. The tests of the publisher's file play and win a whole level instead of calling Start,
 * to show that the game still reaches the home scene.
 */
using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class AdvertisementTests : ServicesTest
{
    /// <summary>
    /// The test runner builds a new object for each case, so the count starts from 0 every time.
    /// </summary>
    private int paid;

    [Fact]
    public void Interstitials_keep_their_gap_from_the_start_and_from_each_other()
    {
        Start();
        // The times are readings of Time.Now, not waits. The request at 44.8 comes too early and
        // the one at 45.1 is shown. At 90 fewer than 45 seconds have passed since that showing, so
        // the count stays at 1, and at 90.3 it becomes 2.
        foreach (var (time, shown) in new[] { (44.8f, 0), (45.1f, 1), (90f, 1), (90.3f, 2) })
        {
            Run.WaitUntil(() => Time.Now >= time, within: 50);
            Sdk.ShowInter();
            Sdk.InterType = InterADType.back;
            Run.Step(3);
            Assert.Equal(shown, GameEntry.Data.InterTimes);
        }

        Assert.True(Sdk.IsInterShowed());
        Assert.Equal(["FullAdsIsReadyAfterFirstShow state=yes", "FullAdsDetail type=back", "FullAdsShow"], Events.Take(3));
    }

    [Fact]
    public void An_interstitial_is_recorded_by_the_main_loop_not_by_the_thread_that_reports_it()
    {
        // The 46 seconds outlast the opening gap, so the request below is accepted at once.
        Start(settle: 46);
        Sdk.ShowInter();

        // This moves the services on by one frame without stepping the game. The showing is
        // already in the log, but the count stays 0 until Run.Step lets the main loop record it.
        Services.Advance(GameRun.FrameTime);
        Assert.Contains("Interad_OnShow", Run.Lines);
        Assert.Equal(0, GameEntry.Data.InterTimes);
        Run.Step();
        Assert.Equal(1, GameEntry.Data.InterTimes);
    }

    [Fact]
    public void The_ad_free_upgrade_stops_the_banner_and_interstitials()
    {
        Start(settle: 46);
        Assert.True(GameUI.isBannerLoad);
        Assert.False(Services.Ads.BannerVisible);
        Sdk.ShowBanner();
        Assert.True(Services.Ads.BannerVisible);

        var shop = GameEntry.UI.OpenPanel<ShopPanel>()!;
        Run.Wait(1);
        // The button is found by the place of an equal offer in Offer.Shop, so buyBtns must stand
        // in the same order as that list.
        shop.buyBtns[Offer.Shop.ToList().IndexOf(new Offer(RemovesAds: true))].Click();
        Assert.False(Services.Ads.BannerVisible);
        // Both are asked for again after the purchase, because hiding the banner already on screen
        // would not prove that later requests are refused.
        Sdk.ShowBanner();
        Sdk.ShowInter();
        Run.Wait(1);

        Assert.False(Services.Ads.BannerVisible);
        Assert.Empty(Events);
    }

    [Fact]
    public void A_reward_reported_twice_pays_once()
    {
        Services.Ads.Condition = ServiceCondition.Repeating;
        Start();
        GameEntry.Data.TestChallenge = GameEntry.Data.OpenChallenge = Home.OnChallenge = true;
        RequestReward();
        // The type is set after the request and still reaches the event, so it must be read later
        // than the call to ShowReward.
        Sdk.RewardType = RewardADType.relive;
        Run.Wait(1);

        Assert.Equal((1, 1), (paid, GameEntry.Data.RewardTimes));
        Assert.Equal(
            [
                "VidoeAdsDetail type=relive",
                "VideoAdsShow",
                "TestChallengeVideoAds type=challenge",
                "TestChallengeForChallengeVideoAds type=challenge",
            ],
            Events);

        // Whatever stops the second report from paying must end with its own request: a new
        // request pays again and brings the total to 2.
        RequestReward();
        Run.Wait(1);
        Assert.Equal(2, paid);
    }

    [Fact]
    public void A_second_press_that_is_refused_does_not_take_the_reward_of_the_first()
    {
        Start();
        RequestReward();
        // The odd sum tells the callbacks apart: 1 means that only the first was paid, 100 only
        // the second, and 101 both.
        Sdk.ShowReward(() => paid += 100);
        Run.Wait(1);

        Assert.Equal(1, paid);
    }

    /// <summary>A publisher's file that the disk has damaged or emptied costs the game its advertisements only.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_publisher_file_leaves_the_levels_playable(bool emptied)
    {
        var whole = Assets.Text("Data/Publisher")!;
        Assets.TextOverrides["Data/Publisher"] = emptied ? "" : whole[..(whole.Length / 2)];
        Run.ExpectedErrors.AddRange(["Publisher", "refuses initialize"]);

        var win = LevelPlayer.Start(Run, level: 12).Win();
        Run.Wait(2);
        Run.Tap(win.normalBtn);

        Assert.Equal((13, "HomeScene"), (GameEntry.Data.LevelIndex, Run.WaitFor<SceneChangePanel>().nowSceneName));
    }

    /// <summary>A publisher's file that lacks a member reads it as empty, as a damaged file reads them all.</summary>
    [Theory]
    [InlineData("TestDevices")]
    [InlineData("Banner")]
    [InlineData("Rewarded")]
    [InlineData("MilestoneTokens")]
    public void A_publisher_file_without_one_member_leaves_the_levels_playable(string member)
    {
        // The file stays valid JSON here and lacks just one member, unlike the half file of the
        // test above.
        var file = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text("Data/Publisher")!);
        file.Remove(member);
        Assets.TextOverrides["Data/Publisher"] = file.ToString();
        Run.ExpectedErrors.Add("refuses initialize");

        var win = LevelPlayer.Start(Run, level: 12).Win();
        Run.Wait(2);
        Run.Tap(win.normalBtn);

        Assert.Equal((13, "HomeScene"), (GameEntry.Data.LevelIndex, Run.WaitFor<SceneChangePanel>().nowSceneName));
    }

    [Theory]
    [InlineData(ServiceCondition.Empty)]
    [InlineData(ServiceCondition.Silent)]
    [InlineData(ServiceCondition.Failing)]
    public void With_no_advertisement_to_show_the_notice_opens_and_nothing_is_paid(ServiceCondition condition)
    {
        Run.ExpectedErrors.Add("out of order");
        Services.Ads.Condition = condition;
        // With the opening gap over, a refused interstitial can only be due to the condition of
        // the service.
        Start(settle: 46);

        RequestReward();
        Run.WaitFor<ADTipPanel>(within: 1);
        Sdk.ShowInter();
        Run.Wait(1);

        Assert.Equal(0, paid);
        Assert.Equal(["FullAdsIsReadyAfterFirstShow state=no"], Events);
    }

    /// <summary>
    /// The two waits lie on either side of the countdown's end: closing the card after 2.8 seconds
    /// pays nothing, after 3.2 it pays once.
    /// </summary>
    [Theory]
    [InlineData(2.8f, 0)]
    [InlineData(3.2f, 1)]
    public void The_rewarded_card_holds_the_game_still_and_pays_only_after_its_countdown(float watched, int expected)
    {
        Services.Ads.SkipCards = false;
        Start();
        RequestReward();
        var card = Run.WaitFor<FullScreenCard>();
        var stoppedAt = Time.Now;

        Run.Wait(watched);
        // The clock of the game has not moved during the wait, so Run.Wait goes on while Time.Now
        // stands still under the card.
        Assert.Equal((stoppedAt, false, 0), (Time.Now, World.Focused, paid));
        Run.Tap(card.closeButton);
        Run.Wait(0.5f);

        Assert.Equal((true, expected), (World.Focused, paid));
        Assert.True(Sdk.IsRewardLoaded());
    }

    /// <summary>A countdown text that its language's table has damaged costs that text at most, not the way out of the card.</summary>
    [Fact]
    public void A_rewarded_card_whose_countdown_text_cannot_be_filled_still_closes_by_the_back_key()
    {
        var table = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text("Language/English")!);
        // The placeholder {1} asks for a second argument; the text is given only one, so
        // formatting throws the FormatException expected below.
        table["AdCountdown"] = "Reward in {1}";
        Assets.TextOverrides["Language/English"] = table.ToString();
        Run.Store["Language"] = (long)Language.English;
        Run.ExpectedErrors.AddRange(["English", "FormatException"]);
        Services.Ads.SkipCards = false;
        Start();
        RequestReward();
        var card = Run.WaitFor<FullScreenCard>();

        Run.Wait(1);
        Run.PressBack();
        Run.Wait(0.5f);

        // The back key comes after one second, before the countdown is over, so the card closes
        // and the game regains its focus without a payment.
        Assert.Equal((false, true, 0), (card.Exists(), World.Focused, paid));
    }

    private void RequestReward() => Sdk.ShowReward(() => paid++);
}
