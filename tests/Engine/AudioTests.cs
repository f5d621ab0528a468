namespace Brelvanto.Tests;

public sealed class AudioTests
{
    [Fact]
    public void Without_a_device_a_source_plays_for_the_length_of_its_clip()
    {
        using var run = new GameRun().StartEmpty();
        var source = new Node("Sound").Add<AudioSource>();
        source.Clip = AudioClip.Find("AudioClip/game_win")!;

        source.Play();
        run.Wait(source.Clip.Length - 0.1f);
        Assert.True(source.IsPlaying);
        run.Wait(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["game_win"], ((SilentAudio)run.Host.Audio).Played);
    }

    [Fact]
    public async Task Many_voices_never_clip_and_a_loop_goes_on_until_it_is_stopped()
    {
        var clip = new AudioClip("Level", Mixer.Rate / 2, 1, 100, () => [.. Enumerable.Repeat(0.5f, 100)]);
        await clip.Samples;
        var (mixer, loop, output) = (new Mixer(), new Voice(clip, loop: true), new float[2000]);
        mixer.Start(loop);
        for (var i = 0; i < 8; i++)
            mixer.Start(new Voice(clip, loop: false));

        mixer.Mix(output);
        Assert.All(output[..400], sample => Assert.InRange(sample, 0.9f, 1));
        Assert.All(output[400..], sample => Assert.Equal(0.5f, sample, 0.001f));

        loop.Stopped = true;
        mixer.Mix(output);
        Assert.InRange(output[0], 0.45f, 0.5f);
        Assert.Equal(0, output[^1]);
    }

    /// <summary>
    /// Sounds whose header, with its checksum intact, says what the mixer cannot play are left out as damaged ones are:
    /// no channels would divide by zero on the audio thread, and no rate would hold a voice on its first sample for ever.
    /// </summary>
    [Theory]
    [InlineData(OggField.None, 0, true)]
    [InlineData(OggField.Channels, 0, false)]
    [InlineData(OggField.Rate, 0, false)]
    [InlineData(OggField.Rate, -44100, false)]
    public void A_sound_whose_header_gives_it_no_channels_or_no_rate_is_left_out(OggField field, long value, bool kept)
    {
        using var run = new GameRun().StartEmpty();
        run.ExpectedErrors.Add("cannot be read");

        var clip = WithDamagedSound($"Header{field}{value}", field, value, AudioClip.Find);

        Assert.Equal(kept, clip is not null);
    }

    /// <summary>The count of samples comes from the last page; a count that the file cannot back costs no more memory.</summary>
    [Fact]
    public async Task A_sound_that_counts_more_samples_than_it_holds_keeps_only_those_it_holds()
    {
        using var run = new GameRun().StartEmpty();
        var whole = (await AudioClip.Find("AudioClip/coinGet")!.Samples).Length;

        // Sounds are decoded when first heard, so this one is heard before its folder goes.
        var clip = WithDamagedSound("Counted", OggField.LastGranule, 1L << 26, path =>
        {
            var found = AudioClip.Find(path)!;
            found.Samples.Wait();
            return found;
        });
        Assert.Equal(1L << 26, (long)Math.Round(clip.Length * clip.Rate));

        // The count also trims the padding of the last block, which is then kept: 8192 samples at most, Vorbis's longest block.
        Assert.InRange((await clip.Samples).Length, whole, whole + 8192);
    }

    public enum OggField { None, Channels, Rate, LastGranule }

    /// <summary>
    /// Reads a copy of a shipped sound with one field of its header changed and the checksum of that page made good again,
    /// from an asset folder of its own.
    /// </summary>
    private static T WithDamagedSound<T>(string name, OggField field, long value, Func<string, T> read)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Assets.Root, "AudioClip", "coinGet.ogg"));
        List<int> pages = [];
        for (var at = 0; at < bytes.Length; at += PageLength(bytes, at))
            pages.Add(at);

        // The first packet, on the first page, is the identification header: a type byte, "vorbis", a version, and then
        // the count of channels and the rate.
        var header = pages[0] + 27 + bytes[pages[0] + 26];
        var page = field == OggField.LastGranule ? pages[^1] : pages[0];
        switch (field)
        {
            case OggField.Channels:
                bytes[header + 11] = (byte)value;
                break;
            case OggField.Rate:
                BitConverter.GetBytes((int)value).CopyTo(bytes, header + 12);
                break;
            case OggField.LastGranule:
                BitConverter.GetBytes(value).CopyTo(bytes, page + 6);
                break;
        }

        MendChecksum(bytes, page);
        using var assets = new ScratchFolder();
        Directory.CreateDirectory(assets["AudioClip"]);
        File.WriteAllBytes(assets[$"AudioClip/{name}.ogg"], bytes);
        var real = Assets.Root;
        Assets.Root = assets.Path;
        try
        {
            return read($"AudioClip/{name}");
        }
        finally
        {
            Assets.Root = real;
        }
    }

    /// <summary>An Ogg page's checksum: CRC-32 of polynomial 0x04C11DB7, not reflected, over the page with the field zeroed.</summary>
    private static void MendChecksum(byte[] bytes, int page)
    {
        bytes.AsSpan(page + 22, 4).Clear();
        var crc = 0u;
        foreach (var b in bytes.AsSpan(page, PageLength(bytes, page)))
        {
            crc ^= (uint)b << 24;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        }

        BitConverter.GetBytes(crc).CopyTo(bytes, page + 22);
    }

    /// <summary>A page is a header of 27 bytes, a table of as many segment lengths as its last byte says, and the segments.</summary>
    private static int PageLength(byte[] bytes, int page)
    {
        var segments = bytes[page + 26];
        return 27 + segments + bytes.AsSpan(page + 27, segments).ToArray().Sum(length => length);
    }
}
