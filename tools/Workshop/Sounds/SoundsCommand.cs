/*
 * Builds the command that renders the recipes one after another and writes each as an Ogg file.
 * Create only wires up the option and the action; the work starts when the parsed command calls
 * Run, whose result becomes the exit code. Run turns the expected failures into a message and 1,
 * and lets other exceptions through.
 */
using System.CommandLine;
using System.ComponentModel;
using Spectre.Console;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop sounds</c>: synthesises every clip from its recipe.</summary>
public sealed class SoundsCommand : IWorkshopCommand
{
    public static readonly IRecipe[] Recipes =
        [.. BoardSounds.All, .. InterfaceSounds.All, .. RewardSounds.All, Tunes.Home, Tunes.Game];

    public Command Create()
    {
        var output = new Option<string>("--output")
        {
            Description = "The folder that receives the clips.",
            DefaultValueFactory = _ => Path.Combine(Assets.Root, "AudioClip"),
        };
        var command = new Command("sounds", "Synthesises the sound effects and the music as Ogg files.") { output };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(output)));
        return command.RefuseOptionsAsValues().RefuseEmptyNames(output);
    }

    private static int Run(string folder)
    {
        try
        {
            // Does nothing if the folder exists, so a repeated run uses the same one.
            Directory.CreateDirectory(folder);
            AnsiConsole.Progress().Start(progress => WriteClips(folder, progress.AddTask("Clips", maxValue: Recipes.Length)));
            Console.WriteLine($"Wrote {Recipes.Length} clips to {folder}.");
            return 0;
        }
        catch (Win32Exception)
        {
            // A process that cannot be started raises Win32Exception, which the IOException filter
            // below would not catch.
            Console.Error.WriteLine("oggenc is missing: sudo apt-get install vorbis-tools");
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void WriteClips(string folder, ProgressTask progress)
    {
        foreach (var recipe in Recipes)
        {
            // The name becomes the file name, so it must be unique among the recipes. A failure
            // here ends the loop but leaves the earlier clips in place.
            OggEncoder.Write(Path.Combine(folder, recipe.Name + ".ogg"), recipe.Render());
            progress.Increment(1);
        }
    }
}
