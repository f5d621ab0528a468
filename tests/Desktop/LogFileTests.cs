/*
 * Checks that trouble with the error stream or with the older log file does not cost the game its
 * log, once in a child process and once through a Profile opened here.
 */
using Brelvanto.Desktop;

namespace Brelvanto.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    /// <summary>A closed terminal, or a file of errors on a full disk, must cost the game neither its run nor its log.</summary>
    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void An_error_that_cannot_be_shown_is_still_logged_and_the_game_goes_on(string redirection)
    {
        // The test assembly is started as a program, with the name of the child program to run as
        // its first argument.
        var tests = Path.Combine(AppContext.BaseDirectory, "Brelvanto.Tests.dll");
        using var game = new Child(
            null, "sh", "-c", $"exec dotnet '{tests}' {nameof(ChildPrograms.Stumble)} '{_profile.Path}' {redirection}");

        Assert.Equal("went on", game.ReadLine());
        Assert.Equal(0, game.Finish().Status);
        Assert.Contains(ChildPrograms.Fault, File.ReadAllText(_profile["game.log"]));
    }

    [Fact]
    public void A_log_that_cannot_set_its_older_file_aside_still_takes_new_lines()
    {
        // These are 3 MiB, enough for the log to be due for setting aside.
        File.WriteAllText(_profile["game.log"], new string('.', 3 << 20) + "\n");
        Directory.CreateDirectory(_profile["game.old.log"]);
        // A folder with something in it cannot simply be replaced by a file of the same name.
        File.WriteAllText(Path.Combine(_profile["game.old.log"], "in the way"), "");

        using (new Profile(_profile.Path))
            Log.Info("The level was won.");

        Assert.EndsWith("The level was won.", File.ReadAllLines(_profile["game.log"])[^1]);
    }
}
