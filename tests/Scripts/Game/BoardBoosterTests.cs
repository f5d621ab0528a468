/*
 * Plays small boards on which the drill, hammer and broom are used at awkward moments, and checks
 * what each costs and where the screws end up. Start gives nine of each booster, so a count of 8
 * means one spent and 9 a refusal. Tap leaves screws in flight while TapAndSettle waits for them
 * to land, and that choice sets the moment under test. A closing Player.Win shows that the board
 * can still be finished.
 */
namespace Brelvanto.Tests;

public class BoardBoosterTests : BoardTest
{
    [Fact]
    public void The_drill_adds_five_holes_and_refuses_a_sixth()
    {
        Start("12", "111 222");
        for (int i = 0; i < 6; i++)
        {
            Run.Tap(Game.GameUI.drill);
            Run.Wait(2);
        }

        // Five of the six taps are paid for: 5 + 5 = 10 holes, and 9 - 5 = 4 drills left.
        Assert.Equal((10, 4), (Game.holes.Count, Data.Item1Num));
        Player.Win();
    }

    [Fact]
    public void A_drill_started_as_the_last_hole_fills_saves_the_level()
    {
        Start("1234", "111222 333444");
        Tap("33344");

        // The five screws match neither of the first two boxes and fill the five holes, so the
        // drill has to be tapped before they settle.
        Run.Tap(Game.GameUI.drill);
        Player.Settle();

        Assert.False(GameEntry.UI.IsOpen<GameLosePanel>());
        Player.Win();
    }

    /// <summary>The board stays in sight for a second before the level-complete panel covers it.</summary>
    [Fact]
    public void A_drill_tapped_once_the_last_box_is_full_is_not_spent()
    {
        Start("1", "111");
        Tap("111");
        Run.WaitUntil(() => Game.boxes.Count == 0);
        Run.Tap(Game.GameUI.drill);
        Run.WaitFor<GameWinPanel>();

        Assert.Equal((9, 5), (Data.Item1Num, Game.holes.Count));
    }

    [Fact]
    public void The_hammer_takes_bobbing_and_rainbow_screws_alike()
    {
        Start(Board("12344", "123444 112233 444"), level: 13);
        var block = Game.blocks[0];
        Run.Tap(Game.GameUI.hammer);
        Run.Tap(Camera.Main!.WorldToScreen(block.Node.Position).XY());

        // Keeps one screw bobbing for as long as it pins the block.
        var bobbing = block.Screws[2];
        bobbing.colliderRadius = 3;
        Run.WaitUntil(() =>
        {
            bobbing.EnableClick();
            bobbing.ClickScrew();
            return block.Screws.Count == 0;
        });
        Player.Settle();

        // Of the struck plank's 123444, the three 4s reach the rainbow counter, 1 and 2 find open
        // boxes, and only 3 is left in the basket.
        Assert.Equal((8, 3, 1), (Data.Item2Num, Game.rainbowScrewCount, Game.basketRoot!.ChildCount));
        Player.Win();
    }

    [Fact]
    public void The_broom_is_refused_for_empty_holes_and_otherwise_sweeps_them_all()
    {
        Start("1234", "111222 333444");
        Run.Tap(Game.GameUI.broom);
        Assert.Equal((true, 9), (Game.useBox, Data.Item3Num));
        Run.Wait(2);
        TapAndSettle("3344");

        Run.Tap(Game.GameUI.broom);
        Player.Settle();

        Assert.Equal((0, 4, 8), (Game.GetScrewCountInHole(), Game.basketRoot!.ChildCount, Data.Item3Num));
        Player.Win();
    }

    [Fact]
    public void Screws_swept_into_the_basket_lie_hidden_in_it()
    {
        Start("1234", "111222 333444");
        TapAndSettle("3344");

        Run.Tap(Game.GameUI.broom);
        Player.Settle();

        var swept = Game.basketRoot!.GetAllInChildren<Screw>().ToList();
        Assert.Equal(4, swept.Count);
        Assert.All(swept, screw => Assert.Equal(Vector3.Zero, screw.Node.LocalScale));
    }

    [Fact]
    public void Sweeping_a_screw_in_flight_still_brings_it_to_its_box()
    {
        Start("123", "111222 333");
        Tap("3");
        Run.Wait(0.2f);

        Game.TryMoveScrewInBasketWithItem(Game.HoleScrews.Single(), AnimContext.BroomSweepToBasket);

        // Nine seats need nine screws, so the win fails if the swept one is lost.
        Player.Win();
    }

    [Fact]
    public void A_screw_that_reaches_the_basket_after_the_last_box_has_arrived_goes_on_to_it()
    {
        Start("123", "111222 333");
        TapAndSettle("3");
        Tap("111");
        Run.WaitUntil(() => Game.newBoxComing > 0);
        // Lets box 3 arrive while its screw is still in a hole.
        Run.Wait(0.6f);

        var late = Game.HoleScrews.Single();
        Game.TryMoveScrewInBasketWithItem(late, AnimContext.BroomSweepToBasket);
        Assert.Equal(Game.basketRoot, late.Node.Parent);
        Player.Settle();

        Assert.True(late.Node.IsUnder(Game.boxes[0].Node));
    }
}
