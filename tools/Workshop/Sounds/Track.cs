using static Brelvanto.Workshop.Signal;

namespace Brelvanto.Workshop;

/// <summary>A mono timeline on which a recipe lays its voices. It grows to hold them.</summary>
public sealed class Track
{
    private readonly List<float> samples = [];

    public float[] ToArray() => [.. samples];

    public Track Add(double at, float[] voice, double gain = 1)
    {
        var start = Samples(at);
        samples.AddRange(new float[Math.Max(0, start + voice.Length - samples.Count)]);
        for (var i = 0; i < voice.Length; i++)
            samples[start + i] += (float)(voice[i] * gain);
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one <paramref name="step"/> apart; a tiny step strums a chord.</summary>
    public Track Notes(double at, double step, string notes, Func<double, double, float[]> voice, double ring, double gain = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            Add(at + i * step, voice(Pitch(note), ring), gain);
        return this;
    }

    /// <summary>Evenly spaced wooden clicks that move from one pitch to another.</summary>
    public Track Ratchet(double at, int clicks, double step, double from, double to, double gain = 1)
    {
        for (var i = 0; i < clicks; i++)
            Add(at + i * step, Voices.Wood(double.Lerp(from, to, i / (clicks - 1.0)), .04), gain * (i % 2 == 0 ? 1 : .75));
        return this;
    }

    /// <summary>A fading shower of high notes, all from the pentatonic scale that the music shares.</summary>
    public Track Sparkle(double at, int count, double length, Func<double, double, float[]> voice, double gain)
    {
        string[] notes = ["G6", "A6", "C7", "D7", "E7", "G7"];
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + .6 * random.NextDouble()) / count;
            Add(at + progress * length, voice(Pitch(notes[random.Next(notes.Length)]), .3), gain * (1 - .7 * progress));
        }

        return this;
    }
}
