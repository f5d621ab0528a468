using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class BenchmarkTests
{
    /// <summary>The bench sizes up every level file before it draws anything, so a file that cannot be read stops it.</summary>
    [Fact]
    public void A_level_file_that_cannot_be_read_is_named()
    {
        Assets.TextOverrides[LevelFiles.PathOf(5)] = "{";
        try
        {
            // The files are read before the window is first used.
            var error = Record.Exception(() => new Benchmark(null!));

            Assert.Contains("level file 5", error?.Message ?? "", StringComparison.OrdinalIgnoreCase);
        }
        finally
        {
            Assets.TextOverrides.Clear();
        }
    }
}
