using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop solve</c>: wins level files in the real game, without a window, by pointer input alone.</summary>
public sealed class SolveCommand : IWorkshopCommand
{
    private const string Won = "won";

    private readonly Argument<int[]> _files = new("files") { Description = "The level files to win; all when none is given." };
    private readonly Option<bool> _grades = new("--grades") { Description = "Also prints each file's size and win rates." };
    private readonly Option<bool> _worker = new("--worker") { Hidden = true };

    public Command Create()
    {
        var command = new Command("solve", "Wins the levels in the headless game, as a player would.") { _files, _grades, _worker };
        command.SetAction(arguments => arguments.GetValue(_worker)
            ? Serve(arguments.GetValue(_grades))
            : Solve(arguments.GetValue(_files) is { Length: > 0 } files ? files : FakeLevelTransform.AllFiles, arguments.GetValue(_grades)));
        return command;
    }

    private static int Solve(IEnumerable<int> chosen, bool grades)
    {
        int[] files = [.. chosen.Distinct()];
        if (files.Except(FakeLevelTransform.AllFiles).ToList() is [var unknown, ..])
        {
            Console.Error.WriteLine($"There is no level file {unknown}.");
            return 1;
        }

        // A process holds one game, so each core gets a process of its own and asks for the next file when it is free.
        var answers = new string[files.Length];
        int next = -1;
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Levels", maxValue: files.Length);
            Task.WaitAll(Enumerable.Range(0, Math.Min(Environment.ProcessorCount, files.Length)).Select(_ => Task.Factory.StartNew(() =>
            {
                using var worker = StartWorker(grades);
                while (Interlocked.Increment(ref next) is var i && i < files.Length)
                {
                    answers[i] = Ask(worker, files[i]);
                    bar.Increment(1);
                }

                worker.StandardInput.Dispose();
                worker.WaitForExit();
            }, TaskCreationOptions.LongRunning)));
        });

        foreach (var (file, answer) in files.Zip(answers))
        {
            if (!answer.StartsWith(Won))
                Console.Error.WriteLine($"Level file {file} was not won: {answer}");
            else if (grades)
                Console.WriteLine(answer[Won.Length..]);
        }

        int won = answers.Count(answer => answer.StartsWith(Won));
        Console.WriteLine($"{won} of {files.Length} levels won");
        return won == files.Length ? 0 : 1;
    }

    private static Process StartWorker(bool grades) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SolveCommand).Assembly.Location, "solve", "--worker", $"--grades={grades}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    private static string Ask(Process worker, int file)
    {
        const string Died = "the solver's process ended";
        try
        {
            worker.StandardInput.WriteLine(file);
            return worker.StandardOutput.ReadLine() ?? Died;
        }
        catch (IOException)
        {
            return Died;
        }
    }

    /// <summary>Answers each file number on the standard input with one line.</summary>
    private static int Serve(bool grades)
    {
        while (int.TryParse(Console.ReadLine(), out int file))
        {
            try
            {
                using var run = new GameRun(seed: file);
                var player = LevelPlayer.StartFile(run, file);
                player.Win();
                Console.WriteLine(Won + (grades ? Grade.Of(player.Level).Line(Curriculum.OrderOf(file)) : ""));
            }
            catch (Exception error)
            {
                Console.WriteLine(error.Message.ReplaceLineEndings(" "));
            }
        }

        return 0;
    }
}
