using System.Diagnostics;

namespace Brelvanto.Workshop;

/// <summary>Wins level files on all cores. A process holds one game, so each core gets a worker process of its own.</summary>
public static class Solver
{
    private const string WonMark = "won ";

    /// <summary>Draws of colours played for each file that leaves colours open; the level proof plans every one.</summary>
    public const int Draws = 10;

    /// <param name="Remark">Why the game was not won; of a won one its grades, if they were asked for.</param>
    public sealed record Outcome(SolveCase Case, bool Won, string Remark);

    /// <summary>Each kind of start that the game gives these files: as first met, with the free box, with rainbow screws and
    /// with each of the seeded draws of colours.</summary>
    public static List<SolveCase> CasesOf(IEnumerable<int> files)
    {
        var chosen = files.ToList();
        var drawing = chosen.Where(file => LevelFiles.Load(file).boxes.Contains(ColorRules.Open)).ToList();
        return
        [
            .. chosen.Select(file => new SolveCase(file, Setup.Plain)),
            .. chosen.Select(file => new SolveCase(file, Setup.FreeBox)),
            .. chosen.Where(file => SolveCase.TaskLevelOf(file) is not null).Select(file => new SolveCase(file, Setup.Rainbow)),
            .. drawing.SelectMany(file => Enumerable.Range(1, Draws).Select(draw => new SolveCase(file, Setup.Draw, draw))),
        ];
    }

    public static Outcome[] Solve(IReadOnlyList<SolveCase> cases, bool grades = false, Action? onEach = null)
    {
        var outcomes = new Outcome[cases.Count];
        int next = -1;
        var cores = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, cases.Count));
        Task.WaitAll([.. cores.Select(_ => Task.Factory.StartNew(FeedOneWorker, TaskCreationOptions.LongRunning))]);
        return outcomes;

        void FeedOneWorker()
        {
            string[] arguments = [typeof(Solver).Assembly.Location, "solve", "--worker", $"--grades={grades}"];
            using var worker = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
            while (Interlocked.Increment(ref next) is var i && i < cases.Count)
            {
                string answer = Ask(worker, cases[i].ToLine());
                bool won = answer.StartsWith(WonMark, StringComparison.Ordinal);
                outcomes[i] = new Outcome(cases[i], won, won ? answer[WonMark.Length..] : answer);
                onEach?.Invoke();
            }

            Ask(worker, "");
            worker.WaitForExit();
        }
    }

    /// <summary>The worker's side: answers each case on the standard input with one line, until an empty line.</summary>
    internal static void Serve(bool grades)
    {
        while (SolveCase.FromLine(Console.ReadLine()) is { } game)
        {
            // The answer waits for the run's end, which can fail too: one line for each case, and no win before it.
            string answer;
            try
            {
                using var run = new GameRun(seed: game.Seed);
                var player = game.Start(run);
                if (LevelCheck.FindDeadlocks(LevelCheck.MapBlockedScrews(player.Game.GetBlocks())).Count > 0)
                    throw new InvalidOperationException("Some of its screws block each other.");
                game.CheckStart(player);
                player.Win();
                game.CheckEnd(player);
                bool graded = grades && game.Setup == Setup.Plain;
                answer = WonMark + (graded ? Grade.Of(player.Level).Line(Curriculum.OrderOf(game.File)) : "");
            }
            catch (Exception error)
            {
                answer = error.Message.ReplaceLineEndings(" ");
            }

            Console.WriteLine(answer);
        }
    }

    private static string Ask(Process worker, string question)
    {
        const string Died = "The solver's process ended.";
        try
        {
            worker.StandardInput.WriteLine(question);
            return worker.StandardOutput.ReadLine() ?? Died;
        }
        catch (IOException)
        {
            return Died;
        }
    }
}
