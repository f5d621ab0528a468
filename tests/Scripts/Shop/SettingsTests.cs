/*
 * Drives the settings panels through a simulated run of the game: buttons are tapped, then the
 * stored values, the nodes shown and the events sent are checked against one another. A test
 * starts the game through OpenAtStart, or directly when it needs a level, and opens further panels
 * with Reopen. Game time passes only through calls on Run, so waits stand between an action and
 * what it leads to. Stored values are read through GameEntry, which makes them independent of what
 * a panel shows.
 */
namespace Brelvanto.Tests;

public sealed class SettingsTests : ServicesTest
{
    private static DataModule Data => GameEntry.Data;

    [Fact]
    public void Switches_are_stored_reported_and_shown_again_after_a_restart()
    {
        var panel = OpenAtStart<SettingPanel>();
        // An "on" button is shown while its setting is on, and tapping it turns the setting off.
        // Sound is tapped off and on again, so it must end true while music and vibration end
        // false.
        foreach (var button in new[] { panel.musicOn, panel.soundOn, panel.vibrateOn, panel.soundOff })
            Run.Tap(button);
        Run.WaitUntil(() => Events.Contains("Vibrate type=OFF"));

        // Starting again is the restart: the new panel can show these states only if they were
        // stored.
        panel = OpenAtStart<SettingPanel>();
        Assert.Equal((false, true, false), (Data.IsMusic, Data.IsSound, Data.IsVibrate));
        Assert.Equal((false, true, true), (panel.musicOn.Node.Active, panel.musicOff.Node.Active, panel.soundOn.Node.Active));
    }

    [Fact]
    public void Each_settings_panel_shows_what_the_other_stored_and_reports_once_per_creation_and_toggle()
    {
        var home = OpenAtStart<SettingPanel>();
        Run.Tap(home.closeBtn);
        var level = Reopen<SettingInGamePanel>();
        Run.Tap(level.closeBtn);

        home = Reopen<SettingPanel>();
        foreach (var button in new[] { home.musicOn, home.soundOn, home.vibrateOn })
            Run.Tap(button);
        Run.Tap(home.closeBtn);

        level = Reopen<SettingInGamePanel>();
        Assert.Equal((false, false, false), (level.musicOn.Node.Active, level.soundOn.Node.Active, level.vibrateOn.Node.Active));
        // With all three settings off, the "off" buttons are the ones shown, so they are tapped to
        // switch back on.
        foreach (var button in new[] { level.musicOff, level.soundOff, level.vibrateOff })
            Run.Tap(button);
        Assert.Equal((true, true, true), (Data.IsMusic, Data.IsSound, Data.IsVibrate));
        Run.Tap(level.closeBtn);

        home = Reopen<SettingPanel>();
        Assert.Equal((true, true, true), (home.musicOn.Node.Active, home.soundOn.Node.Active, home.vibrateOn.Node.Active));
        var music = () => Events.Where(sent => sent.StartsWith("Music ")).ToList();
        // Five openings give only four events: ON as each of the two panels is first created, OFF
        // from the home panel's tap, and ON from the level panel's. Reopening a panel must add
        // none.
        Run.WaitUntil(() => music().Count >= 4);
        Assert.Equal(["Music type=ON", "Music type=ON", "Music type=OFF", "Music type=ON"], music());
    }

    [Theory]
    [InlineData(false, "BGM_home")]
    [InlineData(true, "BGM_game")]
    public void Music_switched_back_on_plays_the_tune_of_the_panel_it_was_switched_on_in(bool inLevel, string tune)
    {
        SettingsCard panel = inLevel ? OpenAtStart<SettingInGamePanel>() : OpenAtStart<SettingPanel>();
        Run.Tap(panel.musicOn);
        Run.Tap(panel.musicOff);

        Run.Wait(2);
        // The list has one entry for each source playing, so a second source with the same tune
        // would fail this too.
        Assert.Equal([tune], Music());
    }

    [Fact]
    public void Challenge_levels_keep_their_own_background_and_rotation()
    {
        var panel = OpenAtStart<SettingInGamePanel>();
        Run.Tap(panel.closeBtn);
        Home.OnChallenge = true;
        // The returned panel is not taken: the checks below read the first one, and so rely on the
        // same instance being opened again.
        GameEntry.UI.OpenPanel<SettingInGamePanel>();
        Run.Wait(1);
        Assert.True(panel.darkText.Active && panel.handle.RectNode.AnchoredPosition.X > 0);

        Run.Tap(panel.bgSwitch);
        Run.Tap(panel.rotateSwitch);
        // Two pairs, each dark mode then rotation: the first holds for challenge levels, the
        // second for ordinary ones.
        Assert.Equal(
            (false, true, false, true), (Data.DarkModeInChallenge, Data.AutoRotateInChallenge, Data.DarkMode, Data.AutoRotate));
    }

    [Fact]
    public void In_a_level_the_back_key_opens_the_settings_which_stay_under_the_leave_panel_and_can_retry()
    {
        // The level must be in the store before the game starts and reads it.
        Run.Store["LevelIndex"] = 2;
        Run.Start(SceneChangePanel.GameScene).Wait(5);
        // Kept to tell the retried level from this one at the end.
        var level = GameManager.instance;
        Run.PressBack();
        var panel = Run.WaitFor<SettingInGamePanel>();
        Run.Wait(1);
        Run.Tap(panel.rotateSwitch);
        Assert.False(ViewController.instance!.EnableAutoRotate);

        Run.Tap(panel.homeBtn);
        Assert.IsType<GameBackPanel>(GameEntry.UI.TopPopUp);
        // Closes only the leave panel, so the settings beneath it can still be tapped.
        Run.PressBack();
        Run.Wait(1);
        Run.Tap(panel.tryAgainBtn);
        // While the scene changes there may be no live manager, so it must both exist and differ
        // from the first.
        Run.WaitUntil(() => GameManager.instance.Exists() && GameManager.instance != level);
    }

    [Fact]
    public void The_board_offers_every_table_applies_a_choice_at_once_and_takes_the_back_key_first()
    {
        var panel = OpenAtStart<SettingPanel>();
        Run.Tap(panel.languageBtn);
        Run.Wait(1);
        // Both sides are sorted because only the set of languages matters, not the order of the
        // rows.
        Assert.Equal(GameEntry.Localization.Languages.Select(language => $"{language}").Order(),
            panel.slbtns.Select(row => row.Node.Name).Order());
        var chosen = panel.slbtns[0];
        Run.Tap(chosen);

        // The first press closes the board and leaves the panel open; only the second closes the
        // panel.
        Run.PressBack();
        Run.Wait(1);
        Assert.Equal((false, true, chosen.Node.Name),
            (panel.GetBoardBoardActive(), panel.IsOpen, $"{GameEntry.Localization.CurrentLanguge}"));
        Run.PressBack();
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void An_offer_that_opens_over_the_board_takes_the_back_key_alone()
    {
        var panel = OpenAtStart<SettingPanel>();
        Run.Tap(panel.languageBtn);
        Run.Wait(1);

        // As the next stage of the race is offered a moment after its reward was collected.
        var offer = Reopen<StartRacePanel>();

        // One that does not yet yield to the key keeps it from the board beneath as well.
        offer.CanClose = false;
        Run.PressBack();
        Run.Wait(1);
        Assert.Equal((true, true), (offer.IsOpen, panel.GetBoardBoardActive()));

        offer.CanClose = true;
        Run.PressBack();
        Run.Wait(1);
        Assert.Equal((false, true, true), (offer.IsOpen, panel.IsOpen, panel.GetBoardBoardActive()));
    }

    [Fact]
    public void The_mail_link_escapes_its_subject_and_body()
    {
        // Unescaped, the ampersand would end the body and the hash would cut off the rest of the
        // link.
        Run.Host.Device = new DeviceFacts { Model = "R&D #2" };
        Run.Tap(OpenAtStart<SettingPanel>().contactBtn);

        // An unescaped model would be split as well, leaving parts[1] to end at "Model:R", which
        // the last assertion rejects.
        var parts = Run.Lines.Single(line => line.StartsWith("mailto:")).Split('&');
        Assert.Equal($"mailto:{Publisher.Current.SupportAddress}?subject=Feedback%20-%20Brelvanto", parts[0]);
        Assert.Matches(@"^body=[\w%.~-]+$", parts[1]);
        Assert.Contains("Model:R&D #2", Uri.UnescapeDataString(parts[1]));
    }

    private T OpenAtStart<T>()
        where T : BasePanel
    {
        Start();
        return Reopen<T>();
    }

    /// <summary>
    /// Opens a panel in the running game and lets a second pass before it is used.
    /// </summary>
    private T Reopen<T>()
        where T : BasePanel
    {
        var panel = GameEntry.UI.OpenPanel<T>()!;
        Run.Wait(1);
        return panel;
    }

    private static IEnumerable<string> Music() => World.FindAll<AudioSource>()
        .Where(source => source.IsPlaying && source.Clip?.Name.StartsWith("BGM_") == true)
        .Select(source => source.Clip!.Name);
}
