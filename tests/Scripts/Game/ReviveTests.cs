namespace Brelvanto.Tests;

public class ReviveTests : BoardTest
{
    [Theory]
    [InlineData("12345", 5)]
    [InlineData("12534", 6)]
    [InlineData("120034", 6, "111222 000000 333444")]
    public void A_revive_opens_a_slot_and_adds_a_hole_only_when_its_box_takes_nothing(
        string boxes, int holes, string planks = "111222 333444 555")
    {
        // In the last case the open boxes are drawn as 1 and 2, and no drawn box takes the 3s and 4s that wait.
        Start(boxes, planks);
        Tap("33344");

        Revive();

        Assert.Equal((3, holes), (Game.avaliableBoxCount, Game.holes.Count));
        Player.Win();
    }

    [Fact]
    public void A_level_is_not_lost_while_a_filling_box_may_bring_in_the_colour_that_waits()
    {
        // The second 2 is next in the queue, but a colour that no slot shows goes ahead of it.
        Start("12234", "111222 222333 444");
        TapAndSettle("113334");
        var (third, last) =
            (Player.Pinning.First(screw => screw.ColorIndex == 1), Player.Pinning.First(screw => screw.ColorIndex == 4));

        last.ClickScrew();
        Run.Step(10);
        third.ClickScrew();

        Assert.False(Run.TryWaitUntil(GameEntry.UI.IsOpen<GameLosePanel>, within: 4));
    }

    [Fact]
    public void A_revive_picks_the_drawn_box_that_most_waiting_screws_fit()
    {
        // The five open boxes are drawn as 1 to 5, in that order.
        var board = Board("1200000", "111222 00000 00000 00000");
        board.banColors = [10];
        Start(board);
        Tap("45455");

        Revive();

        Assert.Equal([4, 4], Game.HoleScrews.Select(screw => screw.ColorIndex));
        Assert.Equal(5, Game.holes.Count);
        Player.Win();
    }

    [Fact]
    public void With_every_slot_open_a_revive_sweeps_three_screws_into_the_basket()
    {
        Start("123456", "111222 333444 555666");
        Game.adBoxes.ToList().ForEach(Game.OnAdBoxClick);
        Player.Settle();
        Tap("55566");

        Revive();

        Assert.Equal((2, 3), (Game.GetScrewCountInHole(), Game.basketRoot!.ChildCount));
        Player.Win();
    }

    [Fact]
    public void A_revive_that_frees_no_hole_is_followed_by_another_loss()
    {
        // No hole can be added, and the last hole's box is too full to take its screw early.
        Start("125346", "111222 333444 555666");
        Game.holeUseCount = 5;
        Game.boxes[4].TryScrewInWithOutAnima(TakeOut(4), false, false);
        Game.boxes[4].TryScrewInWithOutAnima(TakeOut(4), false, false);
        Tap("33364");

        Revive();

        Run.WaitUntil(GameEntry.UI.IsOpen<GameLosePanel>, within: 2);

        static Screw TakeOut(int color)
        {
            var screw = Game.GetScrews().First(each => each.ColorIndex == color);
            screw.LeaveBlock();
            return screw;
        }
    }

    [Fact]
    public void Full_holes_are_no_loss_while_the_box_for_them_is_on_its_way()
    {
        Start("1234", "111222 333444");
        Tap("11133344");

        Player.Settle();

        Assert.False(GameEntry.UI.IsOpen<GameLosePanel>());
        Player.Win();
    }

    [Fact]
    public void A_revive_advertisement_that_answers_after_a_retry_leaves_the_new_level_alone()
    {
        Start(Board("1234", "111222 333444"), arrange: () => Data.CoinNum = 0);
        Tap("33344");
        var panel = Run.WaitFor<GameLosePanel>();
        Run.Wait(1.4f);

        Run.Services.Ads.Delay = 4;
        Run.Tap(panel.infoShow.Child("Face/ADKeepPlay"));
        Run.Wait(0.3f);
        Run.PressBack();
        Run.Wait(0.6f);
        var lost = Game;
        Run.Tap(Assert.IsType<GameLoseQuitPanel>(GameEntry.UI.TopPopUp).tryAgainBtn);
        Run.WaitUntil(() => GameManager.instance != lost && GameManager.instance != null);
        Assert.Equal((0, 2, 5), (Data.RewardTimes, Game.avaliableBoxCount, Game.holes.Count));

        // The advertisement answers once the new level is on show.
        Run.WaitUntil(() => Data.RewardTimes == 1, within: 6);
        Run.Wait(2);

        Assert.Equal((2, 5), (Game.avaliableBoxCount, Game.holes.Count));
    }

    [Fact]
    public void A_slot_advertisement_that_answers_after_the_level_was_given_up_lets_play_go_on()
    {
        Start(Board("1234", "111222 333444"));
        Run.Services.Ads.Delay = 6;
        Game.adBoxes[0].OnPointerClick();
        Tap("33344");
        var panel = Run.WaitFor<GameLosePanel>();
        Run.Wait(1.4f);
        Run.Tap(panel.closeBtn);
        Assert.IsType<GameLoseQuitPanel>(GameEntry.UI.TopPopUp);
        Assert.Equal(0, Data.RewardTimes);

        Run.WaitUntil(() => Data.RewardTimes == 1, within: 8);
        Run.Wait(2);

        Assert.Equal((null, 3), (GameEntry.UI.TopPopUp, Game.avaliableBoxCount));
        Player.Win();
    }

    /// <summary>
    /// The locked slot is tapped while the third screw flies into the first box, and the advertisement takes a second to
    /// come. With one box queued, the full box takes it whether or not the slot opens, so nothing is offered; with two the
    /// slot brings in the second.
    /// </summary>
    [Theory]
    [InlineData("123", "111 222 333", 0, 2)]
    [InlineData("1234", "111 222 333 444", 1, 3)]
    public void A_locked_slot_offers_an_advertisement_only_for_a_box_that_no_full_box_will_take(
        string boxes, string planks, int watched, int working)
    {
        Start(boxes, planks);
        Run.Services.Ads.Delay = 1;
        Tap("111");
        Run.Step(5);
        Assert.True(Game.boxes[0].IsFull);

        Run.Tap(Game.adBoxes[0]);
        Run.Wait(3);

        Assert.Equal((watched, working), (Data.RewardTimes, Game.avaliableBoxCount));
        Player.Win();
    }

    private void Revive()
    {
        Run.WaitFor<GameLosePanel>().KeepPlay();
        Run.Wait(0.6f);
        Player.Settle();
    }
}
