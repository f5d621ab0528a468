/*
 * Drives the developer sheet by tapping its captions, then checks the save, the home screen and
 * the running level. OpenSheet resumes a ranked save at home, opens the sheet and types the number
 * that the controls ending in N read; Tap then presses controls in the order given. The order
 * matters, as later controls act on the state that earlier ones leave.
 */
namespace Brelvanto.Tests;

public sealed class DeveloperControlTests : IDisposable
{
    /// <summary>
    /// Developer mode is set while the run is built, before any test starts the game.
    /// </summary>
    private readonly GameRun _run = new() { Host = { DeveloperMode = true } };

    private static DataModule Data => GameEntry.Data;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_home_controls_change_the_save_and_the_screen()
    {
        var home = OpenSheet(typing: "24");
        Tap("Go to level N", "Colours N", "Task level N", "Rank score N", "No coins", "Add coins",
            "Free box", "Skip ads", "Rewarded");
        // The rank score is added to the 50 points of the save, giving 74, while the other three
        // take 24 as it stands.
        Assert.Equal((24, 24, 24, 74), (Data.LevelIndex, Data.TestScrewColorNum, Data.CurTaskLevel.lv, Data.RankScore![0]));
        Assert.Equal((2000f, true), (Data.CoinNum, GameEntry.SDK.isTest));
        Assert.Equal("Level 24", home.playBoxBtn.Node.GetInChildren<Label>()!.Text);

        Tap("End free box", "Task points", "Banner", "Interstitial", "Preload", "Perspective", "Challenges", "Slower");
        Assert.Equal(("3/18", true, 0.25f), (home.processText.Text, home.playBtn.Node.Active, Time.Scale));

        Tap("Reset rank");
        _run.WaitUntil(() => home.curPanel == 1);
    }

    /// <summary>
    /// Last is tapped twice to show that 3001 is the lowest challenge: the second tap stays there.
    /// </summary>
    [Fact]
    public void The_level_controls_step_through_challenges_rebuild_and_win()
    {
        OpenSheet(typing: "3001");
        foreach (var (control, level) in new[] { ("Challenge N", 3001), ("Next", 3002), ("Last", 3001), ("Last", 3001) })
        {
            Tap(control);
            // The level's controls take taps once its bars begin to show.
            _run.WaitUntil(() => !SceneChangePanel.IsChanging && GameManager.instance is { startAnimaPlaying: false }
                && World.FindFirst<GameUI>() is { } bars && bars.Require<CanvasGroup>().Interactable);
            Assert.Equal(level, Home.TestChallengeLevel);
        }

        Tap("Rebuild", "Capture", "Camera", "Win");
        Assert.True(GameEntry.UI.IsOpen<GameWinPanel>());
        // The player's own level is still 20, because a won challenge does not advance it.
        Assert.Equal(20, Data.LevelIndex);
    }

    [Fact]
    public void Checking_a_level_reports_on_it_and_gives_the_players_level_back()
    {
        // The good report arrives as a logged error, so the run is told to expect it.
        _run.ExpectedErrors.Add("[OK]");
        OpenSheet(typing: "7");
        Tap("Check level N");
        _run.WaitUntil(() => !LevelCheck.IsChecking);
        Assert.Contains("[OK] Level 7 has no deadlocks.", _run.Lines);
        Assert.Equal(20, Data.LevelIndex);
    }

    [Fact]
    public void Checking_all_levels_reaches_the_last_and_gives_the_players_level_back()
    {
        OpenSheet(typing: "");
        Tap("Check all");
        // Checking moves the player's LevelIndex along, so the last level must be seen here before
        // the next wait lets the old value return.
        _run.WaitUntil(() => Data.LevelIndex == FakeLevelTransform.GetMaxLevel(), within: 600);
        _run.WaitUntil(() => !LevelCheck.IsChecking);
        Assert.Equal(20, Data.LevelIndex);
    }

    [Fact]
    public void The_race_controls_make_a_racer_certain_and_let_its_minute_pass()
    {
        var home = _run.WithRace(stage: 1, 0, 0, 0, 0, 0).ResumeAtHome();
        SettingPanel.CLOSETESTBTN();
        _run.TapAndSettle(home.raceBtn);
        _run.Tap(_run.WaitFor<RacePanel>().testRace[1]);
        _run.Type("1");
        Tap("+1m");
        // The entry typed through testRace[1] moves TotalProcess[2], and the other four racers
        // stay at 0.
        Assert.Equal([0, 0, 1, 0, 0], Data.TotalProcess!);
    }

    private Home OpenSheet(string typing)
    {
        var home = _run.WithRankedList(playerScore: 50).ResumeAtHome();
        Tap("Dev");
        // The field is tapped first so that the typing goes into it.
        _run.Tap(home.HomePanel.Child("Developer/Field"));
        _run.Type(typing);
        return home;
    }

    private void Tap(params string[] captions)
    {
        // Single throws when a caption is missing or stands on two buttons, so each caption must
        // be unique among the labels inside buttons.
        foreach (var caption in captions)
            _run.TapAndSettle(
                World.FindAll<Label>().Single(label => label.Text == caption && label.Node.GetInParents<Button>() is not null));
    }
}
