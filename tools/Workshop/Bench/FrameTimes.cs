using System.Globalization;

namespace Brelvanto.Workshop;

/// <summary>The milliseconds of a stretch of frames, and of the floor frames drawn in between.</summary>
internal sealed class FrameTimes
{
    public List<double> Whole { get; } = [];

    public List<double> Logic { get; } = [];

    /// <summary>The way in which each frame was drawn.</summary>
    public List<DrawingPath> Paths { get; } = [];

    /// <summary>Floor frames of each path that the frames took.</summary>
    public Dictionary<DrawingPath, List<double>> FloorsOf { get; } = [];

    /// <summary>What the game allocated within the frames, on any thread.</summary>
    public long Bytes { get; set; }

    public double Median => Percentile(Whole, 50);

    public double Slow => Percentile(Whole, 99);

    public double MedianLogic => Percentile(Logic, 50);

    /// <summary>The path that most of the frames took, and so the path of the floor that they are held against.</summary>
    public DrawingPath Path => Paths.CountBy(path => path).MaxBy(count => count.Value).Key;

    public List<double> Floors => FloorsOf[Path];

    public double Floor => Percentile(Floors, 50);

    /// <summary>The middle half of the floor frames: wide when the machine was busy with other work.</summary>
    public (double Low, double High) FloorSpread => (Percentile(Floors, 25), Percentile(Floors, 75));

    /// <summary>How the floor was drawn, its median and its spread.</summary>
    public string FloorText
    {
        get
        {
            var others = Paths.Count(path => path != Path);
            var spread = string.Create(
                CultureInfo.InvariantCulture,
                $"{Path.Name()} floor {Floor:0.00} ms (middle half {FloorSpread.Low:0.00} to {FloorSpread.High:0.00} ms)");
            return others == 0 ? spread : $"{spread}, though {others} of the {Paths.Count} frames took another path";
        }
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Whole.Count} frames, median {Median:0.00} ms, 99th percentile {Slow:0.00} ms, "
            + $"logic {MedianLogic:0.000} ms, {FloorText}");

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
