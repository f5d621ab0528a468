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
        var tests = Path.Combine(AppContext.BaseDirectory, "Brelvanto.Tests.dll");
        using var game = new Child(
            null, "sh", "-c", $"exec dotnet '{tests}' {nameof(ChildPrograms.Stumble)} '{_profile.Path}' {redirection}");

        Assert.Equal("went on", game.ReadLine());
        Assert.Equal(0, game.Finish().Status);
        Assert.Contains(ChildPrograms.Fault, File.ReadAllText(_profile["game.log"]));
    }
}
