/*
 * Builds the command line for the screen pictures and carries it out. Create ties the options to
 * Run, which checks size, language and names before any game starts, so a refused argument leaves
 * no pictures behind. Run then hands the chosen shots one by one to Take, which stages each in a
 * GameRun of its own and photographs the last state. The exit code is 0 only when no shot failed.
 */
using System.CommandLine;
using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop shots</c>: plays to each screen in a fresh run and photographs it.</summary>
public sealed class ShotsCommand : IWorkshopCommand
{
    private readonly Argument<string> _folder = new("DIR") { Description = "The folder that receives the pictures." };
    private readonly Option<string> _size = new("--size") { Description = "The screen's size.", HelpName = "WxH" };
    private readonly Option<Language?> _language = new("--language") { Description = "The game's language.", HelpName = "NAME" };
    private readonly Option<string> _only = new("--only")
    {
        Description = "The screens to take, by name; a name may end in *.",
        HelpName = "A,B",
    };

    public Command Create()
    {
        var command = new Command("shots", "Writes a PNG picture of each screen.") { _folder, _size, _language, _only };

        // The parser would join names given with a comma bit by bit, into a language that nobody asked for.
        _language.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => token.Value.Contains(',', StringComparison.Ordinal)))
                result.AddError($"Give {_language.Name} the name of one language.");
        });
        command.SetAction(Run);
        return command.RefuseOptionsAsValues().RefuseEmptyNames(_folder);
    }

    /// <summary>
    /// Case is ignored, and * matches any run of characters wherever it stands in the pattern.
    /// </summary>
    private static bool Matches(Shot shot, string pattern) =>
        System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>
    /// Size and language go in before Stage, because Stage is what starts the run. The run is
    /// disposed only after the picture, since disposal stops the world; it can still raise a logged
    /// error, which then counts against the shot.
    /// </summary>
    private static void Take(Shot shot, string folder, ScreenSize size, Language? language)
    {
        using var run = new GameRun();
        (run.Host.ScreenWidth, run.Host.ScreenHeight) = size;
        if (language is { } chosen)
            run.Store["Language"] = (int)chosen;
        try
        {
            shot.Stage(run);
        }
        finally
        {
            // The picture of a run that went astray is the best clue to where it did.
            if (World.IsStarted)
                run.Photograph(Path.Combine(folder, shot.Name + ".png"));
        }
    }

    private int Run(ParseResult arguments)
    {
        // Without --size the default applies; text that does not parse yields null and is refused.
        if ((arguments.GetValue(_size) is { } text ? ScreenSize.Parse(text) : ScreenSize.Default) is not { } size)
            return Refuse(ScreenSize.Advice);
        var language = arguments.GetValue(_language);
        if (language is { } asked && !Assets.List("Language").Contains($"{asked}"))
            return Refuse($"There are no texts in {asked}. There are: {string.Join(", ", Assets.List("Language"))}");
        var patterns = arguments.GetValue(_only)?.Split(',', StringSplitOptions.TrimEntries) ?? ["*"];
        // Each pattern must match at least one shot, so a single misspelt name stops the command
        // before the first picture.
        if (Array.Find(patterns, pattern => !Shot.All.Any(shot => Matches(shot, pattern))) is { } unknown)
            return Refuse($"No screen is called '{unknown}'. There are: {string.Join(", ", Shot.All.Select(shot => shot.Name))}");

        var folder = arguments.GetRequiredValue(_folder);
        // Filtering the full list keeps its order by name and takes a shot once even if two
        // patterns match it.
        var shots = Shot.All.Where(shot => patterns.Any(pattern => Matches(shot, pattern))).ToList();
        var failures = 0;
        foreach (var (index, shot) in shots.Index())
        {
            Console.WriteLine($"[{index + 1}/{shots.Count}] {shot.Name}");
            try
            {
                Take(shot, folder, size, language);
            }
            catch (Exception error) when (error is StartupException or IOException or UnauthorizedAccessException)
            {
                // These errors end the whole command, leaving later shots untried; any other is
                // counted below and the loop goes on.
                return Refuse(error.Message);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error}");
                failures++;
            }
        }

        // With 2 failures among 12 this prints 10 of 12, though a failed shot may have left a
        // picture too.
        Console.WriteLine($"{shots.Count - failures} of {shots.Count} screens are in {folder}.");
        return failures == 0 ? 0 : 1;
    }
}
