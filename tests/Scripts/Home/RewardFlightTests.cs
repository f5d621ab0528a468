using static Brelvanto.Workshop.ContestSaves;

namespace Brelvanto.Tests;

/// <summary>Where the coins and icons of a reward on the home screen come down.</summary>
public sealed class RewardFlightTests : HomeEventTest
{
    public enum Route
    {
        RacePrizeAfterTheSignInOverTheRankedList,
        ShopOfferAsItsPageSlidesIn,
        RankedPrizeAsItsPageSlidesIn,
    }

    /// <summary>
    /// The counter and the play button that a reward flies to ride on the home page of the strip. Every coin and icon of
    /// the claim is counted: 20 coins, and one icon for each booster and the free box.
    /// </summary>
    [Theory]
    [InlineData(Route.RacePrizeAfterTheSignInOverTheRankedList, 21)]
    [InlineData(Route.ShopOfferAsItsPageSlidesIn, 23)]
    [InlineData(Route.RankedPrizeAsItsPageSlidesIn, 24)]
    public void A_reward_claimed_away_from_the_home_page_still_comes_down_on_the_screen(Route route, int pieces)
    {
        var confirm = route switch
        {
            Route.RacePrizeAfterTheSignInOverTheRankedList => RacePrizeOverTheRankedList(),
            Route.ShopOfferAsItsPageSlidesIn => ShopOfferAsItsPageSlidesIn(),
            _ => RankedPrizeAsItsPageSlidesIn(),
        };

        Run.Tap(confirm);
        var landings = Landings();

        Assert.Equal(pieces, landings.Count);
        Assert.All(landings, place => Assert.True(
            place.X >= 0 && place.X <= Screen.Width && place.Y >= 0 && place.Y <= Screen.Height,
            $"a piece came down at {place} on a screen of {Screen.Width} x {Screen.Height}, with page {HomeScreen.curPanel} shown"));
    }

    private Button RacePrizeOverTheRankedList()
    {
        Run.WithRace(stage: 0, 2, 0, 0, 0, 0).Store["SignDay"] = 1;
        Run.ResumeAtHome();
        var daily = Open<DailyPanel>(HomeScreen.dailyBtn);
        Run.TapAndSettle(daily.claimBtn);
        Run.Tap(daily.receiveRewardBtn);
        (Data.TotalProcess, WeekendRace.State) = ([3, 1, 0, 0, 0], RaceStates.PlayerDone);

        // The sign-in's drill is down, and the race's result has not yet come up.
        Run.WaitUntil(() => !HomeScreen.IsBusy);
        Assert.False(GameEntry.UI.IsOpen<RacePanel>());
        Run.Tap(HomeScreen.rankBtn);
        var race = Run.WaitFor<RacePanel>(within: 3);
        Run.Wait(1);
        Run.TapAndSettle(race.claimBtn);
        return race.receiveBtn;
    }

    private Button ShopOfferAsItsPageSlidesIn()
    {
        Run.StartQuietHome(level: 5);
        var shop = HomeScreen.ShopPanel.Require<ShopPanel>();
        Run.Tap(HomeScreen.shopBtn);
        Run.Tap(shop.buyBtns[0]);
        Run.Wait(1);
        return shop.rewardBtn;
    }

    private Button RankedPrizeAsItsPageSlidesIn()
    {
        Run.WithRankedList(playerScore: 95).Now = Tuesday;
        Run.ResumeAtHome();
        Run.Tap(HomeScreen.rankBtn);
        Run.Tap(HomeScreen.rankPanel.showRewardBtn);
        Run.Wait(1.3f);
        return HomeScreen.rankPanel.receiveBtn;
    }

    /// <summary>Where on the screen each flying piece of the claim lands: a piece hides its picture as it arrives.</summary>
    private List<Vector2> Landings()
    {
        var landed = new Dictionary<MoveImage, Vector2>();
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var canvas in new[] { GameEntry.UI.NomralPanelTransform, GameEntry.UI.PopUpPanelTransform })
            {
                foreach (var piece in canvas.GetAllInChildren<MoveImage>().Where(piece => !piece.image.Node.Active))
                    landed.TryAdd(piece, GameRun.ScreenPosition(piece.Node));
            }

            Run.Step();
        }

        return [.. landed.Values];
    }
}
