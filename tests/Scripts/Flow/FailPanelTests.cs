/*
 * Loses a level on a small fixed board and then takes the ways out of the losing panel: buying a
 * bundle, reviving for coins, giving up or pressing back. The checks are that money and boosters
 * move exactly once, that the lost board is never played on by accident, and that a loss is
 * reported once. The last test leaves an unfinished level instead, to see when an interstitial is
 * due.
 */
namespace Brelvanto.Tests;

public sealed class FailPanelTests : BoardTest
{
    [Theory]
    [InlineData("confirm twice")]
    [InlineData("confirm, back")]
    [InlineData("back")]
    [InlineData("quit")]
    public void A_bundle_is_paid_exactly_once(string ending)
    {
        var panel = Lose(coins: 0);
        var get = panel.packShow.Child("Bundle1").GetAllInChildren<Button>()[0];
        Run.Tap(get);
        // The second tap must not buy the bundle again.
        Run.Tap(get);
        Run.Wait(0.5f);
        // The boosters are there at once, while the coins wait for the reward window to be left.
        Assert.Equal((0f, 14), (Data.CoinNum, Data.Item3Num));

        if (ending.StartsWith("confirm"))
            Run.Tap(panel.rewardSureBtn);
        if (ending.EndsWith("twice"))
            Run.Tap(panel.rewardSureBtn);
        else if (ending.EndsWith("back"))
            Run.PressBack();
        else
            Run.StartBare();
        Run.Wait(3);
        Assert.Equal((3100f, 14), (Data.CoinNum, Data.Item3Num));

        // A fresh start reads the saved balance, which would show coins paid a second time on
        // loading.
        Run.StartBare();
        Assert.Equal(3100, Data.CoinNum);
    }

    [Theory]
    [InlineData(190, 0)]
    [InlineData(189, 189)]
    public void A_revive_takes_its_price_or_opens_the_shop(int coins, int left)
    {
        Run.Tap(Lose(coins).infoShow.Child("Face/KeepPlay"));
        Run.Wait(1.5f);

        // The price is 190: exactly that much buys a third box and leaves nothing, while 189 is
        // kept whole and the shop opens.
        Assert.Equal((left, left > 0), ((int)Data.CoinNum, GameEntry.UI.TopPopUp is ShopPanel));
        Assert.Equal(left > 0 ? 2 : 3, Game.avaliableBoxCount);
    }

    [Fact]
    public void The_back_key_gives_up_but_never_uncovers_the_lost_board()
    {
        Lose(coins: 0);
        var lost = Game;
        for (var press = 0; press < 3; press++)
        {
            // Further presses have to stop at the quitting panel instead of closing it.
            Run.PressBack();
            Run.Wait(0.6f);
        }

        Run.Tap(Assert.IsType<GameLoseQuitPanel>(GameEntry.UI.TopPopUp).tryAgainBtn);
        Run.WaitUntil(() => GameManager.instance != lost);
        Assert.Equal(PlainLevel, Data.LevelIndex);
        // Winning proves that the new board can really be played.
        new LevelPlayer(Run).Win();
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void A_loss_is_reported_once_whether_its_panel_is_left_at_once_or_once_shown(float after)
    {
        Start(Board("1234", "111222 333444"));
        Tap("33344");
        Run.WaitFor<GameLosePanel>();
        Run.Wait(after);
        Run.PressBack();
        Run.Wait(2);

        Assert.IsType<GameLoseQuitPanel>(GameEntry.UI.TopPopUp);
        Assert.Single(Run.Services.Journal.Recent, sent => sent is { Name: "LevelFailed", Value: "11" });
    }

    /// <summary>Interstitials keep a gap from the start of the game, so the level is left after it.</summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("111", 1)]
    public void Leaving_a_level_asks_for_an_interstitial_only_once_a_box_is_done(string tapped, int shown)
    {
        Start("12", "111 222");
        Run.Wait(46);
        // Tapping the three pieces of one colour finishes a box; the empty string taps none.
        TapAndSettle(tapped);
        Run.Tap(GameEntry.UI.OpenPanel<GameBackPanel>()!.leaveBtn);
        Run.WaitUntil(() => Home.Instance.Exists());
        Run.Wait(1);

        Assert.Equal(shown, Data.InterTimes);
    }

    private GameLosePanel Lose(int coins)
    {
        Start(Board("1234", "111222 333444"), arrange: () => Data.CoinNum = coins);
        Tap("33344");
        var panel = Run.WaitFor<GameLosePanel>();
        // Gives the panel time to come in before a test uses its buttons.
        Run.Wait(1.4f);
        return panel;
    }
}
