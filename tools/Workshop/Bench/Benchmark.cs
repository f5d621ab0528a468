using System.Diagnostics;
using System.Globalization;
using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>Plays the game in a window and works out the figures of its frame budget.</summary>
internal sealed class Benchmark
{
    private const int SmallLevelScrews = 45;

    // The largest by any one count need not be the slowest to draw, so the heaviest is found by timing a few of each.
    private const int Candidates = 10;
    private const int TrialMoves = 4;

    private readonly GameWindow _window;
    private readonly List<Level> _levels;
    private readonly Level _small;
    private Level? _heaviest;
    private FrameTimes? _heaviestInPlay;

    public Benchmark(GameWindow window)
    {
        _window = window;
        _levels = [.. FakeLevelTransform.AllFiles.Select(Level.Of)];
        _small = _levels.MinBy(level => Math.Abs(level.Screws - SmallLevelScrews));

        // As the game does behind its splash screen.
        using var run = new GameRun().Launch();
        using var warmUp = new WarmUp(Screen.CanvasDensity);
        warmUp.Finish();
    }

    /// <summary>
    /// In the order of measuring: the peak of memory comes last, so that it covers all the rest. The budgets of the frame,
    /// home and hitch ratios and of the three memory figures are the aims of the lighter frame.
    /// </summary>
    public static Figure[] Figures { get; } =
    [
        new("frame_ratio", 2.2, bench => OverFloor(bench.HeaviestInPlay.Median, "median", bench.HeaviestInPlay)),
        new("home_ratio", 1.5, bench => bench.HomeRatio()),
        new("hitch_ratio", 2, bench => bench.HitchRatio()),
        new("logic_share", 0.25, bench => OverFloor(bench.HeaviestInPlay.MedianLogic, "median logic", bench.HeaviestInPlay)),
        new("growth_ratio", 1.2, bench => bench.GrowthRatio()),
        new("load_frames", 40, bench => bench.LoadFrames()),
        new("idle_bytes", 0, bench => bench.IdleBytes()),

        // No worse than 1.00: the heap wanders by some kilobytes between two counts.
        new("leak_ratio", 1.005, bench => bench.LeakRatio()),

        // No worse than the 341 MB measured before the frame was made lighter, give or take a run's wander.
        new("peak_mb", 345, bench => bench.PeakMegabytes()),
    ];

    private Level Heaviest => _heaviest ??= SlowestInWorker();

    private FrameTimes HeaviestInPlay => _heaviestInPlay ??= TurnWithScrewsInFlight(Heaviest);

    /// <summary>Times the largest levels briefly; see <see cref="Slowest"/>.</summary>
    public int SlowestFile() => Slowest().File;

    private static Reading OverFloor(double milliseconds, string what, FrameTimes times) =>
        new(milliseconds / times.Floor, Invariant($"{what} {milliseconds:0.00#} ms over the {times.FloorText}"));

    private static FrameTimes Report(string what, FrameTimes times)
    {
        Console.Error.WriteLine($"  {what}: {times}");
        return times;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Of the largest levels by screws, by blocks, by triangles and by glass blocks, the one whose turning frames cost most.
    /// Glass is blended over what lies behind it, so that a little of it costs as much as many solid blocks.
    /// </summary>
    private Level Slowest()
    {
        var rankings = new Func<Level, int>[]
            {
                level => level.Screws, level => level.Blocks, level => level.Triangles, level => level.Glass,
            }
            .Select(size => _levels.OrderByDescending(size).ToList())
            .ToList();
        var candidates = Enumerable.Range(0, _levels.Count)
            .SelectMany(rank => rankings.Select(ranking => ranking[rank]))
            .Distinct()
            .Take(Candidates)
            .ToList();
        var slowest = candidates.MaxBy(level =>
        {
            var times = TurnWithScrewsInFlight(level, TrialMoves, "Trying");
            return times.Median / times.Floor;
        });
        Console.Error.WriteLine($"  The slowest to turn: {slowest}");
        return slowest;
    }

    // The game keeps the meshes of every level that it has built, so the trials run in a process of their own: the memory
    // figures of this one then cover the levels that they measure, and no others.
    private static Level SlowestInWorker()
    {
        string[] arguments = [typeof(Benchmark).Assembly.Location, "bench", BenchCommand.SlowestOption];
        using var worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var answer = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return worker.ExitCode == 0 && int.TryParse(answer, CultureInfo.InvariantCulture, out var file)
            ? Level.Of(file)
            : throw new InvalidOperationException("The trials of the largest levels failed.");
    }

    private FrameTimes TurnWithScrewsInFlight(Level level, int moves = 15, string what = "Turning")
    {
        using var timed = new TimedRun(_window);
        var player = LevelPlayer.StartFile(timed.Run, level.File);
        var times = new FrameTimes();
        timed.Record(() => timed.Run.Wait(1));
        for (var move = 0; move < moves; move++)
        {
            if (player.Pinning.FirstOrDefault(
                screw => player.Game.FindScrewInBox(screw) != null && screw.CheckScrewCanOut()) is { } free)
            {
                player.Tap(free);
                timed.Record(() => player.Turn(new Vector2(3, 1), degrees: 140), times);
                player.Settle();
            }
            else
            {
                player.Play(1);
            }
        }

        return Report($"{what} {level}", times);
    }

    /// <summary>The peak of the process's memory, which covers the heaviest level in play even when asked for alone.</summary>
    private Reading PeakMegabytes()
    {
        _ = HeaviestInPlay;
        return new Reading(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), "peak working set");
    }

    private Reading GrowthRatio()
    {
        var small = TurnWithScrewsInFlight(_small);
        var (heavyPerScrew, smallPerScrew) = (HeaviestInPlay.MedianLogic / Heaviest.Screws, small.MedianLogic / _small.Screws);
        return new Reading(
            heavyPerScrew / smallPerScrew,
            Invariant($"logic per screw {heavyPerScrew * 1000:0.00} us on file {Heaviest.File} over ")
                + Invariant($"{smallPerScrew * 1000:0.00} us on file {_small.File}"));
    }

    /// <summary>The home screen under its busiest pop-up: the sign-in, whose day to claim has turning rays and sparks.</summary>
    private Reading HomeRatio()
    {
        using var timed = new TimedRun(_window);

        // A Friday evening, late enough in the game for every event to be on the page, and a day of the week to claim.
        timed.Run.Now = new DateTime(2026, 3, 6, 18, 0, 0);
        var home = timed.Run.StartQuietHome(level: 40, () => (GameEntry.Data.SignDay, GameEntry.Data.IsSigned) = (2, 0));
        timed.Run.TapAndSettle(home.dailyBtn);
        var panel = timed.Run.WaitFor<DailyPanel>();
        timed.Record(() => timed.Run.Wait(1));

        var today = panel.rewardItems.Single(day => day.Child("Light").ActiveInHierarchy);
        var (rays, sparkles) = (today.Child("Light").GetInChildren<DoRotate>()!.Node, today.GetInChildren<ParticleEffect>()!);
        var turned = rays.Rotation;
        var (framesOpen, framesSparkling) = (0, 0);
        timed.Run.Stepped += Watch;
        var times = Report("Home with the sign-in open", timed.Record(() => timed.Run.Wait(5)));
        timed.Run.Stepped -= Watch;

        // Measured only while the pop-up is on show and moving.
        if (framesOpen < times.Whole.Count || rays.Rotation == turned || framesSparkling < times.Whole.Count / 2)
        {
            throw new InvalidOperationException(
                $"The sign-in was open with its seven days in {framesOpen} and sparkling in {framesSparkling} "
                + $"of {times.Whole.Count} frames, and its rays {(rays.Rotation == turned ? "did not turn" : "turned")}.");
        }

        return OverFloor(times.Median, "median", times);

        void Watch()
        {
            var shown = panel.IsOpen && today.Child("Light").ActiveInHierarchy
                && panel.rewardItems.All(day => day.ActiveInHierarchy && day.LocalScale == Vector3.One);
            framesOpen += shown ? 1 : 0;
            framesSparkling += sparkles.ParticleCount > 0 ? 1 : 0;
        }
    }

    private Reading HitchRatio()
    {
        using var timed = new TimedRun(_window);
        var player = LevelPlayer.StartFile(timed.Run, _small.File);
        timed.Show();
        var times = Report($"Winning {_small}", timed.Record(() =>
        {
            player.Win();
            timed.Run.Wait(4);
        }));
        return new Reading(
            times.Slow / times.Median,
            Invariant($"99th percentile {times.Slow:0.00} ms over median {times.Median:0.00} ms of {times.Whole.Count} frames"));
    }

    /// <summary>From asking for the scene until its first frame is shown; the median of several times.</summary>
    private Reading LoadFrames()
    {
        const int Loads = 5;
        using var timed = new TimedRun(_window);
        LevelPlayer.StartFile(timed.Run, Heaviest.File);
        var times = new FrameTimes();
        for (var load = 0; load < Loads; load++)
        {
            timed.Record(() => timed.Run.Load(SceneChangePanel.GameScene), times);
            timed.Run.Wait(5);
        }

        Report($"Building {Heaviest}", times);
        return OverFloor(times.Median, "median", times);
    }

    private Reading IdleBytes()
    {
        using var timed = new TimedRun(_window);
        var player = LevelPlayer.StartFile(timed.Run, Heaviest.File, () =>
            GameEntry.Data.AutoRotate = GameEntry.Data.AutoRotateInChallenge = true);
        timed.Record(() => timed.Run.Wait(4));
        var before = player.Game.viewController.Node.Rotation;
        var times = Report($"Leaving {Heaviest} alone", timed.Record(() => timed.Run.Wait(5)));
        if (player.Game.viewController.Node.Rotation == before)
            throw new InvalidOperationException("The level did not turn by itself.");
        return new Reading(
            Math.Ceiling((double)times.Bytes / times.Whole.Count),
            Invariant($"{times.Bytes} bytes in {times.Whole.Count} frames of file {Heaviest.File} turning by itself"));
    }

    private Reading LeakRatio()
    {
        using var timed = new TimedRun(_window);
        timed.Run.StartQuietHome(level: 5);
        var (early, late) = (HeldAfter(changes: 20), HeldAfter(changes: 180));
        return new Reading(
            late.Zip(early, (after, before) => (double)after / before).Max(),
            $"nodes, GPU resources and heap bytes: {string.Join(", ", early)} became {string.Join(", ", late)}");

        long[] HeldAfter(int changes)
        {
            for (var change = 0; change < changes; change++)
            {
                timed.Run.Load(change % 2 == 0 ? SceneChangePanel.GameScene : SceneChangePanel.HomeScene).Wait(3);
                timed.Show();
            }

            // The log is kept by the run, not by the game.
            timed.Run.Lines.Clear();
            _window.Renderer.Trim();
            return [World.LiveNodes, _window.Renderer.LiveResources, GC.GetTotalMemory(forceFullCollection: true)];
        }
    }

    /// <param name="Budget">The most that the figure should be.</param>
    public sealed record Figure(string Name, double Budget, Func<Benchmark, Reading> Measure);

    /// <summary>A figure's value, and what it was worked out from.</summary>
    public sealed record Reading(double Value, string Basis);

    private readonly record struct Level(int File, int Screws, int Blocks, int Triangles, int Glass)
    {
        public static Level Of(int file)
        {
            var blocks = PlayableFile.Load(file).blocks;
            return new Level(
                file,
                blocks.Sum(block => block.Screws.Count),
                blocks.Count,
                blocks.Sum(block => BlockShapes.TrianglesOf(block.BlockName)),
                blocks.Count(block => block.Materials.Contains("G")));
        }

        public override string ToString() =>
            $"file {File} ({Screws} screws, {Blocks} blocks of which {Glass} glass, {Triangles} triangles)";
    }
}
