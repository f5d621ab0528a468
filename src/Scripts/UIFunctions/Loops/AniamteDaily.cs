namespace Brelvanto;

/// <summary>The sign-in button's calendar bobs while its tick comes and goes.</summary>
public sealed class AniamteDaily : Component
{
    public Image[] click = [];

    protected override void OnStart()
    {
        var loop = new Sequence(this);
        for (var move = 0; move < 6; move++)
            loop.Next(Node.TweenLocalBy(new Vector3(0, move % 2 == 0 ? 15 : -15, 0), 1).Eased(Ease.InOutSine));
        loop.At(1, click[0].TweenAlpha(1, 0.5f)).At(4, click[0].TweenAlpha(0, 0.5f)).Looped();
    }
}
