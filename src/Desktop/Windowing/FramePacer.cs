using System.Diagnostics;
using static SDL.SDL3;

namespace Brelvanto.Desktop;

/// <summary>Sleeps between frames to hold a rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    /// <summary>
    /// Waits until the next frame is due and returns the seconds since the last. A rate of 0 or less does not wait.
    /// </summary>
    public float Wait(int rate)
    {
        // A short oversleep is made up in the next frame, but a slow frame is not: that would show as a spurt.
        var now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(now, _due + (rate > 0 ? 1.0 / rate : 0));
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));

        now = _watch.Elapsed.TotalSeconds;
        var seconds = now - _lastFrame;
        _lastFrame = now;
        return (float)seconds;
    }
}
