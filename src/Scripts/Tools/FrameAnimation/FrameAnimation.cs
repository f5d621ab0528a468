namespace Brelvanto;

public sealed record FrameAnimaClip(string animaName, FrameAnimaTool anima);

/// <summary>Named frame animations of one object, played singly or as a queue that cycles for ever.</summary>
public sealed class FrameAnimation : Component
{
    public List<FrameAnimaClip> animaClips = [];

    private readonly List<FrameAnimaClip> waitPlayClips = [];
    private int curAnimaIdx = -1;

    public FrameAnimaClip? GetAnimaClip(string name) => animaClips.Find(clip => clip.animaName == name);

    /// <summary>Stops what is playing, then plays the clip if there is one of that name.</summary>
    public void PlayAnima(string name)
    {
        StopAnima();
        PlayQueue(name);
    }

    public void StopAnima()
    {
        waitPlayClips.ElementAtOrDefault(curAnimaIdx)?.anima.Stop();
        waitPlayClips.Clear();
        curAnimaIdx = -1;
    }

    public void PlayQueue(string name)
    {
        if (GetAnimaClip(name) is not { } clip)
        {
            return;
        }

        waitPlayClips.Add(clip);
        if (curAnimaIdx < 0)
        {
            PlayAt(0);
        }
    }

    /// <summary>For builders: takes every active tool below the node as a clip.</summary>
    public void CatchAllChildAnima() =>
        animaClips = Node.GetAllInChildren<FrameAnimaTool>().ConvertAll(tool => new FrameAnimaClip(tool.animaName, tool));

    protected override void OnCreate() => animaClips.ForEach(clip => clip.anima.onStopEvent += OnAnimaStop);

    private void OnAnimaStop()
    {
        if (waitPlayClips.Count >= 2)
        {
            PlayAt((curAnimaIdx + 1) % waitPlayClips.Count);
        }
    }

    private void PlayAt(int index)
    {
        curAnimaIdx = index;
        waitPlayClips[index].anima.Play();
    }
}
