using System.CommandLine;
using Spectre.Console;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop solve</c>: wins level files in the real game, without a window, by pointer input alone.</summary>
public sealed class SolveCommand : IWorkshopCommand
{
    private readonly Argument<int[]> _files = new("files") { Description = "The level files to win; all when none is given." };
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
        if (arguments.GetValue(_worker))
        {
            Solver.Serve(grades);
            return 0;
        }

        int[] files = [.. arguments.GetValue(_files) is { Length: > 0 } chosen ? chosen.Distinct() : FakeLevelTransform.AllFiles];
        if (files.Except(FakeLevelTransform.AllFiles).ToList() is [var unknown, ..])
        {
            Console.Error.WriteLine($"There is no level file {unknown}.");
            return 1;
        }

        var outcomes = AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Levels", maxValue: files.Length);
            return Solver.Solve(files, grades, () => bar.Increment(1));
        });
        foreach (var outcome in outcomes)
        {
            if (!outcome.Won)
                Console.Error.WriteLine($"Level file {outcome.File} was not won: {outcome.Remark}");
            else if (grades)
                Console.WriteLine(outcome.Remark);
        }

        int won = outcomes.Count(outcome => outcome.Won);
        Console.WriteLine($"{won} of {files.Length} levels won");
        return won == files.Length ? 0 : 1;
    }
}
