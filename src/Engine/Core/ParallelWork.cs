using System.Runtime.ExceptionServices;

namespace Brelvanto.Engine;

/// <summary>
/// Runs the steps of a short loop on a few threads kept for it as well as on the caller's, and returns when all are done.
/// A run allocates nothing, so that a frame may use it. The steps must be independent of one another and may only read
/// what they share: a node's pose, for one, must have been made fresh before.
/// </summary>
public static class ParallelWork
{
    private const int MostHelpers = 4;

    // Fewer steps than this are not worth waking a thread for.
    private const int FewestSpread = 16;

    private static readonly SemaphoreSlim Start = new(0);
    private static readonly Lock Starting = new();
    private static int _helpers = -1;
    private static int _running;

    // Of the run in hand.
    private static Action<int>? _step;
    private static int _count, _next, _unfinished;
    private static Exception? _fault;

    /// <summary>
    /// Calls <paramref name="step"/> once with each of 0 to <paramref name="count"/> - 1, in no set order, and throws
    /// the first fault of any once all are done. With few steps, or while another run is in hand, such as the one of the
    /// step that calls it, it runs them in turn on the caller's thread.
    /// </summary>
    public static void For(int count, Action<int> step)
    {
        if (TryBegin(count, step))
        {
            Finish();
            return;
        }

        Exception? first = null;
        for (var i = 0; i < count; i++)
        {
            try
            {
                step(i);
            }
            catch (Exception error)
            {
                first ??= error;
            }
        }

        if (first is not null)
            ExceptionDispatchInfo.Throw(first);
    }

    /// <summary>
    /// Hands the steps of <see cref="For"/> to the helpers and returns at once, so that the caller may do other work
    /// meanwhile, as long as the steps do not read what it changes; <see cref="Finish"/> must follow on the same thread.
    /// Starts nothing, and returns false, where <see cref="For"/> would run the steps in turn.
    /// </summary>
    public static bool TryBegin(int count, Action<int> step)
    {
        var helpers = Helpers();
        if (count < FewestSpread || helpers == 0 || Interlocked.CompareExchange(ref _running, 1, 0) != 0)
            return false;

        (_step, _count, _next, _fault) = (step, count, 0, null);
        Volatile.Write(ref _unfinished, helpers);
        Start.Release(helpers);
        return true;
    }

    /// <summary>Takes on the steps of the run begun that are left, waits until all are done, and throws the first fault.</summary>
    public static void Finish()
    {
        Work();
        var wait = new SpinWait();
        while (Volatile.Read(ref _unfinished) != 0)
            wait.SpinOnce(sleep1Threshold: -1);
        var fault = _fault;
        _step = null;
        Volatile.Write(ref _running, 0);
        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
    }

    private static int Helpers()
    {
        if (_helpers >= 0)
            return _helpers;
        lock (Starting)
        {
            if (_helpers >= 0)
                return _helpers;
            var helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers);
            for (var i = 0; i < helpers; i++)
                new Thread(Help) { Name = "Parallel work", IsBackground = true }.Start();
            return _helpers = helpers;
        }
    }

    // Each release of the start is one helper's share of a run, whichever thread takes it; a run ends when all are done.
    private static void Help()
    {
        while (true)
        {
            Start.Wait();
            Work();
            Interlocked.Decrement(ref _unfinished);
        }
    }

    private static void Work()
    {
        var (step, count) = (_step!, _count);
        for (var i = Interlocked.Increment(ref _next) - 1; i < count; i = Interlocked.Increment(ref _next) - 1)
        {
            try
            {
                step(i);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref _fault, error, null);
            }
        }
    }
}
