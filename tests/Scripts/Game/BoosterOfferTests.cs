/*
 * Follows a booster from an offer or unlock pop-up into the player's stock, through coins,
 * advertisements and level unlocks, with interruptions along the way. OpenOffer empties the stock
 * and sets the coins, so that a tap on a booster's button brings up ItemBuyPanel. The unlock tests
 * enter a level through LevelPlayer.Enter instead, with Data.routeIndex set to the booster due
 * next. Item1Num counts drills, Item2Num hammers and Item3Num brooms.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class BoosterOfferTests : BoardTest
{
    private static GameUI Hud => GameUI.Instance;

    [Theory]
    [InlineData(EPropItem.hole, 80)]
    [InlineData(EPropItem.hammer, 110)]
    [InlineData(EPropItem.box, 110)]
    public void Exactly_the_price_buys_one_booster_however_often_it_is_tapped(EPropItem item, int price)
    {
        var offer = OpenOffer(item, coins: price);
        var button = Hud.ButtonOf(item);
        Run.Tap(offer.buyBtn);
        Run.Tap(offer.buyBtn);
        // The coins go at the first tap, but the count stays 0 until the booster has reached its
        // button, so a second tap must neither charge nor deliver again.
        Assert.Equal((0f, 0), (Data.CoinNum, button.count));

        Run.WaitUntil(() => !button.isGetting);
        // The other two counts start at 0, so the sum is 1 whichever booster was bought.
        Assert.Equal((1, 1), (button.count, Data.Item1Num + Data.Item2Num + Data.Item3Num));
        Assert.Empty(GameEntry.UI.OpenPanels);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_over_the_offer()
    {
        var offer = OpenOffer(EPropItem.hole, coins: 79);
        Run.Tap(offer.buyBtn);
        Run.WaitFor<ShopPanel>();
        Run.Wait(1);
        Run.PressBack();
        Run.Wait(1);

        Assert.Same(offer, GameEntry.UI.TopPopUp);
        Assert.Equal((79f, 0, true), (Data.CoinNum, Data.Item1Num, offer.items[0].Active));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    public void An_advertisement_pays_only_when_watched_to_its_end(float seconds, int paid)
    {
        Run.Services.Ads.SkipCards = false;
        var offer = OpenOffer(EPropItem.hammer, coins: 500);
        Run.Tap(offer.adBuyBtn);
        Run.WaitFor<FullScreenCard>();
        Run.Wait(seconds);
        Run.PressBack();
        Run.Wait(3);

        // One second in, the back key earns nothing and the offer stays open; after six it pays
        // one hammer and the offer closes. The 500 coins are untouched either way.
        Assert.Equal((500f, paid, paid == 0), (Data.CoinNum, Data.Item2Num, offer.IsOpen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_booster_still_in_the_air_outlives_the_scene_and_the_game(bool quit)
    {
        // The scene or game is replaced right after the purchase: 100 - 80 leaves 20 coins, and
        // the drill must still be counted.
        Run.Tap(OpenOffer(EPropItem.hole, coins: 100).buyBtn);
        if (quit)
            Run.StartBare();
        else
            SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
        Run.Wait(4);

        Assert.Equal((20f, 1), (Data.CoinNum, Data.Item1Num));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_booster_is_usable_however_its_pop_up_is_closed(bool byBackKey)
    {
        LevelPlayer.Enter(Run, 3, () => Data.routeIndex = 0);
        var panel = Run.WaitFor<UnlockItemPanel>();
        Run.Wait(0.6f);
        Assert.True(Hud.drill.LockImg.Active);
        if (byBackKey)
            Run.PressBack();
        else
            Run.Tap(panel.GetItBtn);
        Run.Wait(2);
        Assert.Equal(1, Data.Item1Num);

        // The hammer is not unlocked yet, so this tap must not arm it and get in the way of the
        // drill.
        Run.Tap(Hud.hammer);
        Run.Tap(Hud.drill);
        Run.WaitUntil(() => Game.holes.Count == 6);
        Assert.Equal((0, false), (Data.Item1Num, Game.useHammer));
        Assert.Empty(GameEntry.UI.OpenPanels);
    }

    /// <summary>The settings, opened by the back key during the intro, can restart the level as the booster is handed out.</summary>
    [Fact]
    public void A_new_booster_is_presented_even_when_the_level_is_restarted_as_it_is_handed_out()
    {
        LevelPlayer.Enter(Run, 3, () => (Data.routeIndex, Data.Item1Num) = (0, 0));
        Run.Wait(2.2f);
        Run.PressBack();
        var settings = Run.WaitFor<SettingInGamePanel>();
        Run.WaitUntil(() => !Game.startAnimaPlaying);
        Run.Wait(0.3f);
        Run.Tap(settings.tryAgainBtn);

        Assert.True(Run.TryWaitUntil(() => World.FindFirst<UnlockItemPanel>() is not null, within: 10));
        Assert.Equal(1, Data.Item1Num);
    }

    /// <summary>The developer's skip leaves the last unlock's level before its pop-up opens.</summary>
    [Fact]
    public void The_last_new_booster_is_still_handed_out_when_its_level_is_skipped_as_it_unlocks()
    {
        LevelPlayer.Enter(Run, PropItem.itemUnlockLevels[^1], () => (Data.routeIndex, Data.Item3Num) = (2, 0));
        Run.WaitUntil(() => !Game.startAnimaPlaying);
        Hud.NextLevel();
        Run.WaitUntil(() => GameManager.instance is { startAnimaPlaying: false } && !SceneChangePanel.IsChanging);
        Run.Wait(2);

        // Skipping must not lose the unlock: the route moves on from 2 to 3 and the broom is
        // credited without a tap on its pop-up.
        Assert.Equal((3, 1), (Data.routeIndex, Data.Item3Num));
    }

    /// <summary>The pop-up plays its own fanfare, in place of the sound that other panels open with.</summary>
    [Fact]
    public void A_new_booster_is_announced_by_its_own_sound_alone()
    {
        var heard = ((SilentAudio)Run.Host.Audio).Played;
        var before = 0;
        LevelPlayer.Enter(Run, 3, () => Data.routeIndex = 0);
        Run.WaitUntil(() =>
        {
            if (World.FindFirst<UnlockItemPanel>() is not null)
                return true;
            // Holds the count from the last poll without the panel, so Skip drops the earlier
            // sounds and keeps those from its opening on.
            before = heard.Count;
            return false;
        });

        Assert.Equal(["NewFeature"], heard.Skip(before));
    }

    [Fact]
    public void An_advertisement_that_answers_late_pays_the_booster_it_was_watched_for()
    {
        Run.Services.Ads.Delay = 2;
        Run.Tap(OpenOffer(EPropItem.hammer, coins: 0).adBuyBtn);
        Run.Wait(0.3f);
        Run.PressBack();
        Run.Wait(0.6f);
        // Only about 0.9 of the 2 seconds have passed, so the hole's offer is up when the hammer's
        // advertisement answers.
        Run.Tap(Hud.ButtonOf(EPropItem.hole));
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(3);

        Assert.Equal((0, 1), (Data.Item1Num, Data.Item2Num));
        Assert.True(GameEntry.UI.IsOpen<ItemBuyPanel>());
    }

    private ItemBuyPanel OpenOffer(EPropItem item, int coins)
    {
        // Start runs arrange after filling the stock with nines, so these values win.
        Start(Board("12", "111 222"), arrange: () =>
            (Data.CoinNum, Data.Item1Num, Data.Item2Num, Data.Item3Num) = (coins, 0, 0, 0));
        Run.Tap(Hud.ButtonOf(item));
        Run.Wait(0.6f);
        return Run.WaitFor<ItemBuyPanel>();
    }
}
