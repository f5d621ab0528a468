/*
 * Shows the developer controls on home, in a level and beside the race, with developer mode
 * switched on before the game starts in each.
 */
namespace Brelvanto.Workshop;

/// <summary>The controls that <c>--dev</c> adds.</summary>
internal static class DeveloperShots
{
    [Shot("DeveloperHome")]
    private static void HomeSheet(GameRun run)
    {
        run.Host.DeveloperMode = true;
        var home = run.StartQuietHome(level: 16);
        // The sheet is activated directly, and only then can the perspective switch on it be
        // tapped.
        home.HomePanel.Child("Developer").Active = true;
        run.Tap(home.isUsePerspective);
        run.Wait(1);
    }

    [Shot("DeveloperLevel")]
    private static void Level(GameRun run)
    {
        run.Host.DeveloperMode = true;
        LevelPlayer.Start(run, 12);
    }

    [Shot("DeveloperRace")]
    private static void Race(GameRun run)
    {
        run.Host.DeveloperMode = true;
        var home = run.WithRace(stage: 1, 2, 1, 0, 2, 1).ResumeAtHome();
        SettingPanel.CLOSETESTBTN();
        run.TapAndSettle(home.raceBtn);
    }
}
