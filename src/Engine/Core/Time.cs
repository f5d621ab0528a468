namespace Brelvanto.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>One step to a frame at the usual frame rate.</summary>
    public const float FixedDelta = 1f / 60;

    // After a stall the game goes on from where it was instead of leaping ahead.
    private const float LongestFrame = 0.1f;

    private static double _unstepped;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)Exact;

    public static float RealNow => (float)ExactReal;

    /// <summary>
    /// Real time to the full precision of the clock. A float of it steps by more than a frame after a few days' running,
    /// so differences of <see cref="RealNow"/> can then read 0.
    /// </summary>
    public static double RealClock => ExactReal;

    public static int Frame { get; private set; }

    internal static double Exact { get; private set; }

    internal static double ExactReal { get; private set; }

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = Frame = 0;
        Exact = ExactReal = _unstepped = 0;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = World.Suspended ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        ExactReal += RealDelta;
        Exact += Delta;
        _unstepped += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_unstepped < FixedDelta)
            return false;
        _unstepped -= FixedDelta;
        return true;
    }
}
