/*
 * Stages a level and captures it, then captures the bench's multisampled floor, and expects the
 * same pair of flags from both: multisampled and not cleared.
 */
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class BenchFloorTests
{
    [Fact]
    public void The_multisampled_floor_takes_the_path_of_a_level_frame()
    {
        using var run = new GameRun();
        Shot.All.Single(shot => shot.Name == "Level").Stage(run);
        Photographer.Capture();
        var level = (Photographer.Multisampled, Photographer.Cleared);

        Photographer.Capture(Floor.Build(DrawingPath.Multisampled));

        Assert.Equal((true, false), level);
        Assert.Equal(level, (Photographer.Multisampled, Photographer.Cleared));
    }
}
