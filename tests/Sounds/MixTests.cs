/*
 * Stands in as the game's audio output, passes started voices to a real mixer and mixes one buffer
 * per game step. The test sets the switches through the settings panel, wins a level and checks
 * the loudest sample.
 */
namespace Brelvanto.Tests;

/// <summary>Listens to a level through the game's own mixer.</summary>
public sealed class MixTests : IAudioOutput
{
    private readonly Mixer mixer = new();
    private readonly float[] frame = new float[2 * Mixer.Rate / 60];
    private float peak;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_level_is_heard_unclipped_unless_both_switches_are_off(bool music, bool sound)
    {
        using var run = new GameRun { Host = { Audio = this } };
        var player = LevelPlayer.Start(run, level: 2);
        var panel = GameEntry.UI.OpenPanel<SettingInGamePanel>()!;
        run.Wait(1);
        // This tap turns music off and the next one turns it on again, so the music cases exercise
        // both directions.
        run.Tap(panel.musicOn);
        if (music)
            run.Tap(panel.musicOff);
        if (!sound)
            run.Tap(panel.soundOn);
        run.Stepped += Listen;
        run.Tap(panel.closeBtn);
        run.Wait(4);

        // Forgets what was heard earlier, so only the win and the two seconds after it count.
        peak = 0;
        player.Win();
        run.Wait(2);

        var (least, most) = music || sound ? (0.05f, 0.95f) : (0, 0);
        Assert.InRange(peak, least, most);
    }

    void IAudioOutput.Start(Voice voice)
    {
        // A headless run would be over before the clip is decoded.
        voice.Clip.Samples.Wait();
        mixer.Start(voice);
    }

    private void Listen()
    {
        mixer.Mix(frame);
        peak = Math.Max(peak, frame.Max(Math.Abs));
    }
}
