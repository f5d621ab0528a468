/*
 * Sounds are started in two ways: PlayEffect and PlayGroupSound act at once, while the Request
 * methods put names or groups into sets that Update plays later, so duplicates within a frame
 * collapse into one. Group picks end in the same PlayEffect path as single effects, which draws on
 * a growing pool of audio sources. Music uses a source of its own, and wantedBgm holds the clip it
 * is playing or fading towards. Init must run before anything is played, because it finds the
 * sources and loads both music clips.
 */
namespace Brelvanto;

/// <summary>Plays the music and the effects. An effect's name selects the clip "AudioClip/" + name.</summary>
public sealed class SoundModule : GameModule
{
    private const float volume = 0.35f;

    private static readonly Dictionary<GroupSoundKey, SoundKey[]> groupSounds = new()
    {
        [GroupSoundKey.screwOut] = [SoundKey.game_screw_unplug_01, SoundKey.game_screw_unplug_02, SoundKey.game_screw_unplug_03],
    };

    private readonly Dictionary<string, AudioClip?> audioClipDic = [];
    private AudioSource bGMSource = null!;
    private List<AudioSource> effectSources = [];
    private Node sourcesParent = null!;
    private AudioClip? homeBgm;
    private AudioClip? gameBgm;
    private AudioClip? wantedBgm;
    /// <summary>
    /// Requests gather here while the current set waits to be played; Update swaps the two, so the
    /// sets are reused rather than reallocated.
    /// </summary>
    private HashSet<string> nextFrameRequest = [];
    private HashSet<string> currentFrameRequest = [];
    private HashSet<GroupSoundKey> nextFrameGroupRequest = [];
    private HashSet<GroupSoundKey> currentFrameGroupRequest = [];

    public static bool IsNoneSound(string? name) =>
        string.IsNullOrEmpty(name) || name.Equals("none", StringComparison.OrdinalIgnoreCase);

    public static bool IsNoneSound(SoundKey key) => key == SoundKey.none;

    public static bool IsNoneSound(GroupSoundKey group) => group == GroupSoundKey.none;

    public override void Init()
    {
        bGMSource = GameEntry.Child("Sound/Bg").Require<AudioSource>();
        sourcesParent = GameEntry.Child("Sound/Effect");
        effectSources = sourcesParent.GetAll<AudioSource>();
        homeBgm = LoadClipRes("BGM_home");
        gameBgm = LoadClipRes("BGM_game");
    }

    public override void Update()
    {
        foreach (string name in currentFrameRequest)
        {
            PlayEffect(name);
        }

        // Clearing before the swap hands an empty set to new requests. A request made before
        // Update in frame 5 plays in frame 6, one made after it in frame 7.
        currentFrameRequest.Clear();
        (currentFrameRequest, nextFrameRequest) = (nextFrameRequest, currentFrameRequest);

        foreach (var group in currentFrameGroupRequest)
        {
            PlayGroupSound(group);
        }

        currentFrameGroupRequest.Clear();
        (currentFrameGroupRequest, nextFrameGroupRequest) = (nextFrameGroupRequest, currentFrameGroupRequest);
    }

    public override void Shutdown()
    {
    }

    public void PlayEffect(SoundKey key) => PlayEffect(key.ToString());

    public void PlayEffect(string ClipName, bool isLoop = false)
    {
        if (!GameEntry.Data.IsSound || IsNoneSound(ClipName))
        {
            return;
        }

        // Reuses the first idle source and adds one only when all are busy, so overlapping effects
        // don't cut each other off.
        var source = effectSources.Find(candidate => !candidate.IsPlaying);
        if (source == null)
        {
            source = sourcesParent.Add<AudioSource>();
            effectSources.Add(source);
        }

        source.Clip = LoadClipRes(ClipName);
        source.Loop = isLoop;
        source.Play();
    }

    public void PlayGroupSound(GroupSoundKey group)
    {
        // A group without an entry, such as none, stays silent.
        if (GameEntry.Data.IsSound && groupSounds.TryGetValue(group, out var members))
        {
            PlayEffect(Rng.Pick(members));
        }
    }

    public void RequestPlayEffect(SoundKey key) => RequestPlayEffect(key.ToString());

    /// <summary>Plays the effect a frame or two later, once however many screws ask for it in this frame.</summary>
    public void RequestPlayEffect(string name)
    {
        if (GameEntry.Data.IsSound && !IsNoneSound(name))
        {
            nextFrameRequest.Add(name);
        }
    }

    public void RequestPlayGroupSound(GroupSoundKey group)
    {
        if (GameEntry.Data.IsSound && !IsNoneSound(group))
        {
            nextFrameGroupRequest.Add(group);
        }
    }

    /// <summary>Starts the home music (0) or the game music (any other type), fading out the other first.</summary>
    public void PlayBGM(int type)
    {
        var clip = type == 0 ? homeBgm : gameBgm;
        // While music plays or fades, asking again for the wanted clip changes nothing; after
        // StopBGM the same clip can start again.
        if (!GameEntry.Data.IsMusic || (bGMSource.IsPlaying && wantedBgm == clip))
        {
            return;
        }

        wantedBgm = clip;
        bGMSource.StopTweens();
        if (bGMSource.IsPlaying)
        {
            // The fade starts from the present volume, so a switch made halfway through another
            // doesn't jump back to full loudness.
            Tween.Value(bGMSource, bGMSource.Volume, 0, 1, level => bGMSource.Volume = level).Then(StartWantedBgm);
        }
        else
        {
            StartWantedBgm();
        }
    }

    /// <summary>Also calls off a switch in progress, which would otherwise start the music again.</summary>
    public void StopBGM()
    {
        bGMSource.StopTweens();
        bGMSource.Stop();
    }

    public AudioClip? LoadClipRes(string name)
    {
        if (!audioClipDic.TryGetValue(name, out var clip))
        {
            // A null result is stored too, so a missing clip is looked up only once.
            audioClipDic[name] = clip = AudioClip.Find($"AudioClip/{name}");
        }

        return clip;
    }

    private void StartWantedBgm()
    {
        bGMSource.Clip = wantedBgm;
        bGMSource.Loop = true;
        // A fade-out leaves the volume at 0, so it is restored before playing.
        bGMSource.Volume = volume;
        bGMSource.Play();
    }
}
