namespace Brelvanto.Tests;

public sealed class TutorialTests : ServicesTest
{
    private IEnumerable<string> Lessons =>
        Events.Where(sent => sent.StartsWith("TutorialNode")).Select(sent => sent.Split('=')[1]);

    [Fact]
    public void The_tutorial_takes_only_what_it_asks_for_and_then_hands_the_level_over()
    {
        var player = LevelPlayer.Start(Run, 1);
        var (game, screws) = (player.Game, player.Pinning.Count());
        var settings = game.GameUI.Node.Child("Top/Setting");
        for (var lesson = 1; lesson <= 4; lesson++)
        {
            Run.Tap(settings);
            Run.PressBack();
            Run.Tap(game.adBoxes[0]);
            Run.Tap(player.Pinning.Where(screw => !screw.canClick).MaxBy(screw => screw.Node.Position.Y)!);
            Run.Wait(1);
            Assert.Empty(GameEntry.UI.OpenPanels);
            Assert.Equal(lesson, Lessons.Count());
            player.FollowLessons(lesson);
        }

        Assert.Equal(["enter", "tutorstep1", "tutorstep2", "tutorstep3", "tutorstep4"], Lessons);
        Assert.Equal((screws - 2, 1, 2), (player.Pinning.Count(), game.GetScrewCountInHole(), game.avaliableBoxCount));
        Assert.True(settings.Require<Button>().Interactable);
        player.Win();
    }

    /// <summary>As after turning it off in an earlier try of the first level, which starts again with its tutorial.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_hands_the_level_over_with_auto_rotation_as_the_player_set_it(bool autoRotate)
    {
        var player = LevelPlayer.Start(Run, 1, () => GameEntry.Data.AutoRotate = autoRotate);
        player.FinishTutorial();

        Assert.Equal(autoRotate, player.Game.viewController.EnableAutoRotate);
    }

    /// <summary>The first lesson shuts off presses on every block but the first; one held from the intro still lets go.</summary>
    [Fact]
    public void Blocks_held_see_through_as_the_tutorial_begins_turn_back_when_let_go()
    {
        LevelPlayer.Enter(Run, 1);
        Run.WaitUntil(() => GameManager.instance?.viewController is { getBoundsDone: true });
        var game = GameManager.instance!;
        var at = game.blocks.Select(block => Camera.Main!.WorldToScreen(block.Node.Position).XY())
            .First(point => GameManager.Pick(point) is Block);
        Run.Press(at);
        Assert.Contains(game.blocks, block => block.Require<MeshView>().Materials == block.transMats);

        Run.WaitUntil(() => Tutorial.tutorialing, within: 10);
        Run.Release();

        Assert.All(game.blocks, block => Assert.Same(block.orignMats, block.Require<MeshView>().Materials));
    }

    /// <summary>The back key opens the settings during the intro, and they stay open as the tutorial starts under them.</summary>
    [Fact]
    public void Auto_rotation_switched_on_during_the_tutorial_leaves_the_turn_to_the_player()
    {
        LevelPlayer.Enter(Run, 1);

        // The back key is refused for two seconds from the start, which a player spends on the splash screen.
        Run.Wait(2.2f);
        Run.PressBack();
        var settings = Run.WaitFor<SettingInGamePanel>();
        Run.WaitUntil(() => Tutorial.tutorialing);
        Run.Wait(1);
        Run.Tap(settings.rotateSwitch);
        Run.Tap(settings.rotateSwitch);
        Run.Tap(settings.closeBtn);
        var player = new LevelPlayer(Run);
        player.FollowLessons(1);
        Run.Wait(15);
        Assert.DoesNotContain("tutorstep2", Lessons);

        player.FinishTutorial();
        Assert.True(GameEntry.Data.AutoRotate && player.Game.viewController.EnableAutoRotate);
    }

    [Fact]
    public void A_small_turn_is_not_enough_and_the_wheel_counts_as_zooming()
    {
        var player = LevelPlayer.Start(Run, 1);
        player.FollowLessons(1);
        player.Turn(-Vector2.UnitX, 60);
        Run.Wait(1);
        Assert.DoesNotContain("tutorstep2", Lessons);

        player.Turn(-Vector2.UnitX, 60);
        Run.WaitUntil(() => player.Game.viewController.EnableScale);
        Run.Scroll(Screen.Size / 2, 1);
        Run.WaitUntil(() => Lessons.Contains("tutorstep3"), within: 2);
    }
}
