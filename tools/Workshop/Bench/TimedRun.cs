using System.Diagnostics;
using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary>
/// A run whose frames can be shown in a window and timed. What the scripted player works out between frames is not counted.
/// </summary>
internal sealed class TimedRun(GameWindow window) : IDisposable
{
    // The floor is sampled all along, so that a change in the machine's load affects both sides of a ratio.
    private const int FramesBetweenFloors = 20;
    private const int FloorFrames = 5;

    private readonly Dictionary<DrawingPath, DrawList> _floors = [];
    private readonly HashSet<DrawingPath> _pathsSinceFloor = [];

    public GameRun Run { get; } = new();

    /// <summary>Shows every frame that <paramref name="play"/> steps, and adds its time to <paramref name="times"/>.</summary>
    public FrameTimes Record(Action play, FrameTimes? times = null)
    {
        times ??= new FrameTimes();
        long start = 0, allocated = 0;
        Run.Stepping += Begin;
        Run.Stepped += End;
        play();
        Run.Stepping -= Begin;
        Run.Stepped -= End;
        SampleFloors(times);
        return times;

        // Counted on every thread, as the helpers of a frame's parallel work allocate on their own.
        void Begin() => (allocated, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());

        void End()
        {
            WindowEvents.Discard();
            var logic = MillisecondsSince(start);
            Show();
            var whole = MillisecondsSince(start);
            times.Bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
            times.Logic.Add(logic);
            times.Whole.Add(whole);
            var path = DrawingPaths.Of(window.Renderer);
            times.Paths.Add(path);
            _pathsSinceFloor.Add(path);
            if (times.Whole.Count % FramesBetweenFloors == 0)
                SampleFloors(times);
        }
    }

    /// <summary>Draws the current frame and waits until it is finished.</summary>
    public void Show(DrawList? instead = null)
    {
        window.Present(instead);
        window.Renderer.Finish();
    }

    public void Dispose() => Run.Dispose();

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    // Each path that the frames took since the last samples, so that every frame has a floor of its own path to be held
    // against.
    private void SampleFloors(FrameTimes times)
    {
        foreach (var path in _pathsSinceFloor)
        {
            var floor = _floors.TryGetValue(path, out var built) ? built : _floors[path] = Floor.Build(path);
            var floors = times.FloorsOf.TryGetValue(path, out var sampled) ? sampled : times.FloorsOf[path] = [];
            for (var i = 0; i < FloorFrames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Show(floor);
                floors.Add(MillisecondsSince(start));
            }

            if (DrawingPaths.Of(window.Renderer) != path)
            {
                throw new InvalidOperationException(
                    $"The {path.Name()} floor was drawn {DrawingPaths.Of(window.Renderer).Name()}, so it measures another path.");
            }
        }

        _pathsSinceFloor.Clear();
    }
}
