namespace Brelvanto.Tests;

/// <summary>What the soak's watch for a game with no way on takes for one.</summary>
public sealed class DeadEndWatchTests : BoardTest
{
    /// <summary>
    /// Every screw is knocked into the basket at once, as hammer after hammer does, and thirty-six boxes then come for them
    /// one by one: for longer than any animation lasts nothing can be tapped, but the level goes on all the while.
    /// </summary>
    [Fact]
    public void A_long_line_of_boxes_taking_the_baskets_screws_is_no_dead_end()
    {
        Start(string.Concat(Enumerable.Repeat("123456789", 4)),
            string.Join(" ", Enumerable.Repeat("111 222 333 444 555 666 777 888 999", 4)));
        foreach (var screw in Game.GetScrews().ToList())
            Game.TryMoveScrewInBasketWithItem(screw, AnimContext.HammerOutToBasket);

        var watch = new DeadEndWatch();
        for (var second = 0; second < 60 && Game.boxes.Count > 0; second++)
        {
            Run.Wait(1);
            watch.Check();
        }

        Assert.Empty(Game.boxes);
    }
}
