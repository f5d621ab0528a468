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
}
