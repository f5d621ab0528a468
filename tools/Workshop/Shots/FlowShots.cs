/*
 * Shows the splash and the panels that come between levels. The splash shots launch the game and
 * wait; the others open their panel over a running level through OpenOverLevel and then wait for
 * the wanted point of its animation.
 */
namespace Brelvanto.Workshop;

/// <summary>The screens between levels.</summary>
internal static class FlowShots
{
    [Shot("Splash")]
    private static void Loading(GameRun run) => run.Launch().Wait(4.8f);

    [Shot("SplashLogo")]
    private static void Logo(GameRun run) => run.Launch().Wait(0.9f);

    [Shot("GameWinPanel")]
    private static void Win(GameRun run)
    {
        OpenOverLevel<GameWinPanel>(run, level: 1);
        run.Wait(1.3f);
    }

    [Shot("GameWinPanelMultiplier")]
    private static void WinWithMultiplier(GameRun run)
    {
        (run.Store["routeIndex"], run.Store["rewardProcess"]) = (3, 2);
        OpenOverLevel<GameWinPanel>(run, level: 12);
        GameEntry.SDK.ShowBanner();
        run.Wait(2.1f);
    }

    [Shot("GameWinPanelCoins")]
    private static void FlyingCoins(GameRun run)
    {
        // The win panel has been open for 1.3 seconds when its button is tapped.
        Win(run);
        run.Tap(run.WaitFor<GameWinPanel>().continueBtn);
        run.Wait(0.8f);
    }

    [Shot("SceneChangePanel")]
    private static void Curtain(GameRun run)
    {
        OpenOverLevel<SceneChangePanel>(run, level: 2).SetChangeScene(SceneChangePanel.GameScene);
        run.Wait(0.25f);
    }

    [Shot("RatePanel")]
    private static void Rate(GameRun run)
    {
        var panel = OpenOverLevel<RatePanel>(run, level: 2);
        run.Wait(0.6f);
        // Index 3 is the fourth star.
        run.Tap(panel.stars[3]);
    }

    [Shot("NewFeaturePanel")]
    private static void NewFeature(GameRun run)
    {
        OpenOverLevel<NewFeaturePanel>(run, level: 2).SetItem(1, unlockNewItem: false);
        run.Wait(1);
    }

    [Shot("ADTipPanel")]
    private static void AdTip(GameRun run)
    {
        OpenOverLevel<ADTipPanel>(run, level: 2);
        run.Wait(0.8f);
    }

    private static T OpenOverLevel<T>(GameRun run, int level)
        where T : BasePanel
    {
        // The same level lies behind all these panels. The index changes only after that level has
        // run for five seconds, so a panel opened for level 12 reads 12 while the scene still
        // shows the one started from index 2.
        run.Store["LevelIndex"] = 2;
        run.Start(SceneChangePanel.GameScene);
        run.Wait(5);
        GameEntry.Data.LevelIndex = level;
        return GameEntry.UI.OpenPanel<T>()!;
    }
}
