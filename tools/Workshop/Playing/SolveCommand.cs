/*
 * Runs the solve command, in one of two roles. As the parent it settles which files to play, drops
 * the unreadable ones, has Solver play the cases in worker processes, and prints losses, grades
 * and tallies. As a worker, started by Solver with the hidden option, it only answers cases
 * through Solver.Serve. The exit code is 0 only when every requested file could be read and every
 * case was won.
 */
using System.CommandLine;
using Spectre.Console;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop solve</c>: wins level files in the real game, without a window, by pointer input alone.</summary>
public sealed class SolveCommand : IWorkshopCommand
{
    private readonly Argument<int[]> _files = new("files")
    {
        Description = "The level files to win, in each kind of start the game gives them; all when none is given.",
    };
    private readonly Option<bool> _grades = new("--grades") { Description = "Also prints each file's size and win rates." };
    private readonly Option<bool> _worker = new("--worker") { Hidden = true };

    public Command Create()
    {
        var command = new Command("solve", "Wins the levels in the headless game, as a player would.")
        {
            _files,
            _grades,
            _worker,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        bool grades = arguments.GetValue(_grades);
        // This comes before any look at the files, since a worker gets its cases on standard input
        // and its standard output carries only answers.
        if (arguments.GetValue(_worker))
        {
            Solver.Serve(grades);
            return 0;
        }

        // Repeated numbers count once, so 3 3 7 plays files 3 and 7.
        int[] files = [.. arguments.GetValue(_files) is { Length: > 0 } chosen ? chosen.Distinct() : FakeLevelTransform.AllFiles];
        // Only the first unknown number is named, and nothing is played.
        if (files.Except(FakeLevelTransform.AllFiles).ToList() is [var unknown, ..])
        {
            Console.Error.WriteLine($"There is no level file {unknown}.");
            return 1;
        }

        // Unreadable files must go before CasesOf, which loads each file again to look for open
        // colours.
        int[] readable = [.. files.Where(Readable)];
        var cases = Solver.CasesOf(readable);
        var outcomes = AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Games", maxValue: cases.Count);
            return Solver.Solve(cases, grades, () => bar.Increment(1));
        });
        // Outcomes stand in the order of the cases, whichever worker finished first.
        foreach (var outcome in outcomes)
        {
            if (!outcome.Won)
                Console.Error.WriteLine($"{Capitalised(outcome.Case.ToString())} was not won: {outcome.Remark}");
            else if (grades && outcome.Case.Setup == Setup.Plain)
                Console.WriteLine(outcome.Remark);
        }

        (Setup Setup, string Line)[] tallies =
        [
            (Setup.Draw, "draws won"),
            (Setup.Rainbow, "won with rainbow screws"),
            (Setup.FreeBox, "won with the free box"),
            (Setup.Plain, "levels won"),
        ];
        foreach (var (setup, line) in tallies)
        {
            var played = outcomes.Where(outcome => outcome.Case.Setup == setup).ToList();
            Console.WriteLine($"{played.Count(outcome => outcome.Won)} of {played.Count} {line}");
        }

        // The lengths differ once a file was unreadable, so that fails the command even if all the
        // rest was won.
        return readable.Length == files.Length && outcomes.All(outcome => outcome.Won) ? 0 : 1;
    }

    /// <summary>A file that the game cannot read is named, and the others are solved without it.</summary>
    private static bool Readable(int file)
    {
        try
        {
            PlayableFile.Load(file);
            return true;
        }
        catch (LevelFileException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
