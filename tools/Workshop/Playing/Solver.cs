using System.Diagnostics;

namespace Brelvanto.Workshop;

/// <summary>Wins level files on all cores. A process holds one game, so each core gets a worker process of its own.</summary>
public static class Solver
{
    private const string WonMark = "won ";

    /// <param name="Remark">Why the level was not won; of a won one its grades, if they were asked for.</param>
    public sealed record Outcome(int File, bool Won, string Remark);

    public static Outcome[] Solve(int[] files, bool grades = false, Action? onEach = null)
    {
        var outcomes = new Outcome[files.Length];
        int next = -1;
        var cores = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, files.Length));
        Task.WaitAll([.. cores.Select(_ => Task.Factory.StartNew(FeedOneWorker, TaskCreationOptions.LongRunning))]);
        return outcomes;

        void FeedOneWorker()
        {
            string[] arguments = [typeof(Solver).Assembly.Location, "solve", "--worker", $"--grades={grades}"];
            using var worker = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
            while (Interlocked.Increment(ref next) is var i && i < files.Length)
            {
                string answer = Ask(worker, $"{files[i]}");
                bool won = answer.StartsWith(WonMark, StringComparison.Ordinal);
                outcomes[i] = new Outcome(files[i], won, won ? answer[WonMark.Length..] : answer);
                onEach?.Invoke();
            }

            Ask(worker, "");
            worker.WaitForExit();
        }
    }

    /// <summary>The worker's side: answers each file number on the standard input with one line, until an empty line.</summary>
    internal static void Serve(bool grades)
    {
        while (int.TryParse(Console.ReadLine(), out int file))
        {
            try
            {
                using var run = new GameRun(seed: file);
                var player = LevelPlayer.StartFile(run, file);
                if (LevelCheck.FindDeadlocks(LevelCheck.MapBlockedScrews(player.Game.GetBlocks())).Count > 0)
                    throw new InvalidOperationException("Some of its screws block each other.");
                player.Win();
                Console.WriteLine(WonMark + (grades ? Grade.Of(player.Level).Line(Curriculum.OrderOf(file)) : ""));
            }
            catch (Exception error)
            {
                Console.WriteLine(error.Message.ReplaceLineEndings(" "));
            }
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
