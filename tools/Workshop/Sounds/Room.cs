using static Brelvanto.Workshop.Signal;

namespace Brelvanto.Workshop;

/// <summary>Reverberation: echoes between a few walls, each duller than the last, smeared into a wash.</summary>
/// <param name="Decay">Seconds in which the echoes fall by 60 dB.</param>
/// <param name="Wet">Their strength beside the direct sound.</param>
/// <param name="Size">Scales the walls' distances. Two ears given different sizes hear a wide room.</param>
public sealed record Room(double Decay, double Wet, double Size = 1)
{
    public static readonly Room Bench = new(.18, .08, .5);
    public static readonly Room Hall = new(1, .22);

    private static readonly double[] Walls = [.0231, .0277, .0313, .0367, .0419, .0473];
    private static readonly double[] Smears = [.0083, .0047, .0019];

    public float[] Apply(float[] dry)
    {
        var source = HighPass([.. dry, .. new float[Samples(Decay)]], 250);
        var wet = new float[source.Length];
        foreach (var wall in Walls)
            AddEchoes(source, wall * Size, wet);
        foreach (var smear in Smears)
            Smear(wet, smear * Size);
        for (var i = 0; i < dry.Length; i++)
            wet[i] += dry[i];
        return wet;
    }

    private void AddEchoes(float[] source, double delay, float[] wet)
    {
        var line = new double[Samples(delay)];
        var feedback = Math.Pow(.001, delay / Decay);
        var dulled = 0.0;
        for (var i = 0; i < source.Length; i++)
        {
            dulled += .55 * (line[i % line.Length] - dulled);
            line[i % line.Length] = source[i] + feedback * dulled;
            wet[i] += (float)(dulled * Wet / Math.Sqrt(Walls.Length));
        }
    }

    private static void Smear(float[] samples, double delay)
    {
        var line = new float[Samples(delay)];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % line.Length];
            line[i % line.Length] = samples[i] + .6f * delayed;
            samples[i] = delayed - .6f * line[i % line.Length];
        }
    }
}
