using static Brelvanto.Workshop.Signal;
using static Brelvanto.Workshop.Voices;

namespace Brelvanto.Workshop;

/// <summary>A stereo music loop in four-four time: a melody over broken chords, a pad, a bass and a brush.</summary>
/// <param name="Swing">How late every second eighth comes, as a share of an eighth.</param>
/// <param name="Lead">The melody's voice, given a pitch and how long to ring.</param>
/// <param name="Picking">For each eighth, the chord note to pluck (1 to 3), or "." for none.</param>
/// <param name="Bars">Each a chord and eight eighths of melody: a note, "-" to hold it, or "." to rest.</param>
public sealed record Tune(
    string Name, double Tempo, double Swing, Func<double, double, float[]> Lead, string Picking, string[] Bars) : IRecipe
{
    private const double Loudness = .065;

    /// <summary>The bass note, then three notes voiced close to those of the other chords.</summary>
    private static readonly Dictionary<string, string> Chords = new()
    {
        ["C"] = "C3 G3 C4 E4",
        ["Dm"] = "D3 A3 C4 F4",
        ["Em"] = "E2 G3 B3 E4",
        ["F"] = "F2 A3 C4 F4",
        ["F7M"] = "F2 A3 C4 E4",
        ["G"] = "G2 G3 B3 D4",
        ["Gsus"] = "G2 G3 C4 D4",
        ["Am"] = "A2 A3 C4 E4",
    };

    private double Eighth => 30 / Tempo;

    public float[][] Render()
    {
        Track centre = new(), left = new(), right = new();
        foreach (var (bar, text) in Bars.Index())
        {
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var chord = Chords[words[0]].Split(' ').Select(Pitch).ToArray();
            PlayMelody(centre, bar, words[1..]);
            PlayBass(centre, bar, chord[0]);
            PlayChord(left, right, bar, chord);
        }

        float[][] channels = [Ear(centre, left, right, roomSize: 1.3), Ear(centre, right, left, roomSize: 1.47)];
        var gain = (float)(Loudness / Math.Sqrt(channels.Average(channel => channel.Average(sample => sample * sample))));
        return [.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * gain))];
    }

    // The first beat comes a moment after the loop's start, so that the join falls in the lull before it.
    private double TimeOf(int bar, int eighth) => .05 + (bar * 8 + eighth + eighth % 2 * Swing) * Eighth;

    private void PlayMelody(Track track, int bar, string[] eighths)
    {
        foreach (var (i, note) in eighths.Index().Where(eighth => eighth.Item is not ("-" or ".")))
        {
            var held = 1 + eighths.Skip(i + 1).TakeWhile(next => next == "-").Count();
            track.Add(TimeOf(bar, i), Lead(Pitch(note), .7 + 1.3 * held * Eighth), i % 2 == 0 ? .6 : .48);
        }
    }

    private void PlayBass(Track track, int bar, double root)
    {
        track.Add(TimeOf(bar, 0), Pluck(root, 8 * Eighth), .5);
        track.Add(TimeOf(bar, 4), Pluck(bar % 2 == 0 ? root : root * 1.5, 5 * Eighth), .34);
    }

    private void PlayChord(Track left, Track right, int bar, double[] chord)
    {
        for (var note = 1; note < chord.Length; note++)
            (note == 2 ? left : right).Add(TimeOf(bar, 0), Pad(chord[note], 8 * Eighth), .075);
        for (var i = 0; i < 8; i++)
        {
            if (Picking[i] != '.')
                left.Add(TimeOf(bar, i), Pluck(chord[Picking[i] - '0'], 1.4), i % 2 == 0 ? .26 : .2);
            if (i % 4 >= 2)
                right.Add(TimeOf(bar, i), Air(4200 + 10 * bar + i, 3600, .09, attack: .012), i % 2 == 0 ? .09 : .045);
        }
    }

    /// <summary>What one ear hears. Whatever still rings at the loop's end is folded onto its start.</summary>
    private float[] Ear(Track centre, Track near, Track far, double roomSize)
    {
        var mix = new Track().Add(0, centre.ToArray()).Add(0, near.ToArray()).Add(0, far.ToArray(), .5);
        var heard = new Room(1.7, .26, roomSize).Apply(mix.ToArray());
        var loop = new float[Samples(Bars.Length * 8 * Eighth)];
        for (var i = 0; i < heard.Length; i++)
            loop[i % loop.Length] += heard[i];
        return loop;
    }
}
