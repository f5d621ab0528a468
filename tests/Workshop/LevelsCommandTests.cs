using System.CommandLine;
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class LevelsCommandTests
{
    /// <summary>The levels are made side by side, so that a folder which takes no file fails several of them at once.</summary>
    [Fact]
    public void Levels_that_the_assets_will_not_take_are_a_fault_that_the_command_reports()
    {
        using var assets = new ScratchFolder();
        var real = Assets.Root;
        Mirror(real, assets.Path, "Game");
        Mirror(Path.Combine(real, "Game"), assets["Game"], "LevelData", "Thumbnail");
        File.WriteAllText(assets["Game/LevelData"], "a file where the folder of levels should be");
        Assets.Root = assets.Path;
        try
        {
            var arguments = new LevelsCommand().Create().Parse(["1", "2", "3", "4", "5", "6"]);

            Assert.Equal(1, arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false }));
        }
        finally
        {
            Assets.Root = real;
        }
    }

    /// <summary>Links every entry of a folder but those named into another.</summary>
    private static void Mirror(string from, string to, params string[] except)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.GetFileSystemEntries(from))
        {
            if (!except.Contains(Path.GetFileName(entry)))
                File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(entry)), entry);
        }
    }
}
