using System.Globalization;
using Brelvanto.Desktop;

namespace Brelvanto.Tests;

public sealed class LauncherTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--size 12", "WIDTHxHEIGHT")]
    [InlineData("--size 0x960", "WIDTHxHEIGHT")]
    [InlineData("--fast", "Usage")]
    [InlineData("", "no display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string arguments, string advice) =>
        AssertRefused(advice, ["--profile", _folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

    [Fact]
    public void A_profile_that_is_in_use_or_cannot_be_made_is_refused()
    {
        using var first = new Profile(_folder.Path);
        AssertRefused("already running", "--profile", _folder.Path);
        AssertRefused("cannot be created", "--profile", Path.Combine(_folder[SaveFile.FileName], "inside"));
    }

    [Theory]
    [InlineData("de-DE", "DEU")]
    [InlineData("de", "")]
    [InlineData("", "")]
    public void A_locale_without_a_region_is_an_unknown_region(string locale, string region) =>
        Assert.Equal(region, Machine.Describe(new CultureInfo(locale)).Region);

    private static void AssertRefused(string advice, params string[] arguments)
    {
        using var game = Child.Dotnet(null, "Brelvanto.Launcher", arguments);
        var (status, errors) = game.Finish();
        Assert.InRange(status, 1, 2);
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
    }
}
