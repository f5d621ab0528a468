/*
 * Loses or leaves one fixed level and shows the panels that follow, with Bundle and GivenUp both
 * carrying on from Lost.
 */
namespace Brelvanto.Workshop;

/// <summary>A level that is lost, given up or left.</summary>
internal static class FailShots
{
    private const int ShownLevel = 7;

    [Shot("GameLosePanel")]
    private static void Lost(GameRun run)
    {
        LevelPlayer.Start(run, ShownLevel).Lose();
        run.Wait(1.5f);
    }

    [Shot("GameLosePanelBundle")]
    private static void Bundle(GameRun run)
    {
        Lost(run);
        // The purchase is called on the panel itself, not tapped.
        run.WaitFor<GameLosePanel>().BuyProducts(1);
        run.Wait(1);
    }

    [Shot("GameLoseQuitPanel")]
    private static void GivenUp(GameRun run)
    {
        Lost(run);
        run.Tap(run.WaitFor<GameLosePanel>().closeBtn);
        run.Wait(1);
    }

    [Shot("GameBackPanel")]
    private static void Leaving(GameRun run)
    {
        var player = LevelPlayer.Start(run, ShownLevel);
        player.Play(12);
        // The panel is handed the completion reached by the moves just played.
        GameEntry.UI.OpenPanel<GameBackPanel>()!.SetProcess(player.Game.CompletePercent);
        run.Wait(1);
    }
}
