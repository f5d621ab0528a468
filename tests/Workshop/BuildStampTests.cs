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

    /// <summary>A folder of programs deleted by hand leaves the stamps behind; they must not stand for programs that are gone.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_programs_are_built_again_once_their_folder_has_been_deleted()
    {
        using var tree = Project();

        Build(tree, "src/Launcher");
        Directory.Delete(tree["artifacts/bin"]);
        Build(tree, "src/Launcher");

        Assert.Equal(["Launcher", "Launcher"], File.ReadAllLines(tree["builds"]));
    }

    /// <summary>A project of one source file, with a stand-in for the SDK that notes what it builds.</summary>
    [SupportedOSPlatform("linux")]
    private static ScratchFolder Project()
    {
        var tree = new ScratchFolder();
        foreach (var folder in (string[])["src/Launcher", "tools", "tests", "artifacts/bin", "fake"])
            Directory.CreateDirectory(tree[folder]);
        File.WriteAllText(tree["Directory.Build.props"], "<Project />");
        File.WriteAllText(tree["src/Launcher/Game.cs"], "class Game;");
        File.WriteAllText(tree["fake/dotnet"], "#!/bin/sh\nbasename \"$2\" >> \"$BUILDS\"\n");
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
        using var bash = Process.Start(start)!;
        var errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        Assert.True(bash.ExitCode == 0, errors);
    }
}
