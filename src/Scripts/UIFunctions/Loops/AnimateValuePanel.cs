namespace Brelvanto;

/// <summary>Sways and swells a tag that draws the eye to an offer.</summary>
public sealed class AnimateValuePanel : Component
{
    public bool reverse;

    /// <summary>How many times it sways; -1 never stops.</summary>
    public int count = -1;

    private Tween? sq;

    protected override void OnEnable() => sq = new Sequence(this)
        .Next(Node.TweenAngle(reverse ? 25 : -25, 1.5f)).With(Node.TweenScale(1.1f, 1.5f))
        .Next(Node.TweenAngle(0, 1.5f).Eased(Ease.InOutSine)).With(Node.TweenScale(1, 1.5f).Eased(Ease.InOutSine))
        .Looped(count, LoopMode.Yoyo);

    protected override void OnDisable() => sq?.Stop();
}
