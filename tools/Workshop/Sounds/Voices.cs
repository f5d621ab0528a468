using static Brelvanto.Workshop.Signal;

namespace Brelvanto.Workshop;

/// <summary>The instruments. Each call gives one note, peaking near 1.</summary>
public static class Voices
{
    /// <summary>One way in which a struck body rings: its pitch and lifetime relative to the lowest, and its strength.</summary>
    private readonly record struct Mode(double Ratio, double Gain, double Life);

    private static readonly Mode[] WoodModes = [new(1, .7, 1), new(1.58, .4, .7), new(2.57, .35, .45), new(4.2, .2, .3)];
    private static readonly Mode[] BarModes = [new(1, .8, 1), new(2, .06, .6), new(4, .22, .25), new(9.9, .05, .08)];
    private static readonly Mode[] MetalModes = [new(1, .6, 1), new(1.47, .25, .7), new(2.32, .25, .5), new(3.6, .1, .3)];
    private static readonly Mode[] StringModes = [new(1, .7, 1), new(2, .28, .6), new(3, .11, .35), new(4, .05, .2)];

    // The two lowest modes lie close together and beat, which makes a bell shimmer.
    private static readonly Mode[] BellModes =
        [new(1, .6, 1), new(1.003, .2, .9), new(2, .18, .55), new(3.01, .09, .3), new(5.43, .04, .12)];

    public static float[] Wood(double pitch, double ring = .12) => Strike(WoodModes, pitch, ring, attack: .0005);

    public static float[] Metal(double pitch, double ring = .2) => Strike(MetalModes, pitch, ring, attack: .0005);

    public static float[] Marimba(double pitch, double ring = .5) => Strike(BarModes, pitch, ring, attack: .002);

    public static float[] Bell(double pitch, double ring = .9) => Strike(BellModes, pitch, ring, attack: .0015);

    public static float[] Pluck(double pitch, double ring = 1.5) => Strike(StringModes, pitch, ring, attack: .006);

    /// <summary>A soft held tone of two slightly detuned halves, which swells in and lingers past its length.</summary>
    public static float[] Pad(double pitch, double length) => Shape(length + .7, .6, 1, t =>
        .45 * Sine(pitch * .999 * t) + .3 * Sine(pitch * 1.002 * t) + .14 * Sine(pitch * 2.001 * t) + .05 * Sine(pitch * 3 * t));

    /// <summary>A dying tone that slides in pitch: upwards it is a bubble's pop, downwards a thud.</summary>
    public static float[] Glide(double from, double to, double length) => Shape(length, .002, length / 3, t =>
        Sine(from * t + (to - from) * t * t / (2 * length)) * Math.Exp(-3 * t / length));

    /// <summary>A small motor that spins up to its pitch.</summary>
    public static float[] Motor(double pitch, double length) => Shape(length, .015, .15, t =>
    {
        var turns = pitch * (t - .06 * (1 - Math.Exp(-t / .12)));
        var whirr = Enumerable.Range(1, 9).Sum(harmonic => Sine(harmonic * turns) / (harmonic + 1));
        return whirr * (.6 + .2 * Sine(turns / 7));
    });

    /// <summary>A band of noise whose centre sweeps. It swells for <paramref name="attack"/> and then dies away.</summary>
    public static float[] Air(double from, double to, double length, double attack = .002)
    {
        const double damping = .7;
        var random = new Random((int)(from + to));
        double low = 0, band = 0;
        var noise = Shape(length, attack, length - attack, t =>
        {
            var tuning = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, t / length) / Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - damping * band);
            return band / Math.Sqrt(tuning);
        });
        return LowPass(noise, 2 * Math.Max(from, to));
    }

    /// <summary>Rings until the lowest mode has fallen by 52 dB. Modes too high to be pleasant are left out.</summary>
    private static float[] Strike(Mode[] modes, double pitch, double ring, double attack) => Shape(ring, attack, ring / 5, t =>
    {
        var sum = 0.0;
        foreach (var mode in modes)
        {
            if (pitch * mode.Ratio < 11000)
                sum += mode.Gain * Sine(pitch * mode.Ratio * t) * Math.Exp(-6 * t / (ring * mode.Life));
        }

        return sum;
    });
}
