namespace Brelvanto;

/// <summary>One named movement of a picture. <see cref="Start"/> is given the clip's length.</summary>
public sealed record MotionClip(string Name, float Length, Func<float, Tween> Start);

/// <summary>Plays one of its clips at a time.</summary>
public sealed class ClipAnimator : Component
{
    public MotionClip[] clips = [];

    private Tween? _playing;

    public void Play(string state)
    {
        _playing?.Stop();
        var clip = clips.First(clip => clip.Name == state);
        _playing = clip.Start(clip.Length).For(this);
    }

    protected override void OnDisable() => _playing?.Stop();
}
