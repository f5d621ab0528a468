namespace Brelvanto.Engine;

/// <summary>
/// Plays one clip at a time. It keeps time by the frame clock, so the game runs alike with or without a device.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _endsAt;

    /// <summary>Read by <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _voice is not null && Time.ExactReal < _endsAt;

    /// <summary>Starts the clip from its beginning; without a clip, the source only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDestroyed)
            return;
        _voice = new Voice(Clip, Loop) { Volume = Volume };
        _endsAt = Loop ? double.PositiveInfinity : Time.ExactReal + Clip.Length;
        World.Host.Audio.Start(_voice);
    }

    public void Stop()
    {
        // The device lags a little behind the frame clock: a clip that is over by the clock may ring out.
        if (IsPlaying)
            _voice!.Stopped = true;
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
