namespace Brelvanto;

/// <summary>The no-ads sign crouches, jumps and lands. It rests at a local height of -49.</summary>
public sealed class AnimateAD : Component
{
    public Node noAds = null!;

    protected override void OnStart() => new Sequence(this)
        .Next(noAds.TweenScale(new Vector3(1.1f, 0.95f, 1), 0.5f))
        .Next(noAds.TweenLocalY(-5, 0.7f)).With(noAds.TweenScale(new Vector3(1, 1.1f, 1), 0.7f))
        .Next(noAds.TweenLocalY(-49, 0.7f)).With(noAds.TweenScale(1, 0.7f))
        .Next(noAds.TweenScale(new Vector3(1.1f, 0.9f, 1), 0.15f))
        .Next(noAds.TweenScale(1, 0.15f))
        .Pause(5)
        .Eased(Ease.InOutQuart)
        .Looped();
}
