namespace Brelvanto.Tests;

/// <summary>The workshop judges levels without a scene; here the game itself is asked whether it agrees.</summary>
public sealed class LevelsInTheGameTests
{
    [Fact]
    public void No_file_has_a_deadlock_and_each_gets_its_rainbow_screws() => Assert.All(Curriculum.Orders, order =>
    {
        using var run = new GameRun(seed: order.File);

        // Files 1 to 3 and 10 never return among the endless levels, so they never meet the weekly tasks.
        var level = Enumerable.Range(12, 500).FirstOrDefault(shown => FakeLevelTransform.FileOfLevel(shown) == order.File);
        var player = level > 0 ? LevelPlayer.Start(run, level) : LevelPlayer.StartFile(run, order.File);

        Assert.Empty(LevelCheck.FindDeadlocks(LevelCheck.MapBlockedScrews(player.Game.GetBlocks())));
        Assert.Equal(level > 0 ? ColorRules.RainbowScrews : 0, player.Pinning.Count(screw => screw.isRainbow));
    });
}
