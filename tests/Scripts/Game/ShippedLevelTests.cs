namespace Brelvanto.Tests;

public class ShippedLevelTests
{
    [Fact]
    public void Every_level_file_is_won_by_pointer_input_in_every_way_the_game_sets_it_up()
    {
        var cases = Solver.CasesOf(FakeLevelTransform.AllFiles);

        Assert.Equal(Enum.GetValues<Setup>(), cases.Select(game => game.Setup).Distinct().Order());
        Assert.All(Solver.Solve(cases), outcome => Assert.True(outcome.Won, $"{outcome.Case}: {outcome.Remark}"));
    }
}
