using System.Globalization;

namespace Brelvanto.Workshop;

/// <summary>The milliseconds of a stretch of frames, and of the floor frames drawn in between.</summary>
internal sealed class FrameTimes
{
    public List<double> Whole { get; } = [];

    public List<double> Logic { get; } = [];

    public List<double> Floors { get; } = [];

    /// <summary>What the game's thread allocated within the frames.</summary>
    public long Bytes { get; set; }

    public double Median => Percentile(Whole, 50);

    public double Slow => Percentile(Whole, 99);

    public double MedianLogic => Percentile(Logic, 50);

    public double Floor => Percentile(Floors, 50);

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Whole.Count} frames, median {Median:0.00} ms, 99th percentile {Slow:0.00} ms, "
            + $"logic {MedianLogic:0.000} ms, floor {Floor:0.00} ms");

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
