using System.CommandLine;
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

public sealed class WorkshopArgumentsTests
{
    /// <summary>A forgotten value must not make the next option the name of a file or folder, and the option go unheeded.</summary>
    [Theory]
    [InlineData("levels", "--sheet --preview")]
    [InlineData("shots", "pictures --size --only")]
    public void An_option_in_place_of_a_value_is_refused(string name, string arguments)
    {
        IWorkshopCommand command = name == "levels" ? new LevelsCommand() : new ShotsCommand();

        Assert.NotEmpty(command.Create().Parse(arguments).Errors);
    }

    /// <summary>The game would show such a language in English, and the pictures would pass for the one asked for.</summary>
    [Theory]
    [InlineData("Arabic")]
    [InlineData("200")]
    public void Shots_in_a_language_that_has_no_texts_are_refused(string language)
    {
        using var folder = new ScratchFolder();

        var status = new ShotsCommand().Create().Parse(["--only", "Home", "--language", language, folder.Path]).Invoke();

        Assert.NotEqual(0, status);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>Made from anywhere, the clips replace the game's own, as the levels do.</summary>
    [Fact]
    public void The_clips_go_to_the_game_s_assets_by_default_wherever_the_command_is_run_from()
    {
        var output = new SoundsCommand().Create().Parse([]).GetValue<string>("--output");

        Assert.Equal(Path.Combine(Assets.Root, "AudioClip"), Path.GetFullPath(output!));
    }
}
