using static Brelvanto.Workshop.Signal;

namespace Brelvanto.Workshop;

/// <summary>A mono effect: its voices are put in a room, brought to the common loudness and cut where they die away.</summary>
/// <param name="Level">Loudness beside the others; below 1 for what is heard constantly or in bursts.</param>
public sealed record SoundEffect(string Name, Room Room, double Level, Action<Track> Compose) : IRecipe
{
    // Low enough for a busy moment's effects to add up, over the music, without clipping.
    private const double Loudness = .075;
    private const double Ceiling = .35;

    // Every voice starts on an upswing. Turning half the effects over keeps those that start together from piling up.
    private int Polarity => Name.Sum(letter => letter) % 2 == 0 ? 1 : -1;

    public float[][] Render()
    {
        var track = new Track();
        Compose(track);
        var samples = HighPass(Room.Apply(track.ToArray()), 40);
        var peak = samples.Max(Math.Abs);
        var gain = Polarity * Math.Min(Level * Loudness / LoudestMoment(samples), Ceiling / peak);
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak / 400) + Samples(.02);
        Array.Resize(ref samples, end);
        return [[.. samples.Select((sample, i) => (float)(sample * gain * Ramp((end - i) / (.03 * Rate))))]];
    }

    /// <summary>The RMS of the loudest tenth of a second, discounting the bass as the ear does.</summary>
    private static double LoudestMoment(float[] samples)
    {
        var heard = HighPass(samples, 200);
        var window = Samples(.1);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
