using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

public static class AdShots
{
    [Shot("Banner")]
    private static void Banner(GameRun run)
    {
        run.Store["LevelIndex"] = 4;

        // A level asks for its banner only once, so the SDK must be ready by then, as it is after the splash.
        run.Start("GameScene").WaitUntil(() => GameUI.isBannerLoad);
        SceneLoader.Load("GameScene");
        run.WaitUntil(() => run.Services.Ads.BannerVisible);
        run.Wait(6);
    }

    [Shot("Interstitial")]
    private static void Interstitial(GameRun run) => Card(run, after: 46, sdk => sdk.ShowInter());

    [Shot("Rewarded")]
    private static void Rewarded(GameRun run) => Card(run, after: 1, sdk => sdk.ShowReward(null));

    // A card hides the whole screen, so it needs no scene behind it.
    private static void Card(GameRun run, float after, Action<SDKModule> request)
    {
        run.Services.Ads.SkipCards = false;
        run.StartEmpty();
        new Node("Camera").Add(new Camera { IsMain = true });
        Templates.Instantiate("Prefabs/GameEntry");
        run.Wait(after);
        request(GameEntry.SDK);
        run.WaitFor<FullScreenCard>();
        run.Wait(1.5f);
    }
}
