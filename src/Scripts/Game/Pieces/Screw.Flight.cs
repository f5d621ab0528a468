using FlowPlan = Brelvanto.ScrewAnimOrchestrator.FlowPlan;

namespace Brelvanto;

public sealed partial class Screw
{
    /// <summary>The flight has reached its target and is about to seat the screw.</summary>
    public event Action<Screw>? OnScrewIn;

    /// <summary>The flight has ended; raised while the screw still counts as busy.</summary>
    public event Action<Screw>? OnScrewInEnd;

    /// <summary>Where the screw is heading while it crosses the screen; null while it unscrews, seats or rests.</summary>
    public Vector3? Destination { get; private set; }

    /// <summary>Starts the flight. A busy screw does not fly: <see cref="Interrupt"/> it first.</summary>
    public Routine? PlayFlow(FlowPlan? plan) =>
        plan?.Target == null || IsAnimate ? null : animateCoroutine = StartRoutine(Flow(plan));

    /// <summary>A flight into the seat the screw has been put under, for callers that need no plan of their own.</summary>
    public Routine? AnimateNormal(Action? onEnd = null) => FlyToParent(AnimContext.ClickOutToBox, false, onEnd);

    public Routine? AnimateRainbow(Action? onEnd = null) => FlyToParent(AnimContext.RainbowCollect, false, onEnd);

    public Routine? AnimateBroomClean(Action? onEnd = null) => FlyToParent(AnimContext.BroomSweepToBasket, true, onEnd);

    /// <summary>A screw moves by its flights alone, so there is nothing to do.</summary>
    public void DoScrewMove()
    {
    }

    private Routine? FlyToParent(AnimContext context, bool skipOut, Action? onEnd) =>
        new ScrewAnimOrchestrator(context, this, Node.Parent, skipOut, onEnd).Play();

    private IEnumerator Flow(FlowPlan plan)
    {
        yield return Preamble(plan);
        yield return Out(plan);
        yield return Move(plan);
        OnScrewIn?.Invoke(this);
        plan.OnScrewIn?.Invoke(this);
        if (plan.InDelay > 0)
            yield return Wait.Seconds(plan.InDelay);
        yield return In(plan);
        End(plan);
    }

    private IEnumerator Preamble(FlowPlan plan)
    {
        Node.GetInChildren<ParticleEffect>()?.Stop(clear: true);
        yield return null;
        if (plan.EnableVibrate)
            GameEntry.SDK.CallVibrate(20);
        if (plan.PlayOutGroupSound)
            GameEntry.Sound.RequestPlayGroupSound(GroupSoundKey.screwOut);
    }

    private IEnumerator Out(FlowPlan plan)
    {
        var top = Node.Position + Node.Up * plan.OutHeight;
        if (plan.SkipOut)
        {
            view.LocalEuler = Vector3.Zero;
            Node.Position = top;
            yield break;
        }

        Node.TweenPosition(top, plan.StepTime);
        if (plan.ScaleOut >= Node.LocalScale.X)
            Node.TweenScale(plan.ScaleOut, plan.StepTime);
        yield return Spin(plan.OutSpinY, plan.StepTime);
    }

    private IEnumerator Move(FlowPlan plan)
    {
        // These targets are not scaled down with the rows, so in perspective the screw shrinks by itself.
        bool shrinks = !GameManager.orth
            && plan.context is AnimContext.HammerOutToBasket or AnimContext.BroomSweepToBasket or AnimContext.RainbowCollect;
        Node.StopTweens(complete: true);
        Node.TweenScale(shrinks ? Math.Min(1, GameManager.instance!.GetBroomBasketScrewScale().X) : 1, plan.StepTime);
        Destination = plan.Target!.ToWorld(plan.HoleLocal) + plan.MoveOffset;
        Node.TweenPosition(Destination.Value, plan.StepTime);
        Node.TweenRotation(plan.MoveRot, plan.StepTime);
        yield return Spin(plan.MoveEndY, plan.StepTime);
        Destination = null;
    }

    private IEnumerator In(FlowPlan plan)
    {
        Node.StopTweens(complete: true);
        view.Layer = Layers.Screw;
        if (!string.IsNullOrEmpty(plan.InSoundKey))
            GameEntry.Sound.RequestPlayEffect(plan.InSoundKey);
        plan.BoxAnim?.Invoke();
        Node.TweenScale(plan.ScaleIn, plan.StepTime);
        Node.TweenRotation(plan.InRot, plan.StepTime);
        Node.TweenLocalPosition(plan.InLocalPos, plan.StepTime);
        yield return Spin(plan.InSpinY, plan.StepTime);
    }

    private void End(FlowPlan plan)
    {
        // Tweens advance after routines. The seat must be finished before a callback sends the screw on.
        Node.StopTweens(complete: true);
        OnScrewInEnd?.Invoke(this);
        animateCoroutine = null;
        plan.OnEnd?.Invoke();
    }

    /// <summary>Every step turns the head; the wait is over when the step is.</summary>
    private Wait Spin(float toAngle, float seconds)
    {
        view.TweenLocalEuler(new Vector3(0, toAngle, 0), seconds, wholeTurns: true);
        return Wait.Seconds(seconds);
    }
}
