/*
 * Covers the choice of language at the start and the timing of sounds and music. A test first
 * prepares the host, the store or the language tables, then calls StartBare, and afterwards reads
 * GameEntry. That order matters, since the choice of language is made during the start. The sound
 * tests then step the frames and count the sources that are playing.
 */
namespace Brelvanto.Tests;

public sealed class TextAndSoundTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("pt_BR.UTF-8", Language.PortuguesePortugal)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("fo", Language.Faroese)]
    [InlineData("", Language.Unspecified)]
    public void The_first_start_takes_the_device_language_if_it_has_a_table(string tag, Language device)
    {
        run.Host.Device = new DeviceFacts { Language = tag };
        run.StartBare();
        var texts = GameEntry.Localization;

        Assert.Equal(device, texts.GetSystemLanguage());
        // A device language without a table falls back to English, while GetSystemLanguage still
        // reports the device's own.
        Assert.Equal(texts.Languages.Contains(device) ? device : Language.English, texts.CurrentLanguge);
        Assert.Equal("*NOKEY*", texts.GetLanguageValueByKey("NoSuchKey"));
    }

    /// <summary>A table cut short on the disk costs its own language only.</summary>
    [Fact]
    public void A_damaged_table_of_another_language_leaves_the_game_in_its_own()
    {
        var whole = Assets.Text("Language/German")!;
        // Half of the text can no longer be read as a table, so German drops out of Languages and
        // the start logs an error that names it.
        Assets.TextOverrides["Language/German"] = whole[..(whole.Length / 2)];
        run.ExpectedErrors.Add("German");
        run.Store["Language"] = (long)Language.English;
        run.StartBare();
        var texts = GameEntry.Localization;

        Assert.Equal(Language.English, texts.CurrentLanguge);
        Assert.DoesNotContain(Language.German, texts.Languages);
        Assert.NotEqual(LocalizationModule.MissingText, texts.GetLanguageValueByKey("Finish"));
    }

    /// <summary>The table that the others fall back on, cut short on the disk, leaves the game in the machine's language.</summary>
    [Fact]
    public void A_damaged_english_table_leaves_the_game_in_the_machines_language()
    {
        var whole = Assets.Text("Language/English")!;
        Assets.TextOverrides["Language/English"] = whole[..(whole.Length / 2)];
        run.ExpectedErrors.Add("English");
        run.Store["Language"] = (long)Language.English;
        run.Host.Device = new DeviceFacts { Language = "fr" };
        run.StartBare();
        var texts = GameEntry.Localization;

        // The stored choice is English, which has lost its table, so the device's "fr" decides
        // instead.
        Assert.Equal(Language.French, texts.CurrentLanguge);
        Assert.NotEqual(LocalizationModule.MissingText, texts.GetLanguageValueByKey("Finish"));
    }

    [Fact]
    public void Requests_for_one_sound_in_one_frame_play_once()
    {
        run.StartBare();
        for (int i = 0; i < 5; i++)
        {
            GameEntry.Sound.RequestPlayEffect(SoundKey.game_win);
            GameEntry.Sound.RequestPlayGroupSound(GroupSoundKey.screwOut);
        }

        run.Step();
        // Requests are gathered first: one frame later nothing plays yet. After three more frames
        // the five requests for each of the two sounds have become one source apiece.
        Assert.Empty(Playing());
        run.Step(3);
        Assert.Equal(2, Playing().Count);
    }

    [Fact]
    public void Music_stopped_during_a_switch_stays_silent()
    {
        run.StartBare();
        GameEntry.Sound.PlayBGM(0);
        GameEntry.Sound.PlayBGM(1);
        // The switch is over when a single source is left, playing the second track at 0.35.
        run.WaitUntil(() => Playing() is [{ Clip.Name: "BGM_game", Volume: 0.35f }], within: 1.1f);

        GameEntry.Sound.PlayBGM(0);
        GameEntry.Sound.StopBGM();
        // The wait is longer than the 1.1 seconds granted to a switch above, so a track that the
        // broken-off switch still started would be heard here.
        run.Wait(1.5f);
        Assert.Empty(Playing());
    }

    private static List<AudioSource> Playing() => World.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
}
