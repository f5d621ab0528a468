namespace Brelvanto.Workshop;

/// <summary>Makes and shapes runs of mono samples. Times are in seconds, pitches in hertz.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The pitch of a note written like "C5" or "F#3".</summary>
    public static double Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Samples a function of time, easing both ends to silence so that no voice can click.</summary>
    public static float[] Shape(double length, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[Samples(length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            samples[i] = (float)(wave(t) * Ramp(t / attack) * Ramp((length - t) / release));
        }

        return samples;
    }

    /// <summary>A smooth step from 0 to 1, which stays at 1.</summary>
    public static double Ramp(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    public static float[] LowPass(float[] samples, double cutoff)
    {
        var share = 1 - Math.Exp(-Math.Tau * cutoff / Rate);
        var level = 0.0;
        return Array.ConvertAll(samples, sample => (float)(level += share * (sample - level)));
    }

    public static float[] HighPass(float[] samples, double cutoff) =>
        [.. samples.Zip(LowPass(samples, cutoff), (all, low) => all - low)];
}
