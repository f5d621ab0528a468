/*
 * Stages the ranked list and the race from prepared saves. Each shot first seeds the run with a
 * contest state, then resumes at home and opens the page or panel from there. Later stages build
 * on earlier ones, so a change to Finished, Race or Won also moves the shots that call them.
 */
namespace Brelvanto.Workshop;

/// <summary>The ranked list and the weekend race.</summary>
internal static class ContestShots
{
    [Shot("HomeRank")]
    private static void Rank(GameRun run) => RankPage(run.WithRankedList(playerScore: 54));

    [Shot("HomeRankLocked")]
    private static void Locked(GameRun run) => RankPage(run.SeenOnSaturday(level: 8));

    [Shot("HomeRankRules")]
    private static void RankRules(GameRun run) => run.TapAndSettle(RankPage(run.WithRankedList(playerScore: 54)).openDescBtn);

    /// <summary>A name as long as renaming allows, of wide letters, beside its pencil.</summary>
    [Shot("HomeRankLongName")]
    private static void LongName(GameRun run)
    {
        run.WithRankedList(playerScore: 54);
        // Split gives ten names, the long one first. They replace the seeded names, so this must
        // stand between the seeding and the opening of the page.
        run.Put("RankName", "MeferWWWWW Olivia Matthew Hazel Oscar Heather Liam Ruby Stephen Zoe".Split());
        RankPage(run);
    }

    [Shot("HomeRankRename")]
    private static void Rename(GameRun run)
    {
        var page = RankPage(run.WithRankedList(playerScore: 54));
        // The pencil is looked up in the player's own row, whose place in the list follows from
        // the scores.
        run.Tap(page.robots[page.playerIdx].Child("name/renameBtn"));
        run.Wait(1);
        run.Type("7");
        run.Wait(0.5f);
    }

    [Shot("HomeRankFinished")]
    private static void Finished(GameRun run)
    {
        // The clock moves on after the list is seeded and before home resumes, so the page opens
        // on a contest that is already over.
        run.WithRankedList(playerScore: 85).Now = ContestSaves.Tuesday;
        RankPage(run);
    }

    [Shot("HomeRankReward")]
    private static void RankReward(GameRun run)
    {
        Finished(run);
        run.TapAndSettle(Home.Instance!.rankPanel.showRewardBtn);
    }

    [Shot("StartRacePanel")]
    private static void Invitation(GameRun run) => run.TapAndSettle(run.SeenOnSaturday(level: 20).ResumeAtHome().raceBtn);

    [Shot("RacePanel")]
    private static void Race(GameRun run)
    {
        run.TapAndSettle(run.WithRace(stage: 1, 2, 1, 0, 2, 1).ResumeAtHome().raceBtn);
        run.Wait(0.5f);
    }

    [Shot("RacePanelPreview")]
    private static void Preview(GameRun run)
    {
        Race(run);
        run.Tap(run.WaitFor<RacePanel>().treasureBtn);
        run.Wait(0.5f);
    }

    [Shot("RacePanelRules")]
    private static void RaceRules(GameRun run)
    {
        Race(run);
        run.TapAndSettle(run.WaitFor<RacePanel>().openDescBtn);
    }

    [Shot("RacePanelWon")]
    private static void Won(GameRun run)
    {
        // Nothing taps the race button here, unlike in Race: RaceReward finds the panel open after
        // the return home.
        run.WithRace(stage: 2, 3, 1, 0, 2, 1).ResumeAtHome();
        run.Wait(0.5f);
    }

    [Shot("RacePanelReward")]
    private static void RaceReward(GameRun run)
    {
        Won(run);
        run.TapAndSettle(run.WaitFor<RacePanel>().claimBtn);
    }

    private static RankPanel RankPage(GameRun run)
    {
        run.ResumeAtHome();
        return run.TurnToRankPage();
    }
}
