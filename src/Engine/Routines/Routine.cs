/*
 * Runs iterators as routines across frames. Start runs one at once to its first wait; Resume,
 * called with a phase, advances those due and then drops the finished ones. Nested iterators sit
 * on a stack with the innermost on top. A routine is itself a Wait, so another can yield it to
 * wait for its end.
 */
namespace Brelvanto.Engine;

/// <summary>The handle of a resumable routine. An error in it is logged and ends it alone.</summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _steps = [];
    private readonly Component _host;
    private readonly int _epoch;
    private Wait? _wait;
    private int _yieldedOn;
    private bool _ended;

    private Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _epoch = host.RoutineEpoch;
        _steps.Push(steps);
    }

    /// <summary>
    /// Raising the host's epoch ends its earlier routines at once, without searching the list.
    /// </summary>
    public override bool IsDone => _ended || _epoch != _host.RoutineEpoch;

    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void Reset() => Running.Clear();

    internal static void Resume(RoutinePhase phase)
    {
        // The count is taken first, so routines started during this pass are not visited until a
        // later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A null wait counts as Update. The frame check makes a yield in frame 7 resume in
            // frame 8 at the earliest, while other phases may resume within the same frame.
            var due = (routine._wait?.Phase ?? RoutinePhase.Update) == phase
                && (phase != RoutinePhase.Update || routine._yieldedOn != Time.Frame);
            if (due && !routine.IsDone)
                routine.Advance();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Advance()
    {
        try
        {
            if (_wait is null or { IsDone: true })
                RunToNextWait();
        }
        catch (Exception error)
        {
            _ended = true;
            Log.Exception(error, $"A routine of {_host.GetType().Name}");
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                // The loop goes on, so the outer iterator continues without losing a frame.
                _steps.Pop();
                _ended |= _steps.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                _steps.Push(inner);
            }
            else
            {
                // A yielded value that is neither null nor a Wait fails this cast, and Advance
                // logs it and ends the routine.
                _wait = (Wait?)steps.Current;
                _yieldedOn = Time.Frame;
                return;
            }
        }
    }
}
