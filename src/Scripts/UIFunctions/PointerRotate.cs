namespace Brelvanto;

/// <summary>Steps a clock's hand round by a quarter turn, with a second's rest after each step.</summary>
public sealed class PointerRotate : Component
{
    public Node p = null!;

    // A change of scene stops every tween while panels live on, so the hand is wound up each time it shows.
    protected override void OnEnable()
    {
        p.LocalEuler = Vector3.Zero;
        var round = new Sequence(this);
        for (var quarter = 0; quarter < 4; quarter++)
            round.Next(p.TweenTurnBy(new Vector3(0, 0, -90), 0.2f)).Pause(1);
        round.Looped();
    }

    protected override void OnDisable() => this.StopTweens();
}
