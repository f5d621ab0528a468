/*
 * Tests what the shop, the ad-free offer and the pack grant, and how their windows and the home
 * page behave around a purchase. Buying has two steps: the buy button grants the boosters, and the
 * coins come when the reward is confirmed or its window ends in another way. Wallet turns the
 * balance into one Reward, so a grant is checked by a single addition. Tests of a panel alone use
 * Start and Open, while those that need the home page begin with ArriveHome.
 */
namespace Brelvanto.Tests;

public sealed class OfferTests : ServicesTest
{
    /// <summary>
    /// The ways a reward window can end after a purchase. Restart leaves the reward unconfirmed and
    /// starts the game anew.
    /// </summary>
    public enum Ending
    {
        ConfirmedTwice,
        BackKey,
        Restart,
    }

    private static DataModule Data => GameEntry.Data;

    /// <summary>
    /// Built anew from the saved numbers at each reading, so a value kept before a purchase serves
    /// as the balance to compare with.
    /// </summary>
    private static Reward Wallet => new((int)Data.CoinNum, Data.Item1Num, Data.Item2Num, Data.Item3Num);

    /// <summary>
    /// Taken from the enum, so that a new Ending is tested without a change here.
    /// </summary>
    public static TheoryData<Ending> Endings => [.. Enum.GetValues<Ending>()];

    [Fact]
    public void Each_button_of_the_shop_grants_its_boosters_at_once_and_its_coins_on_confirming()
    {
        int[] coins = [1400, 3100, 6600, 1500, 0, 300, 900, 1900, 6500, 16000, 38000];
        int[] boosters = [2, 5, 8, 3, 0, 0, 0, 0, 0, 0, 0];
        for (var i = 0; i < coins.Length; i++)
        {
            Start();
            // The ad-free mark outlives a new Start. Left in place, the one bought with offer 4
            // would still be set at offer 5, which expects false.
            Prefs.Delete("IsRemoveADS");
            var shop = Open<ShopPanel>();
            // No coins are added yet. Offer 0, for example, must raise each booster by 2 at once,
            // and its 1400 coins are due only after the tap on rewardBtn.
            var granted = Wallet + new Reward(0, boosters[i], boosters[i], boosters[i]);
            shop.buyBtns[i].Click();
            Assert.Equal((granted, i is 3 or 4), (Wallet, Data.IsRemoveADS));

            Run.Wait(0.5f);
            Run.Tap(shop.rewardBtn);
            Assert.Equal((granted + new Reward(coins[i]), false), (Wallet, shop.IsOpen));
        }
    }

    [Fact]
    public void The_awning_takes_a_tap_over_an_offer_that_has_scrolled_under_it()
    {
        Start();
        var shop = Open<ShopPanel>();
        Run.Wait(1);
        var awning = shop.top.GetAllInChildren<Image>().First(image => image.Sprite?.Name == "awning").RectNode.ScreenRect();
        // Y grows upwards. For an awning 100 high whose lower edge lies at 900, the band for the
        // tap runs from 945 to 970.
        var (low, high) = (awning.Min.Y + 0.45f * awning.Size.Y, awning.Min.Y + 0.7f * awning.Size.Y);

        // Scrolls on until the middle of an offer's button lies under the lower part of the awning, below the sign.
        for (var notch = 0; notch < 80; notch++)
        {
            foreach (var button in shop.buyBtns.Where(button => button.Node.ActiveInHierarchy))
            {
                var area = button.RectNode.ScreenRect();
                // The tap must fall both in the band and in the middle 40% of the button's height.
                // With a band of 945 to 970 and a button from 930 to 980, that middle is 945 to
                // 965, so the tap goes to 955. If from exceeds to, the two do not overlap yet.
                var (from, to) = (Math.Max(low, area.Min.Y + 0.3f * area.Size.Y), Math.Min(high, area.Max.Y - 0.3f * area.Size.Y));
                if (from > to || area.Center.X < 0 || area.Center.X > Screen.Size.X)
                    continue;
                var clicked = false;
                button.Clicked += () => clicked = true;
                Run.Tap(new Vector2(area.Center.X, (from + to) / 2));
                Assert.False(clicked, $"{button.Node.Path} took a tap on the awning");
                // One offer under the awning is enough. If none ever gets there, the loop runs out
                // and the test fails, so it cannot pass without having tapped.
                return;
            }

            Run.Scroll(Screen.Size / 2, -0.25f);
            // The list needs time to come to rest, since the areas are measured anew on the next
            // round.
            Run.Wait(0.6f);
        }

        Assert.Fail("No offer came under the awning.");
    }

    [Fact]
    public void The_bar_along_the_bottom_takes_a_tap_over_an_offer_that_has_scrolled_under_it()
    {
        Start();
        var shop = Open<ShopPanel>();
        var bar = ((RectNode)shop.bottom).ScreenRect();

        // Scrolls on until an offer's button reaches down into the bar, and taps the bar over that button.
        for (var notch = 0; notch < 120; notch++)
        {
            foreach (var button in shop.buyBtns.Where(button => button.Node.ActiveInHierarchy))
            {
                var area = button.RectNode.ScreenRect();
                var point = new Vector2(area.Center.X, bar.Center.Y);
                // The button must begin below the middle of the bar and end above its top. The
                // point then lies inside the button too, and only the bar in front can keep the
                // tap from it.
                if (area.Min.Y >= point.Y || area.Max.Y <= bar.Max.Y || point.X < 0 || point.X > Screen.Size.X)
                    continue;
                var clicked = false;
                button.Clicked += () => clicked = true;
                Run.Tap(point);
                Assert.False(clicked, $"{button.Node.Path} took a tap on the bar along the bottom");
                return;
            }

            // The steps are finer than for the awning because a button has to be caught while it
            // straddles the upper edge of the bar.
            Run.Scroll(Screen.Size / 2, -0.1f);
            Run.Wait(0.3f);
        }

        Assert.Fail("No offer came under the bar along the bottom.");
    }

    [Fact]
    public void A_wallet_near_the_top_keeps_its_coins_and_boosters_after_the_largest_offers()
    {
        Start();
        (Data.CoinNum, Data.Item1Num) = (999_990_000, 999_999_995);
        // Offer 2 brings 6600 coins and 8 of each booster, offer 10 brings 38000 coins. Plain
        // addition would take the coins to 1,000,034,600 and the drills to 1,000,000,003. The
        // checks below ask only that neither falls below its start, so a ceiling would pass as
        // well.
        foreach (int offer in new[] { 2, 10 })
        {
            var shop = Open<ShopPanel>();
            shop.buyBtns[offer].Click();
            Run.Wait(0.5f);
            Run.Tap(shop.rewardBtn);
            Run.Wait(2);
        }

        Assert.True(Data.CoinNum >= 999_990_000, $"the balance reads {Data.CoinNum}");
        Assert.True(Data.Item1Num >= 999_999_995, $"the drills read {Data.Item1Num}");
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void An_offer_pays_exactly_once_however_its_window_ends(Ending ending)
    {
        Start();
        Check<ShopPanel>(shop => (shop.buyBtns[0], shop.rewardBtn), new Reward(1400, 2, 2, 2));
        Check<NoAdPanel>(offer => (offer.buyBtn, offer.receiveBtn), new Reward(1500, 3, 3, 3));
        Check<PackPanel>(pack => (pack.buyBtn, pack.rewardBtn), new Reward(200, 1, 1, 1));
        // The pack sells once: opened again, it shows a button that cannot be pressed, whichever
        // way the first window ended.
        Assert.False(Open<PackPanel>().buyBtn.Interactable);

        void Check<T>(Func<T, (Button, Button)> buttonsOf, Reward reward)
            where T : BasePanel
        {
            // Taken before the panel opens, so that it holds the whole reward, boosters and coins,
            // exactly once.
            var expected = Wallet + reward;
            var (take, confirm) = buttonsOf(Open<T>());
            Run.Tap(take);
            // Click presses the button directly, whatever may lie over it by now; this second
            // press must not buy again.
            take.Click();
            Run.Wait(0.5f);
            if (ending == Ending.ConfirmedTwice)
            {
                Run.Tap(confirm);
                confirm.Click();
            }
            else if (ending == Ending.BackKey)
            {
                Run.PressBack();
            }
            else
            {
                // The window is never confirmed, yet the coins are expected after the new start.
                // The purchase must therefore be remembered beyond the running game.
                Start();
            }

            Run.Wait(1);
            Assert.Equal((expected, 0), (Wallet, GameEntry.UI.PopPanelCount));
        }
    }

    [Fact]
    public void The_counter_holds_nothing_back_for_the_pack_until_its_coins_fly()
    {
        var counter = ArriveHome().CoinTrans.Parent!.Require<CoinShow>().coinNum;
        Data.CoinNum = 500;
        var pack = Open<PackPanel>();
        Run.Tap(pack.buyBtn);
        Run.Wait(0.5f);
        // The boosters are already granted, but the counter must go on showing the full 500, with
        // no coins of the pack taken off in advance.
        Assert.Equal("500", counter.Text);

        Run.Tap(pack.rewardBtn);
        // The count of flying images drops to 0 when the last one has landed; only then does the
        // counter read 500 + 200 = 700.
        Run.WaitUntil(() => Home.Instance!.moveImageNum == 0);
        Assert.Equal(("700", false), (counter.Text, Home.Instance!.packBtn.Node.Active));
    }

    [Fact]
    public void The_shop_page_returns_home_with_an_offer_and_closes_up_once_without_the_ad_free_ones()
    {
        var home = ArriveHome();
        var shop = home.ShopPanel.Require<ShopPanel>();
        // Both are read before the purchase, which changes them.
        var (height, coins) = (shop.content.Size.Y, Data.CoinNum);
        Run.Tap(home.shopBtn);
        Run.Wait(1);
        shop.buyBtns[3].Click();
        Run.Wait(1);
        Run.Tap(shop.rewardBtn);
        Run.WaitUntil(() => home.moveImageNum == 0);
        Assert.Equal((0, coins + 1500, false), (home.curPanel, Data.CoinNum, home.noAdsBtn.Node.Active));

        Run.Tap(home.shopBtn);
        Run.Wait(1);
        // The page is opened a second time to show that the list has shrunk by 784 just once. Of
        // the 11 buttons the two ad-free offers, 3 and 4, are gone, and offer 5 now stands at the
        // height where offer 3 stood.
        Assert.Equal((-1, height - 784), (home.curPanel, shop.content.Size.Y));
        Assert.Equal(9, shop.buyBtns.Count(button => button.Node.ActiveInHierarchy));
        Assert.Equal(TopOf(shop.buyBtns[3]), TopOf(shop.buyBtns[5]), tolerance: 0.1f);

        // A sideways drag over the list, below the bundles, belongs to the pages.
        Run.Drag(new Vector2(450, 350), new Vector2(100, 350));
        Run.WaitUntil(() => home.curPanel == 0, within: 2);

        // Measures the parent that holds the button, not the button, and works for an offer that
        // is hidden as well.
        static float TopOf(Button button) => ((RectNode)button.Node.Parent!).OffsetMax.Y;
    }

    [Fact]
    public void The_bundles_turn_by_themselves_and_by_swipe_but_not_while_held_or_scrolled()
    {
        var home = ArriveHome();
        var shop = home.ShopPanel.Require<ShopPanel>();
        var bundles = shop.Node.GetInChildren<SnapRollRect>()!;
        Run.Tap(home.shopBtn);
        // Nothing has touched the bundles yet, so reaching index 1 shows that they turn by
        // themselves; lerp is false once the movement has ended.
        Run.WaitUntil(() => bundles is { targetIndex: 1, lerp: false }, within: 6);

        var middle = GameRun.ScreenPosition(bundles.Node);
        Run.Press(middle);
        Run.MoveTo(middle - new Vector2(40, 0));
        // The hold is longer than the 6 seconds allowed for a turn above. Had the bundles turned
        // meanwhile, the swipe from 1 would not end at 2.
        Run.Wait(8);
        Run.Release();
        Run.Wait(1.5f);
        Assert.Equal((2, -1), (bundles.targetIndex, home.curPanel));
        Assert.Equal(Screen.Width / 2f, GameRun.ScreenPosition(shop.buyBtns[2].Node.Parent!).X, tolerance: 1.5f);

        // This drag goes 60 sideways but 200 upwards, so it belongs to the list: the bundle stays
        // at 2 while the content scrolls.
        Run.Drag(middle, middle + new Vector2(60, 200));
        Run.Wait(0.5f);
        Assert.Equal((2, -1), (bundles.targetIndex, home.curPanel));
        Assert.True(shop.content.AnchoredPosition.Y > 100);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void The_shop_awning_runs_from_one_side_of_the_screen_to_the_other(int width, int height)
    {
        (Run.Host.ScreenWidth, Run.Host.ScreenHeight) = (width, height);
        var home = ArriveHome();
        Run.Tap(home.shopBtn);
        Run.Wait(1);

        // The awning may consist of several parts, so the areas of all images whose sprite name
        // ends in "awning" are merged into one. With no such part Aggregate throws, and the test
        // fails.
        var awning = home.ShopPanel.Require<ShopPanel>().top.Children.OfType<RectNode>()
            .Where(part => part.Get<Image>()?.Sprite?.Name.EndsWith("awning", StringComparison.Ordinal) == true)
            .Select(part => part.ScreenRect())
            .Aggregate((all, next) => Rect.Between(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
        Assert.True(
            awning.Min.X <= 0 && awning.Max.X >= Screen.Width,
            $"The awning spans {awning.Min.X:0} to {awning.Max.X:0} of a screen {Screen.Width} wide");
    }

    private Home ArriveHome()
    {
        Run.Store["LevelIndex"] = 5;
        Run.Start(SceneChangePanel.HomeScene);
        // Marks the sign-in and the roll as already opened before the scene has settled;
        // ClearAllUI then removes whatever window is still up, so that taps reach the home page.
        Home.signOpened = Home.rollOpened = true;
        Run.Wait(3);
        GameEntry.UI.ClearAllUI();
        return Home.Instance!;
    }

    private T Open<T>()
        where T : BasePanel
    {
        var panel = GameEntry.UI.OpenPanel<T>()!;
        // Gives the panel a second to finish opening, so that a tap meets its buttons where they
        // come to rest.
        Run.Wait(1);
        return panel;
    }
}
