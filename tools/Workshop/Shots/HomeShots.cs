/*
 * Shows home at chosen levels, with saved values put in the store before StartQuietHome and live
 * settings passed to it as an action.
 */
namespace Brelvanto.Workshop;

/// <summary>The home page at several points of a player's progress.</summary>
internal static class HomeShots
{
    [Shot("Home")]
    private static void Early(GameRun run) => run.StartQuietHome(level: 5);

    [Shot("HomeEvents")]
    private static void EveryEvent(GameRun run)
    {
        run.Now = new DateTime(2026, 3, 6, 18, 0, 0);
        (run.Store["TestChallenge"], run.Store["OpenChallenge"]) = (true, true);
        run.Store["CurTaskLevel"] = """{"lv":4,"ps":6,"c":false}""";
        var home = run.StartQuietHome(level: 22);
        home.GETEXTRABOX();
        run.Wait(1.1f);
    }

    /// <summary>
    /// The safe area starts at 30 and is 130 shorter than the screen, which leaves 30 free at one
    /// end and 100 at the other.
    /// </summary>
    [Shot("HomeNotch")]
    private static void Notch(GameRun run) =>
        run.StartQuietHome(level: 12, () => Screen.SafeArea = new Rect(0, 30, Screen.Width, Screen.Height - 130));

    [Shot("HomeTaskIntroduction")]
    private static void FirstTasks(GameRun run) => run.StartQuietHome(level: 12, () => Home.firstOpenTask = true, settle: 2.5f);
}
