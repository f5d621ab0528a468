namespace Brelvanto.Workshop;

public static class HomeVisit
{
    /// <summary>
    /// Starts on the home screen of a player who has already been offered everything in this run, and waits for its entry
    /// animation. <paramref name="arrange"/> runs once the modules exist, just before the screen is built.
    /// </summary>
    public static Home StartQuietHome(this GameRun run, int level, Action? arrange = null, float settle = 0.5f)
    {
        (run.Store["LevelIndex"], run.Store["FirstEnterGame"]) = (level, 1);
        run.Launch();
        Home.signOpened = Home.rollOpened = Home.raceOpened = Home.challengeOpened = SceneChangePanel.adOpened = true;
        GameEntry.Data.IsPackClicked = 1;
        arrange?.Invoke();
        SceneLoader.Load(SceneChangePanel.HomeScene);
        run.WaitUntil(() => Home.Instance is not null && !Home.animating);
        run.Wait(settle);
        return Home.Instance!;
    }
}
