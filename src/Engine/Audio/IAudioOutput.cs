namespace Brelvanto.Engine;

/// <summary>Where a host sends the sounds of a run.</summary>
public interface IAudioOutput
{
    void Start(Voice voice);
}

/// <summary>One playing of a clip. The game writes it, and the output reads it on its own thread.</summary>
public sealed class Voice(AudioClip clip, bool loop)
{
    public AudioClip Clip => clip;

    public bool Loop => loop;

    public float Volume { get; set; } = 1;

    public bool Stopped { get; set; }
}

/// <summary>The output of a run without a device: it only notes what was played.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private const int Remembered = 4096;

    /// <summary>The names of the latest clips that were started, oldest first.</summary>
    public List<string> Played { get; } = [];

    public void Start(Voice voice)
    {
        if (Played.Count == Remembered)
            Played.RemoveRange(0, Remembered / 2);
        Played.Add(voice.Clip.Name);
    }
}
