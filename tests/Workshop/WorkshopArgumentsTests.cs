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

    /// <summary>
    /// An unset variable in a script names no file or folder. Taken as a name, it would fail the command only once the work
    /// was done, or put the pictures in the folder that the command was run from.
    /// </summary>
    [Theory]
    [InlineData("sounds --output")]
    [InlineData("levels --preview Drum --sheet")]
    [InlineData("shots --only Home")]
    public void An_empty_file_or_folder_name_is_refused(string arguments)
    {
        string[] words = [.. arguments.Split(' '), ""];
        IWorkshopCommand command = words[0] switch
        {
            "sounds" => new SoundsCommand(),
            "levels" => new LevelsCommand(),
            _ => new ShotsCommand(),
        };
        using var folder = new ScratchFolder();

        var status = RunFrom(folder.Path, () => command.Create().Parse(words[1..])
            .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false }));

        Assert.NotEqual(0, status);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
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

    /// <summary>The parser would read a name with a leading at sign as a file of further arguments.</summary>
    [Fact]
    public void A_folder_may_be_named_with_a_leading_at_sign()
    {
        using var folder = new ScratchFolder();
        string[] arguments = ["shots", "--only", "Home", "@2x"];

        var status = RunFrom(folder.Path, () => typeof(IWorkshopCommand).Assembly.EntryPoint!.Invoke(null, [arguments]));

        Assert.Equal(0, status);
        Assert.True(File.Exists(folder["@2x/Home.png"]));
    }

    /// <summary>
    /// The parser joins names given with a comma bit by bit into one value, which is another language: these two would make
    /// every picture in Chinese (Traditional) alone, and say that all had been taken.
    /// </summary>
    [Fact]
    public void Shots_in_more_than_one_language_at_once_are_refused()
    {
        var arguments = new ShotsCommand().Create().Parse(["pictures", "--language", "ChineseSimplified,ChineseTraditional"]);

        Assert.NotEmpty(arguments.Errors);
    }

    /// <summary>Made from anywhere, the clips replace the game's own, as the levels do.</summary>
    [Fact]
    public void The_clips_go_to_the_game_s_assets_by_default_wherever_the_command_is_run_from()
    {
        var output = new SoundsCommand().Create().Parse([]).GetValue<string>("--output");

        Assert.Equal(Path.Combine(Assets.Root, "AudioClip"), Path.GetFullPath(output!));
    }

    /// <summary>Does the work from that folder, as a command run there would, and comes back to the folder it left.</summary>
    private static T RunFrom<T>(string folder, Func<T> work)
    {
        var workingFolder = Environment.CurrentDirectory;
        Environment.CurrentDirectory = folder;
        try
        {
            return work();
        }
        finally
        {
            Environment.CurrentDirectory = workingFolder;
        }
    }
}
