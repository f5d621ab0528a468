namespace Brelvanto.Tests;

public class ShippedLevelTests
{
    [Fact]
    public void Every_level_file_is_won_by_pointer_input() =>
        Assert.All(Solver.Solve([.. FakeLevelTransform.AllFiles]), outcome => Assert.True(outcome.Won, outcome.Remark));
}
