/*
 * Loops a tween between the scale recorded at creation and 1.15 times that, and puts the recorded
 * scale back on disable.
 */
namespace Brelvanto;

/// <summary>Swells and sinks for as long as it is enabled.</summary>
public sealed class BreathBtn : Component
{
    private Vector3 originScale;
    private Tween? sq;

    protected override void OnCreate() => originScale = Node.LocalScale;

    protected override void OnEnable()
    {
        // Clears any earlier tween and restarts from the resting scale.
        OnDisable();
        sq = Node.TweenScale(originScale * 1.15f, 1).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo).For(this);
    }

    protected override void OnDisable()
    {
        sq?.Stop();
        Node.LocalScale = originScale;
    }
}
