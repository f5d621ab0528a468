namespace Brelvanto;

/// <summary>Rocks a chest now and then, for as long as it is enabled, to say that it can be opened.</summary>
public sealed class ChestShakeHint : Component
{
    public float shakeAngle = 8;
    public float shakeDuration = 0.4f;
    public int shakeCount = 2;
    public float minWaitTime = 2;
    public float maxWaitTime = 4;

    private Vector3 originRot;
    private Sequence? seq;

    public void Play()
    {
        seq?.Stop();
        seq = new Sequence(this);
        var step = shakeDuration / (2 * shakeCount);
        for (var i = 0; i < shakeCount; i++)
            seq.Next(Node.TweenAngle(shakeAngle, step)).Next(Node.TweenAngle(-shakeAngle, step));
        seq.Next(Node.TweenLocalEuler(originRot, step)).Pause(Rng.Range(minWaitTime, maxWaitTime)).Looped();
    }

    protected override void OnCreate() => originRot = Node.LocalEuler;

    protected override void OnEnable() => Play();

    protected override void OnDisable()
    {
        seq?.Stop();
        Node.LocalEuler = originRot;
    }
}
