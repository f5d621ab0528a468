/*
 * Runs whole levels in a GameRun to check what the player sees: zooming by touch, the board's
 * scale on narrow screens and the showing of the free box. Touches are fed by finger id and take
 * effect as the run steps, so the tests decide which changes share a frame. xUnit builds a new
 * instance for each test case, so no run is shared.
 */
namespace Brelvanto.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Spreading_two_fingers_zooms_in_and_takes_no_screw()
    {
        var game = LevelPlayer.Start(_run, level: 6).Game;
        _run.Wait(2);
        var (before, screws) = (game.viewController.GetScale(), game.GetScrews().Count());
        var middle = new Vector2(270, 420);
        // The gap between the fingers grows from 120 to 200 pixels. Frame 20 feeds both as no
        // longer held, which ends the gesture.
        for (var frame = 0; frame <= 20; frame++)
        {
            var reach = new Vector2(60 + 2 * frame, 0);
            Input.FeedTouch(1, middle - reach, held: frame < 20);
            Input.FeedTouch(2, middle + reach, held: frame < 20);
            _run.Step();
        }

        _run.Wait(1);
        Assert.True(game.viewController.GetScale() > before + 0.2f);
        // The slider has to follow a zoom made by touch, here to three decimals.
        Assert.Equal(game.viewController.GetScale(), game.scaleSlider.Value, 3);
        Assert.Equal(screws, game.GetScrews().Count());
    }

    /// <summary>
    /// Fingers that rest on the board zoom nothing when another is added or lifted, though the two that remain are
    /// further apart than the two before, nor turn the model, though the middle of the two has moved.
    /// </summary>
    [Theory]
    [InlineData("a third finger joins, then the first lifts")]
    [InlineData("the first finger lifts and another comes down at once")]
    [InlineData("the first finger lifts as another comes down in the same frame")]
    public void Resting_fingers_zoom_nothing_as_the_pair_of_them_changes(string change)
    {
        var game = LevelPlayer.Start(_run, level: 6).Game;
        _run.Wait(2);
        // The first pair is 100 pixels apart and the second about 403, so a zoom measured across
        // the change of pair would jump to roughly four times the size.
        var (first, second, other) = (new Vector2(220, 420), new Vector2(320, 420), new Vector2(270, 820));
        Hold(10, (1, first), (2, second));
        // Both values are read after ten resting frames, so only the change of fingers can alter
        // them.
        var (zoom, attitude) = (game.viewController.GetScale(), game.viewController.gameRoot.Rotation);
        if (change == "a third finger joins, then the first lifts")
            Hold(10, (1, first), (2, second), (3, other));
        Input.FeedTouch(1, first, held: false);
        // Without this step the release of finger 1 and the press of finger 3 reach the game in
        // one frame, which is the third case.
        if (change != "the first finger lifts as another comes down in the same frame")
            _run.Step();
        // Ten frames with the new pair give a wrong zoom or turn time to show.
        Hold(10, (2, second), (3, other));
        Input.FeedTouch(2, second, held: false);
        Input.FeedTouch(3, other, held: false);
        _run.Wait(1);

        Assert.Equal(zoom, game.viewController.GetScale());
        Assert.True(Maths.Angle(attitude, game.viewController.gameRoot.Rotation) < 0.01f, "The resting fingers turned the model.");
    }

    /// <summary>Holds the fingers still, each at its place, for that many frames.</summary>
    private void Hold(int frames, params (long Id, Vector2 At)[] fingers)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var (id, at) in fingers)
                Input.FeedTouch(id, at, held: true);
            // All fingers are fed before the step, so the game sees them together.
            _run.Step();
        }
    }

    /// <summary>The launcher takes any screen from 100 to 4096 pixels a side, however narrow.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(200, 1800)]
    [InlineData(100, 4096)]
    public void A_level_on_a_very_narrow_screen_shows_its_board_the_right_way_round(int width, int height)
    {
        (_run.Host.ScreenWidth, _run.Host.ScreenHeight) = (width, height);
        var game = LevelPlayer.Start(_run, level: 6).Game;
        _run.Wait(1);
        // A negative X scale would mirror the board.
        Assert.True(game.blockRoot.LocalScale.X > 0, $"The board is scaled by {game.blockRoot.LocalScale.X}");
    }

    [Fact]
    public void Presenting_the_free_box_leaves_a_level_that_can_be_won()
    {
        var player = LevelPlayer.Start(_run, level: 6, () => new Reward(FreeBox: true).Credit());
        _run.Wait(2);
        // The place is read once the level has settled. The box must be away from it one second
        // into the presentation and exactly back after four, or the level would go on with a
        // misplaced box.
        var place = player.Game.boxes[2].Node.Position;
        player.Game.ShowExtraBox();
        _run.Wait(1);
        Assert.NotEqual(place, player.Game.boxes[2].Node.Position);
        _run.Wait(3);
        Assert.Equal(place, player.Game.boxes[2].Node.Position);
        player.Win();
    }
}
