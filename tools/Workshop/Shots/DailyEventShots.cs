/*
 * Opens each daily or weekly event from the home screen in a chosen state of progress. Nearly all
 * shots go through Open, which fixes the clock, starts a quiet home, applies the shot's
 * arrangement, taps the event's button and returns the panel once it is there. The small helpers
 * above it translate a number of days or a level into that arrangement. Reward shots carry on from
 * the shot of the step before.
 */
namespace Brelvanto.Workshop;

/// <summary>The sign-in, the wheel, the weekly ladder and the challenge calendar, each opened from the home screen.</summary>
internal static class DailyEventShots
{
    [Shot("DailyPanel")]
    private static void SignIn(GameRun run) => OpenSignIn(run, daysDone: 2);

    [Shot("DailyPanelReward")]
    private static void SignInReward(GameRun run) => run.TapAndSettle(OpenSignIn(run, daysDone: 2).claimBtn);

    [Shot("DailyPanelWeekReward")]
    private static void WeekReward(GameRun run) => run.TapAndSettle(OpenSignIn(run, daysDone: 6).claimADBtn);

    [Shot("DailyPanelComplete")]
    private static void SignedIn(GameRun run) =>
        Open<DailyPanel>(run, home => home.dailyBtn, () => (GameEntry.Data.SignDay, GameEntry.Data.IsSigned) = (11, 1));

    [Shot("RollPanel")]
    private static void Wheel(GameRun run) => Open<RollPanel>(run, home => home.rollBtn);

    [Shot("RollPanelSpinning")]
    private static void Spinning(GameRun run)
    {
        // Two buttons share a name: the one on home opens the panel, and the one on the returned
        // panel starts the spin.
        run.Tap(Open<RollPanel>(run, home => home.rollBtn, () => GameEntry.Data.RollNum = 1).rollBtn);
        run.Wait(6.4f);
    }

    [Shot("RollPanelReward")]
    private static void WheelReward(GameRun run)
    {
        Spinning(run);
        // The picture falls 7.4 seconds after the tap, as Spinning has already waited 6.4.
        run.Wait(1);
    }

    [Shot("WeeklyTaskPanel")]
    private static void Ladder(GameRun run) => OpenLadder(run, level: 10);

    [Shot("WeeklyTaskPanelTop")]
    private static void LadderTop(GameRun run) => OpenLadder(run, level: 25);

    [Shot("WeeklyTaskPanelRules")]
    private static void LadderRules(GameRun run) => run.TapAndSettle(OpenLadder(run, level: 1).openDescBtn);

    [Shot("StartChallengePanel")]
    private static void Prompt(GameRun run)
    {
        run.StartQuietHome(level: 22);
        // The prompt is opened directly, with no button on home to tap.
        GameEntry.UI.OpenPanel<StartChallengePanel>();
        run.Wait(1);
    }

    [Shot("ChallengePanel")]
    private static void Calendar(GameRun run) => OpenCalendar(run, daysDone: 9);

    [Shot("ChallengePanelPreview")]
    private static void Preview(GameRun run)
    {
        var panel = OpenCalendar(run, daysDone: 9);
        run.TapAndSettle(panel.lastBtn);
        run.TapAndSettle(panel.preRewards[3]);
    }

    [Shot("ChallengePanelRules")]
    private static void CalendarRules(GameRun run) => run.TapAndSettle(OpenCalendar(run, daysDone: 0).ruleBtn);

    [Shot("ChallengePanelChest")]
    private static void Chest(GameRun run)
    {
        OpenCalendar(run, daysDone: 14, justWon: true);
        run.Wait(2.5f);
    }

    [Shot("ChallengePanelReward")]
    private static void ChestReward(GameRun run)
    {
        Chest(run);
        // Together with the wait in Chest this makes 4 seconds after the calendar opened.
        run.Wait(1.5f);
    }

    private static DailyPanel OpenSignIn(GameRun run, int daysDone) =>
        Open<DailyPanel>(run, home => home.dailyBtn, () => (GameEntry.Data.SignDay, GameEntry.Data.IsSigned) = (daysDone, 0));

    /// <summary>
    /// The second number is half the level, rounded down: 5 for level 10, 12 for level 25 and 0 for
    /// level 1.
    /// </summary>
    private static WeeklyTaskPanel OpenLadder(GameRun run, int level) =>
        Open<WeeklyTaskPanel>(run, home => home.taskBtn, () =>
            GameEntry.Data.CurTaskLevel = new TaskInfo(level, level / 2, false));

    private static ChallengePanel OpenCalendar(GameRun run, int daysDone, bool justWon = false) =>
        Open<ChallengePanel>(run, home => home.challengeBtn, () =>
        {
            // Whole-number division skips every fourth day, which leaves gaps in the calendar:
            // nine days done fall 1, 2, 3, 5, 6, 7, 9, 10 and 11 days back. The count starts from
            // yesterday, so today stays unmarked.
            for (var day = 0; day < daysDone; day++)
                ChallengeCalendar.Mark(run.Now.AddDays(-1 - day * 4 / 3));
            // Assigned in both cases, so a plain calendar also clears the flag.
            Home.challengeDone = justWon;
        });

    private static T Open<T>(GameRun run, Func<Home, Button> button, Action? arrange = null)
        where T : BasePanel
    {
        // A fixed clock keeps the calendar and the day counts the same in every run.
        run.Now = new DateTime(2026, 3, 25, 18, 0, 0);
        (run.Store["TestChallenge"], run.Store["OpenChallenge"]) = (true, true);
        var home = run.StartQuietHome(level: 22);
        // The arrangement changes live game data, so it waits for home to start, yet it must
        // precede the tap for the panel to open on it.
        arrange?.Invoke();
        run.TapAndSettle(button(home));
        return run.WaitFor<T>();
    }
}
