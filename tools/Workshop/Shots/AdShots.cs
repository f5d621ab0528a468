using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

public static class AdShots
{
    [Shot("Banner")]
    private static void Banner(GameRun run)
    {
        StartLevel(run);
        run.WaitUntil(() => run.Services.Ads.BannerVisible);
        run.Wait(6);
    }

    [Shot("Interstitial")]
    private static void Interstitial(GameRun run)
    {
        StartLevel(run);
        run.Wait(45);
        GameEntry.SDK.ShowInter();
        run.WaitFor<FullScreenCard>();
        run.Wait(1);
    }

    [Shot("Rewarded")]
    private static void Rewarded(GameRun run)
    {
        StartLevel(run);
        GameEntry.SDK.ShowReward(null);
        run.WaitFor<FullScreenCard>();
        run.Wait(1.5f);
    }

    // The level asks for its banner only once, so the SDK must be ready by then, as it is after the splash.
    private static void StartLevel(GameRun run)
    {
        run.Store["LevelIndex"] = 4;
        run.Services.Ads.SkipCards = false;
        run.Start("HomeScene").WaitUntil(() => GameUI.isBannerLoad);
        SceneLoader.Load("GameScene");
        run.Step();
    }
}
