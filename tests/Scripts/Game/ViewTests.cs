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
        for (var frame = 0; frame <= 20; frame++)
        {
            var reach = new Vector2(60 + 2 * frame, 0);
            Input.FeedTouch(1, middle - reach, held: frame < 20);
            Input.FeedTouch(2, middle + reach, held: frame < 20);
            _run.Step();
        }

        _run.Wait(1);
        Assert.True(game.viewController.GetScale() > before + 0.2f);
        Assert.Equal(game.viewController.GetScale(), game.scaleSlider.Value, 3);
        Assert.Equal(screws, game.GetScrews().Count());
    }

    [Fact]
    public void Presenting_the_free_box_leaves_a_level_that_can_be_won()
    {
        var player = LevelPlayer.Start(_run, level: 6, () => new Reward(FreeBox: true).Credit());
        _run.Wait(2);
        var place = player.Game.boxes[2].Node.Position;
        player.Game.ShowExtraBox();
        _run.Wait(1);
        Assert.NotEqual(place, player.Game.boxes[2].Node.Position);
        _run.Wait(3);
        Assert.Equal(place, player.Game.boxes[2].Node.Position);
        player.Win();
    }
}
