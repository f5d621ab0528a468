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

    private DrawList? _floor;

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
        SampleFloor(times);
        return times;

        void Begin() => (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

        void End()
        {
            WindowEvents.Discard();
            var logic = MillisecondsSince(start);
            Show();
            var whole = MillisecondsSince(start);
            times.Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Logic.Add(logic);
            times.Whole.Add(whole);
            if (times.Whole.Count % FramesBetweenFloors == 0)
                SampleFloor(times);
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

    private void SampleFloor(FrameTimes times)
    {
        _floor ??= Floor.Build();
        for (var i = 0; i < FloorFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Show(_floor);
            times.Floors.Add(MillisecondsSince(start));
        }
    }
}
