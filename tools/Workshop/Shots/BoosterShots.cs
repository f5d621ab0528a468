/*
 * Shows each booster in use, the offer for one that has run out, and the panel that unlocks one.
 * All but the unlocking start from InPlay, which stocks the player and fills holes; the wait after
 * the last tap then picks the moment of the animation.
 */
namespace Brelvanto.Workshop;

/// <summary>The boosters at work, on offer and newly unlocked.</summary>
internal static class BoosterShots
{
    private static GameUI Hud => GameUI.Instance;

    [Shot("Drill")]
    private static void Drill(GameRun run)
    {
        InPlay(run);
        run.Tap(Hud.drill);
        run.Wait(0.85f);
    }

    [Shot("Hammer")]
    private static void Hammer(GameRun run)
    {
        InPlay(run);
        run.Tap(Hud.hammer);
        run.Wait(0.4f);
        // Tries the middle of the screen from 0.35 to 0.65 of its height and hits the first block
        // that still has screws; a block without any is passed over.
        var column = Enumerable.Range(7, 7).Select(row => Screen.Size * new Vector2(0.5f, row / 20f));
        run.Tap(column.First(point => GameManager.Pick(point) is Block { Screws.Count: > 0 }));
        run.Wait(0.8f);
    }

    [Shot("Broom")]
    private static void Broom(GameRun run)
    {
        InPlay(run);
        run.Tap(Hud.broom);
        run.Wait(0.95f);
    }

    [Shot("ItemBuyPanel")]
    private static void Offer(GameRun run)
    {
        InPlay(run, stock: 0);
        run.Tap(Hud.hammer);
        run.Wait(1.3f);
    }

    [Shot("UnlockItemPanel")]
    private static void Unlock(GameRun run)
    {
        LevelPlayer.Enter(run, PropItem.itemUnlockLevels[0], () => GameEntry.Data.routeIndex = 0);
        run.WaitFor<UnlockItemPanel>();
        run.Wait(1.3f);
    }

    /// <summary>
    /// A stock of 0 still credits the 250 coins, so Offer taps a hammer the player does not own.
    /// </summary>
    internal static void InPlay(GameRun run, int stock = 3)
    {
        var player = LevelPlayer.Start(run, 14, () =>
            new Reward(Coins: 250, Drills: stock, Hammers: stock, Brooms: stock).Credit());

        // Skipping the splash screen leaves the level's own request too early to be heard.
        GameEntry.SDK.ShowBanner();
        player.FillHoles(4);
        player.Game.DoViewReset();
        run.Wait(1.5f);
    }
}
