using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class BenchmarkTests
{
    /// <summary>The bench sizes up every level file before it draws anything, so a file that cannot be read stops it.</summary>
    [Theory]
    [InlineData("unreadable")]
    [InlineData("unknown shape")]
    public void A_level_file_that_cannot_be_read_is_named(string damage)
    {
        var path = LevelFiles.PathOf(5);
        Assets.TextOverrides[path] = damage == "unreadable"
            ? "{"
            : System.Text.RegularExpressions.Regex.Replace(
                Assets.Text(path)!, "\"BlockName\":\"[^\"]*\"", "\"BlockName\":\"Nothing_1x1x1\"");
        try
        {
            // The files are read before the window is first used.
            var error = Record.Exception(() => new Benchmark(null!));

            Assert.IsType<LevelFileException>(error);
            Assert.Contains("level file 5", error.Message, StringComparison.OrdinalIgnoreCase);
        }
        finally
        {
            Assets.TextOverrides.Clear();
        }
    }
}
