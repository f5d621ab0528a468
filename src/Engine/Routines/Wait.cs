namespace Brelvanto.Engine;

/// <summary>
/// Something a routine can yield. Besides these it may yield null for one frame, or other steps to run them to their end.
/// </summary>
public abstract class Wait
{
    // A wait of whole frames must not last a frame longer through rounding.
    private const double Slack = 1e-5;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new PhaseWait(RoutinePhase.EndOfFrame);

    public static Wait FixedStep { get; } = new PhaseWait(RoutinePhase.FixedStep);

    public abstract bool IsDone { get; }

    internal virtual RoutinePhase Phase => RoutinePhase.Update;

    /// <summary>Game time counted from this call, so make a new one for each wait.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Exact + seconds - Slack;
        return Until(() => Time.Exact >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Time.ExactReal + seconds - Slack;
        return Until(() => Time.ExactReal >= end);
    }

    /// <summary>Looks at the condition once a frame, starting with the next.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }

    private sealed class PhaseWait(RoutinePhase phase) : Wait
    {
        public override bool IsDone => true;

        internal override RoutinePhase Phase => phase;
    }
}

internal enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
