using System.Diagnostics;
using System.Runtime.Versioning;

namespace Brelvanto.Tests;

/// <summary>The scripts build their project only when a source has changed since it was built.</summary>
public sealed class BuildStampTests
{
    private static readonly string Common = Path.Combine(Path.GetDirectoryName(Assets.Root)!, "tools", "common.sh");

    /// <summary>
    /// The tests build the game and the workshop too, so a change that was tried in the tests and then undone must not leave
    /// either program made from the change.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_program_is_built_again_once_another_build_has_made_it_from_other_sources()
    {
        using var tree = Project();
        var source = tree["src/Launcher/Game.cs"];

        Build(tree, "src/Launcher");
        File.WriteAllText(source, "class Game { int tried; }");
        Build(tree, "tests");
        File.WriteAllText(source, "class Game;");
        Build(tree, "src/Launcher");

        Assert.Equal(["Launcher", "tests", "Launcher"], File.ReadAllLines(tree["builds"]));
    }

    /// <summary>
    /// A program's folder deleted by hand, or the folder of them all, leaves the stamps behind; they must not stand for a
    /// program that is gone, while one that is still there is not built again.
    /// </summary>
    [Theory]
    [InlineData("artifacts/bin/Launcher")]
    [InlineData("artifacts/bin")]
    [SupportedOSPlatform("linux")]
    public void A_program_is_built_again_once_its_folder_has_been_deleted(string deleted)
    {
        using var tree = Project();

        Build(tree, "src/Launcher");
        Build(tree, "src/Launcher");
        Directory.Delete(tree[deleted], recursive: true);
        Build(tree, "src/Launcher");

        Assert.Equal(["Launcher", "Launcher"], File.ReadAllLines(tree["builds"]));
    }

    /// <summary>A game and its tests of one source file, with a stand-in for the SDK.</summary>
    [SupportedOSPlatform("linux")]
    private static ScratchFolder Project()
    {
        var tree = new ScratchFolder();
        foreach (var folder in (string[])["src/Launcher", "tools", "tests", "artifacts/bin", "fake"])
            Directory.CreateDirectory(tree[folder]);
        File.WriteAllText(tree["Directory.Build.props"], "<Project />");
        File.WriteAllText(tree["src/Launcher/Game.cs"], "class Game;");
        File.WriteAllText(tree["src/Launcher/Launcher.csproj"], "<Project />");
        File.WriteAllText(tree["tests/Tests.csproj"], "<Project />");

        // Notes what it was asked to build, and makes the program's folder as the SDK does.
        File.WriteAllText(
            tree["fake/dotnet"],
            "#!/bin/sh\nbasename \"$2\" >> \"$BUILDS\"\nfor p in \"$2\"/*.csproj; do mkdir -p \"$ROOT/artifacts/bin/$(basename \"$p\" .csproj)\"; done\n");
        File.SetUnixFileMode(tree["fake/dotnet"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return tree;
    }

    private static void Build(ScratchFolder tree, string project)
    {
        var start = new ProcessStartInfo(
            "bash", ["-c", "set -euo pipefail; root=$1; source \"$2\"; build \"$3\"", "build", tree.Path, Common, project])
        {
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = $"{tree["fake"]}:{start.Environment["PATH"]}";
        start.Environment["BUILDS"] = tree["builds"];
        start.Environment["ROOT"] = tree.Path;
        using var bash = Process.Start(start)!;
        var errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        Assert.True(bash.ExitCode == 0, errors);
    }
}
