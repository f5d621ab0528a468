namespace Brelvanto;

/// <summary>
/// Runs an action a moment later. Without a host the call outlives the scene that made it and must cope with what it
/// finds; with a host it ends when the host is switched off or destroyed.
/// </summary>
public sealed class CoroInvokeManager : SceneSingleton<CoroInvokeManager>
{
    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Routine? WaitForUpdateTime(Action? action, float seconds) => StartCoro(After(action, Wait.Seconds(seconds)));

    public static Routine? WaitForUpdateTime(Component host, Action? action, float seconds) =>
        StartOn(host, After(action, Wait.Seconds(seconds)));

    public static Routine? WaitForRealTime(Action? action, float seconds) => StartCoro(After(action, Wait.RealSeconds(seconds)));

    public static Routine? WaitForRealTime(Component host, Action? action, float seconds) =>
        StartOn(host, After(action, Wait.RealSeconds(seconds)));

    /// <summary>With a count of 0 or less the action runs inside this call.</summary>
    public static Routine? WaitForFrame(Action? action, int frames) => StartCoro(After(action, null, frames));

    public static Routine? WaitForFrame(Component host, Action? action, int frames) =>
        StartOn(host, After(action, null, frames));

    public static Routine? WaitForEndOfFrame(Action? action, int frames) => StartCoro(AtEndOfFrame(action, frames));

    public static Routine? WaitForEndOfFrame(Component host, Action? action, int frames) =>
        StartOn(host, AtEndOfFrame(action, frames));

    public static Routine? WaitForFixUpdate(Action? action, int steps) => StartCoro(After(action, Wait.FixedStep, steps));

    public static Routine? WaitForFixUpdate(Component host, Action? action, int steps) =>
        StartOn(host, After(action, Wait.FixedStep, steps));

    public static Routine? WaitForCustomYield(Action action, Func<bool> isDone) => StartCoro(After(action, Wait.Until(isDone)));

    public static Routine? WaitForCustomYield(Component host, Action action, Func<bool> isDone) =>
        StartOn(host, After(action, Wait.Until(isDone)));

    public static Routine? WaitForYield(Action action, Wait wait) => StartCoro(After(action, wait));

    public static Routine? WaitForYield(Component host, Action action, Wait wait) =>
        StartOn(host, After(action, wait));

    public static Routine? StartCoro(IEnumerator steps) => instance?.StartRoutine(steps);

    public static void StopCoro(Routine? routine) => routine?.Stop();

    private static Routine? StartOn(Component host, IEnumerator steps)
    {
        if (host.Node.ActiveInHierarchy)
        {
            return host.StartRoutine(steps);
        }

        Log.Error($"The host '{host.Node.Path}' of a delayed call must be active.");
        return null;
    }

    private static IEnumerator After(Action? action, Wait? wait, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            yield return wait;
        }

        action?.Invoke();
    }

    private static IEnumerator AtEndOfFrame(Action? action, int frames)
    {
        yield return After(null, null, frames);
        yield return After(action, Wait.EndOfFrame);
    }
}
