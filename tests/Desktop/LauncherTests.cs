/*
 * Starts the launcher as a process of its own and checks how a start that cannot work ends: with
 * one line of errors and a status of 1 or 2. Status 2 stands for options that are refused, and 1
 * for a start that fails later, such as for want of a display or a profile that can be written. A
 * ScratchFolder serves as the profile, and Child runs the process and returns its status and
 * errors. Two tests call the game's code directly instead, for a damaged icon and for the region
 * of a locale.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class LauncherTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The profile option is given before the arguments of the case. The case without arguments
    /// therefore has valid options and gets as far as looking for a display.
    /// </summary>
    [Theory]
    [InlineData("--size 12", "WIDTHxHEIGHT")]
    [InlineData("--size 0x960", "WIDTHxHEIGHT")]
    [InlineData("--fast", "Usage")]
    [InlineData("", "no display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string arguments, string advice) =>
        AssertRefused(advice, ["--profile", _folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

    /// <summary>A forgotten folder must not make the next option the name of a new profile where the game was started.</summary>
    [Theory]
    [InlineData("--profile --size 540x960", "--profile")]
    [InlineData("--profile --dev", "--profile")]
    [InlineData("--size --dev", "--size")]
    public void An_option_in_place_of_the_profile_folder_or_the_size_is_refused_and_makes_no_folder(
        string arguments, string refused)
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, "Brelvanto.Launcher.dll");
        // The shell changes into the scratch folder first, so a profile made by mistake under a
        // relative name would turn up there. With exec the launcher takes the shell's place, and
        // the status is its own.
        using var game = new Child(null, "sh", "-c", $"cd '{_folder.Path}' && exec dotnet '{launcher}' {arguments}");
        var (status, errors) = game.Finish();

        Assert.Contains($"'{refused}'", Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(2, status);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    /// <summary>A start refused where its reason cannot be shown still ends with the status of that reason.</summary>
    [Theory]
    [InlineData("--fast", "2>&-", 2)]
    [InlineData("--fast", "2>/dev/full", 2)]
    [InlineData("", "2>/dev/full", 1)]
    public void A_refusal_that_cannot_be_shown_still_ends_with_its_status(string arguments, string redirection, int refused)
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, "Brelvanto.Launcher.dll");
        // The first redirection closes the error stream altogether; /dev/full can be opened, but
        // every write to it fails as on a full disk.
        using var game = new Child(
            null, "sh", "-c", $"exec dotnet '{launcher}' --profile '{_folder.Path}' {arguments} {redirection}");

        Assert.Equal(refused, game.Finish().Status);
    }

    /// <summary>A folder whose name begins with an at sign is a folder like any other, whatever file stands beside it.</summary>
    [Fact]
    public void A_profile_folder_named_with_an_at_sign_is_taken_as_it_is()
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, "Brelvanto.Launcher.dll");
        foreach (var beside in (string?[])[null, "--dev"])
        {
            if (beside is not null)
                File.WriteAllText(_folder["saves"], beside);
            using var game = new Child(null, "sh", "-c", $"cd '{_folder.Path}' && exec dotnet '{launcher}' --profile @saves");
            var (status, errors) = game.Finish();

            Assert.Contains("no display", Assert.Single(errors.Trim().Split('\n')));
            Assert.Equal(1, status);
            Assert.True(Directory.Exists(_folder["@saves"]));
            // The folder goes, so that the second round has to make it anew.
            Directory.Delete(_folder["@saves"], recursive: true);
        }
    }

    [Fact]
    public void A_profile_that_is_in_use_or_cannot_be_made_is_refused()
    {
        // This process holds the profile open while the launcher, in another process, asks for the
        // same folder.
        using var first = new Profile(_folder.Path);
        AssertRefused("already running", "--profile", _folder.Path);
        // The path leads through the save file, and a file cannot contain a folder.
        AssertRefused("cannot be created", "--profile", Path.Combine(_folder[SaveFile.FileName], "inside"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_save_that_cannot_be_written_is_refused_rather_than_played_without_saving()
    {
        // The save must exist with something in it and be closed again before its mode is changed,
        // so that only the missing permission can stop the launcher.
        using (var save = SaveFile.Open(_folder.Path))
            Assert.True(save.Commit(new Dictionary<string, object?> { ["Level"] = 7L }));
        File.SetUnixFileMode(_folder[SaveFile.FileName], UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // File modes bind the superuser only once it has given up passing them by.
        string[] launch = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Brelvanto.Launcher.dll"), "--profile", _folder.Path];
        using var game = Environment.IsPrivilegedProcess
            ? new Child(null, "setpriv", ["--bounding-set=-dac_override,-dac_read_search", .. launch])
            : new Child(null, launch[0], launch[1..]);
        var (status, errors) = game.Finish();

        Assert.Equal(1, status);
        Assert.Contains("Check its permissions", Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>A folder that exists is not one that cannot be created, and says that it is the writing that fails.</summary>
    [Theory]
    [InlineData("lock")]
    [InlineData("")]
    [SupportedOSPlatform("linux")]
    public void A_profile_that_exists_but_cannot_be_written_to_is_refused_as_such(string name)
    {
        // The owner keeps the right to enter the folder, so that writing is what fails and not
        // finding the files in it.
        var readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        if (name != "")
            File.WriteAllText(_folder[name], "");
        // With an empty name this is the profile folder itself, otherwise the file within it.
        File.SetUnixFileMode(_folder[name], readOnly);
        try
        {
            using var game = WithFileModes("--profile", _folder.Path);
            var (status, errors) = game.Finish();

            Assert.Equal(1, status);
            var message = Assert.Single(errors.Trim().Split('\n'));
            Assert.DoesNotContain("cannot be created", message);
            Assert.Contains("cannot be written to", message);
        }
        finally
        {
            // The folder must be writable again before Dispose removes it. A read-only file in it
            // needs no such step, since on Linux deleting a file depends on the mode of its
            // folder.
            File.SetUnixFileMode(_folder.Path, readOnly | UnixFileMode.UserWrite);
        }
    }

    /// <summary>An icon that the disk has damaged costs the window its icon, as a missing one does, and not the start.</summary>
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" hei")]
    [InlineData("")]
    [InlineData("<svg xmlns=\"http://www.w3.4rg/2000/svg\" width=\"64\" height=\"64\"/>")]
    public void A_damaged_icon_does_not_stop_the_game_from_starting(string text)
    {
        Assets.TextOverrides["Art/Logo/mark"] = text;
        try
        {
            var started = false;
            // The callback throws to leave Run once the game has started. The flag shows that the
            // exception came from there and not from an earlier step.
            Assert.Throws<OperationCanceledException>(() => DesktopGame.Run(
                new DesktopOptions(_folder.Path, ScreenSize.Default), new AdCards(), _ =>
                {
                    started = true;
                    throw new OperationCanceledException("Started.");
                }));
            Assert.True(started);
        }
        finally
        {
            // The overrides are static, so one left behind would give later tests the damaged
            // icon.
            Assets.TextOverrides.Remove("Art/Logo/mark");
        }
    }

    /// <summary>
    /// The name de-DE carries a country, which gives a code of three letters, while de names only a
    /// language.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "DEU")]
    [InlineData("de", "")]
    [InlineData("", "")]
    public void A_locale_without_a_region_is_an_unknown_region(string locale, string region) =>
        Assert.Equal(region, Machine.Describe(new CultureInfo(locale)).Region);

    /// <summary>The launcher, bound by file modes even when the tests run as the superuser.</summary>
    [SupportedOSPlatform("linux")]
    private static Child WithFileModes(params string[] arguments)
    {
        string[] launch = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Brelvanto.Launcher.dll"), .. arguments];
        // The superuser passes file modes by through two capabilities. A program started with both
        // taken out of its bounding set does not get them back, and is held to the modes like any
        // other user.
        return Environment.IsPrivilegedProcess
            ? new Child(null, "setpriv", ["--bounding-set=-dac_override,-dac_read_search", .. launch])
            : new Child(null, launch[0], launch[1..]);
    }

    private static void AssertRefused(string advice, params string[] arguments)
    {
        using var game = Child.Dotnet(null, "Brelvanto.Launcher", arguments);
        var (status, errors) = game.Finish();
        // Both statuses are allowed because the callers mix refused options with starts that fail
        // later.
        Assert.InRange(status, 1, 2);
        // Asking for a single line also rules out a stack trace.
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
    }
}
