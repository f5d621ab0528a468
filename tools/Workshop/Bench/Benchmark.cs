using System.Diagnostics;
using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary>Plays the game in a window and works out the figures of its frame budget.</summary>
internal sealed class Benchmark
{
    private const int SmallLevelScrews = 45;

    private readonly GameWindow _window;
    private readonly Level _heaviest;
    private readonly Level _small;
    private FrameTimes? _heaviestInPlay;

    public Benchmark(GameWindow window)
    {
        _window = window;
        var levels = FakeLevelTransform.AllFiles.Select(Level.Of).ToList();
        _heaviest = levels.MaxBy(level => (level.Screws, level.Blocks));
        _small = levels.MinBy(level => Math.Abs(level.Screws - SmallLevelScrews));

        // As the game does behind its splash screen.
        using var run = new GameRun().Launch();
        using var warmUp = new WarmUp(Screen.CanvasDensity);
        warmUp.Finish();
    }

    /// <summary>In the order of measuring: the peak of memory comes last, so that it covers all the rest.</summary>
    public static Figure[] Figures { get; } =
    [
        new("frame_ratio", 3, bench => bench.HeaviestInPlay.Median / bench.HeaviestInPlay.Floor),
        new("home_ratio", 2, bench => bench.HomeRatio()),
        new("hitch_ratio", 2.5, bench => bench.HitchRatio()),
        new("logic_share", 0.25, bench => bench.HeaviestInPlay.MedianLogic / bench.HeaviestInPlay.Floor),
        new("growth_ratio", 1.2, bench => bench.GrowthRatio()),
        new("load_frames", 40, bench => bench.LoadFrames()),
        new("idle_bytes", 0, bench => bench.IdleBytes()),
        new("leak_ratio", 1.05, bench => bench.LeakRatio()),
        new("peak_mb", 500, _ => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024)),
    ];

    private FrameTimes HeaviestInPlay => _heaviestInPlay ??= TurnWithScrewsInFlight(_heaviest);

    private static FrameTimes Report(string what, FrameTimes times)
    {
        Console.Error.WriteLine($"  {what}: {times}");
        return times;
    }

    private FrameTimes TurnWithScrewsInFlight(Level level)
    {
        const int Moves = 15;
        using var timed = new TimedRun(_window);
        var player = LevelPlayer.StartFile(timed.Run, level.File);
        var times = new FrameTimes();
        timed.Record(() => timed.Run.Wait(1));
        for (var move = 0; move < Moves; move++)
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

        return Report($"Turning {level}", times);
    }

    private double GrowthRatio() =>
        HeaviestInPlay.MedianLogic / _heaviest.Screws / (TurnWithScrewsInFlight(_small).MedianLogic / _small.Screws);

    private double HomeRatio()
    {
        using var timed = new TimedRun(_window);

        // A Friday evening, late enough in the game for every event to be on the page.
        timed.Run.Now = new DateTime(2026, 3, 6, 18, 0, 0);
        timed.Run.StartQuietHome(level: 40);
        timed.Record(() => timed.Run.Wait(1));
        var times = Report("Home", timed.Record(() => timed.Run.Wait(5)));
        return times.Median / times.Floor;
    }

    private double HitchRatio()
    {
        using var timed = new TimedRun(_window);
        var player = LevelPlayer.StartFile(timed.Run, _small.File);
        timed.Show();
        var times = Report($"Winning {_small}", timed.Record(() =>
        {
            player.Win();
            timed.Run.Wait(4);
        }));
        return times.Slow / times.Median;
    }

    /// <summary>From asking for the scene until its first frame is shown; the median of several times.</summary>
    private double LoadFrames()
    {
        const int Loads = 5;
        using var timed = new TimedRun(_window);
        LevelPlayer.StartFile(timed.Run, _heaviest.File);
        var times = new FrameTimes();
        for (var load = 0; load < Loads; load++)
        {
            timed.Record(() => timed.Run.Load(SceneChangePanel.GameScene), times);
            timed.Run.Wait(5);
        }

        Report($"Building {_heaviest}", times);
        return times.Median / times.Floor;
    }

    private double IdleBytes()
    {
        using var timed = new TimedRun(_window);
        var player = LevelPlayer.StartFile(timed.Run, _heaviest.File, () =>
            GameEntry.Data.AutoRotate = GameEntry.Data.AutoRotateInChallenge = true);
        timed.Record(() => timed.Run.Wait(4));
        var before = player.Game.viewController.Node.Rotation;
        var times = Report($"Leaving {_heaviest} alone", timed.Record(() => timed.Run.Wait(5)));
        if (player.Game.viewController.Node.Rotation == before)
            throw new InvalidOperationException("The level did not turn by itself.");
        return Math.Ceiling((double)times.Bytes / times.Whole.Count);
    }

    private double LeakRatio()
    {
        using var timed = new TimedRun(_window);
        timed.Run.StartQuietHome(level: 5);
        var (early, late) = (HeldAfter(changes: 20), HeldAfter(changes: 180));
        Console.Error.WriteLine(
            $"  Nodes, GPU resources and heap bytes: {string.Join(", ", early)} became {string.Join(", ", late)}");
        return late.Zip(early, (after, before) => (double)after / before).Max();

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
    public sealed record Figure(string Name, double Budget, Func<Benchmark, double> Measure);

    private readonly record struct Level(int File, int Screws, int Blocks)
    {
        public static Level Of(int file)
        {
            var blocks = LevelFiles.Load(file).blocks;
            return new Level(file, blocks.Sum(block => block.Screws.Count), blocks.Count);
        }

        public override string ToString() => $"file {File} ({Screws} screws, {Blocks} blocks)";
    }
}
