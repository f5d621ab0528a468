/*
 * Decodes the committed Ogg clips into one sample array per channel and checks their level, length
 * and edges. Effects are listed from the sound recipes, while the two music clips are named in the
 * test. A last test compares the recipes with the sound keys found in the source text, so adding a
 * key or a recipe alone fails.
 */
using System.Text.RegularExpressions;
using NVorbis;

namespace Brelvanto.Tests;

/// <summary>Measures the committed clips as the game's decoder hears them.</summary>
public class ClipTests
{
    private const int Rate = Signal.Rate;

    [Fact]
    public void Effects_start_at_once_end_in_silence_and_leave_headroom() =>
        Assert.All(SoundsCommand.Recipes.OfType<SoundEffect>().Select(effect => effect.Name), name =>
        {
            // An effect must be mono, as a second channel fails here.
            var samples = Assert.Single(Decode(name));
            var peak = Peak(samples);
            Assert.InRange(peak, .08, .45);
            // The first 10 ms must already exceed a tenth of the clip's peak, and the last 2 ms
            // must be almost silent.
            Assert.True(Peak(samples[..(Rate / 100)]) > peak / 10, "It starts late.");
            Assert.InRange(Peak(samples[^(Rate / 500)..]), 0, .001);
            var (shortest, longest) = name == "WheelSpin" ? (6.5, 6.7) : (.05, 3.5);
            Assert.InRange((double)samples.Length / Rate, shortest, longest);
        });

    [Theory]
    [InlineData("BGM_home")]
    [InlineData("BGM_game")]
    public void Music_is_long_and_loops_without_a_seam(string name) =>
        Assert.All(Decode(name), samples =>
        {
            Assert.True(samples.Length >= 45 * Rate);
            Assert.InRange(Peak(samples), .3, .9);
            // Looping joins the last 20 ms to the first 20 ms, so their peaks may differ at most
            // twofold and the touching samples by at most .01.
            float[] before = samples[^(Rate / 50)..], after = samples[..(Rate / 50)];
            Assert.InRange(Peak(after) / Peak(before), .5, 2);
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, .01);
        });

    [Fact]
    public void The_effects_are_exactly_those_that_the_game_asks_for()
    {
        var asked = Directory.EnumerateFiles(Path.Combine(Root(), "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\bSoundKey\.(?!none\b)(\w+)"))
            .Select(match => match.Groups[1].Value);

        // Only the asked names are made distinct, so a recipe name used twice fails.
        Assert.Equal(asked.Distinct().Order(), SoundsCommand.Recipes.OfType<SoundEffect>().Select(effect => effect.Name).Order());
    }

    private static string Root()
    {
        // Climbs from the test binaries to the folder that holds the solution, so the tests must
        // run from inside the repository tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brelvanto.slnx")))
            root = root.Parent!;
        return root.FullName;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float[][] Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Root(), "assets", "AudioClip", name + ".ogg"));
        Assert.Equal(Rate, reader.SampleRate);
        var channels = reader.Channels;
        // The total counts samples per channel, so the interleaved buffer needs that many for each
        // channel.
        var samples = new float[reader.TotalSamples * channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        // In stereo, indices 0, 2, 4 go to the first channel and 1, 3, 5 to the second.
        return [.. Enumerable.Range(0, channels).Select(channel => samples.Where((_, i) => i % channels == channel).ToArray())];
    }
}
