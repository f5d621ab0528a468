/*
 * Turns a seed's dice into the device, clock and save with which a run begins. Soak calls Draw
 * before it creates the player, who goes on with the same Random, so adding, removing or
 * reordering a draw changes what a known seed plays.
 */
namespace Brelvanto.Workshop;

/// <summary>Where a soak begins. From a fresh install alone it would take hours to reach the later features.</summary>
internal static class StartingSaves
{
    /// <summary>Mostly the levels just before something unlocks.</summary>
    private static readonly int[] Levels = [2, 4, 7, 9, 10, 11, 14, 15, 20, 21, 25];

    /// <summary>
    /// The repeated entry makes the first size twice as likely as either of the others.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens = [(540, 960), (540, 960), (450, 1000), (768, 1024)];

    public static void Draw(GameRun run, Random dice)
    {
        (run.Host.ScreenWidth, run.Host.ScreenHeight) = dice.Pick(Screens);
        run.Host.Device = new DeviceFacts { Region = dice.Pick(["USA", "IND", "BRA"]) };
        run.Now = run.Now.AddMinutes(dice.Next(365 * 24 * 60));
        // These runs keep the untouched store and so begin as a fresh install.
        if (dice.Chance(0.15))
            return;

        int level = dice.Chance(0.6) ? dice.Pick(Levels) : dice.Next(21, 200);
        var save = run.Store;
        if (level > 20 && dice.Chance(0.5))
            run.WithRankedList(playerScore: dice.Next(100), opponentRate: 0.01f)
                .WithRace(stage: dice.Next(3), dice.Next(5), 0, 1, 2, 3);
        save["FirstEnterGame"] = 1;
        save["LevelIndex"] = save["routeProcess"] = level;
        // An item that unlocks at exactly this level is not counted yet.
        save["routeIndex"] = PropItem.itemUnlockLevels.Count(unlock => unlock < level);
        save["rewardProcess"] = dice.Next(5);
        save["CoinNum"] = dice.Pick([0f, 100f, 2000f]);
        save["TestChallenge"] = save["OpenChallenge"] = dice.Chance(0.6);
        save["SignDay"] = dice.Next(8);
        foreach (string stock in Balances.StockKeys)
            save[stock] = dice.Pick([0, 1, 5]);
    }
}
