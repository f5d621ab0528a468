/*
 * Spreads the game time over consecutive seeds and plays each in a child process, because the game
 * keeps its state in statics such as GameManager.instance. Run starts the children through
 * PlayInWorker, which calls this same command with --worker; the child plays one Soak and writes
 * its SoakReport to standard output as JSON. The parent prints each report as it arrives, then
 * adds them all up and turns the result into the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Brelvanto.Workshop;

/// <summary><c>./workshop soak</c>: lets an impatient player loose on the headless game, one process to a seed.</summary>
public sealed class SoakCommand : IWorkshopCommand
{
    /// <summary>A run this long has no excuse for missing a panel.</summary>
    private const int MinutesToReachEveryPanel = 600;

    private const int MinutesPerSeed = 60;

    private readonly Option<int> _minutes = new("--minutes")
    {
        Description = $"Game time in all. Every {MinutesPerSeed} minutes are played with the next seed, from another save.",
        DefaultValueFactory = _ => MinutesToReachEveryPanel,
    };

    private readonly Option<int> _seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "Seeds played at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };
    private readonly Option<bool> _worker = new("--worker") { Hidden = true };

    public Command Create()
    {
        var command = new Command("soak", "Plays the headless game impatiently, looking for faults.")
        {
            _minutes,
            _seed,
            _jobs,
            _worker,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>How many seeds share that many minutes, at least one, the last of them playing what is left.</summary>
    internal static int SeedsFor(int minutes) => (minutes - 1) / MinutesPerSeed + 1;

    private static SoakReport PlayInWorker(int seed, int minutes)
    {
        string[] arguments = [typeof(Soak).Assembly.Location, "soak", "--worker", $"--seed={seed}", $"--minutes={minutes}"];
        using var worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end also waits for the child to close its output. Empty output
        // deserializes to null, which becomes a fault of its own, so a child that dies silently
        // still fails the run. Other text on that stream would break the parsing.
        return JsonConvert.DeserializeObject<SoakReport>(worker.StandardOutput.ReadToEnd())
            ?? new SoakReport { Seed = seed, Fault = FaultKind.Error, Account = "The process ended without a report." };
    }

    private static void Print(SoakReport report)
    {
        // The command to repeat names the full 60 minutes, for which SeedsFor gives one seed. That
        // also covers a last seed that had less to play, since a run stops at its first fault.
        if (report.Fault is null)
            Console.WriteLine($"Seed {report.Seed}: clean, {report.LevelsWon} of {report.LevelsBegun} levels won");
        else
            Console.Error.WriteLine($"Seed {report.Seed}: {report.Account}\n"
                + $"Repeat with: ./workshop soak --seed {report.Seed} --minutes {MinutesPerSeed}");
    }

    private int Run(ParseResult arguments)
    {
        var (minutes, firstSeed, jobs) = (arguments.GetValue(_minutes), arguments.GetValue(_seed), arguments.GetValue(_jobs));
        // Zero minutes would still yield one seed with nothing to play, and MaxDegreeOfParallelism
        // refuses 0 but takes -1 as no limit.
        if (minutes < 1 || jobs < 1)
        {
            Console.Error.WriteLine("--minutes and --jobs must be at least 1.");
            return 1;
        }

        // A worker plays all its minutes with the one seed and returns 0 even after a fault, which
        // travels in the report; the parent does not read the exit code.
        if (arguments.GetValue(_worker))
        {
            Console.WriteLine(JsonConvert.SerializeObject(new Soak(firstSeed).Play(minutes)));
            return 0;
        }

        var reports = new SoakReport[SeedsFor(minutes)];
        Parallel.ForEachAsync(
            Enumerable.Range(0, reports.Length), new ParallelOptions { MaxDegreeOfParallelism = jobs }, (i, _) =>
            {
                // With 150 minutes there are three seeds, playing 60, 60 and 30. Each writes only
                // its own slot, so the array needs no lock and keeps the order of the seeds.
                Print(reports[i] = PlayInWorker(firstSeed + i, Math.Min(MinutesPerSeed, minutes - i * MinutesPerSeed)));
                return ValueTask.CompletedTask;
            }).Wait();

        // A panel counts as reached when any one seed opened it, even a seed that failed later.
        var reached = reports.SelectMany(report => report.Panels).Distinct().Order().ToList();
        var missed = SoakReport.AllPanels.Except(reached).ToList();
        int faults = reports.Count(report => report.Fault is not null);
        Console.WriteLine($"Panels reached: {string.Join(", ", reached)}");
        Console.WriteLine($"Panels missed: {(missed.Count == 0 ? "none" : string.Join(", ", missed))}");
        var paidFor = reports.SelectMany(report => report.Rewards).Distinct().Order();
        Console.WriteLine($"Paid for: {string.Join(", ", paidFor)}");
        Console.WriteLine($"Entries settled: {reports.Sum(report => report.EntriesSettled)}");
        Console.WriteLine(
            $"Levels: {reports.Sum(report => report.LevelsBegun)} begun, {reports.Sum(report => report.LevelsWon)} won, "
                + $"{reports.SelectMany(report => report.LevelFiles).Distinct().Count()} different files");
        Console.WriteLine(
            $"{reports.Sum(report => report.Minutes) / 60:0.0} hours played, {faults} of {reports.Length} seeds failed");
        // Missed panels fail the run only from 600 minutes on: a faultless run of 599 returns 0
        // whatever it missed.
        return faults == 0 && (missed.Count == 0 || minutes < MinutesToReachEveryPanel) ? 0 : 1;
    }
}
