/*
 * Plays each case that Solver builds from the level files, after checking that no Setup value is
 * missing among those cases.
 */
namespace Brelvanto.Tests;

public class ShippedLevelTests
{
    [Fact]
    public void Every_level_file_is_won_by_pointer_input_in_each_kind_of_start_the_game_gives_it()
    {
        var cases = Solver.CasesOf(FakeLevelTransform.AllFiles);

        Assert.Equal(Enum.GetValues<Setup>(), cases.Select(game => game.Setup).Distinct().Order());
        Assert.All(Solver.Solve(cases), outcome => Assert.True(outcome.Won, $"{outcome.Case}: {outcome.Remark}"));
    }
}
