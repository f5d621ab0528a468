using System.Collections.Concurrent;

namespace Brelvanto.Engine;

/// <summary>Brings work from any thread to the game's next update. An await begun in a frame resumes here too.</summary>
public static class MainLoop
{
    private static LoopContext _context = new();

    public static void Post(Action action) => _context.Work.Enqueue(action);

    /// <summary>Completes on the first update at which the condition holds.</summary>
    public static Task Until(Func<bool> condition)
    {
        var done = new TaskCompletionSource();
        _context.Watches.Enqueue((condition, done));
        return done.Task;
    }

    /// <summary>Completes after that many seconds of the frame clock's real time.</summary>
    public static Task Delay(float seconds)
    {
        var wait = Wait.RealSeconds(seconds);
        return Until(() => wait.IsDone);
    }

    // Whatever an earlier run still awaits stays with its own context and never resumes.
    internal static void Reset() => _context = new LoopContext();

    internal static Scope Enter()
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
        return new Scope(outer);
    }

    internal static void Pump()
    {
        for (var left = _context.Work.Count; left > 0 && _context.Work.TryDequeue(out var action); left--)
            Log.Guard(action);
        for (var left = _context.Watches.Count; left > 0 && _context.Watches.TryDequeue(out var watch); left--)
        {
            try
            {
                if (watch.Condition())
                    watch.Done.SetResult();
                else
                    _context.Watches.Enqueue(watch);
            }
            catch (Exception error)
            {
                watch.Done.TrySetException(error);
            }
        }
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class LoopContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Work { get; } = [];

        public ConcurrentQueue<(Func<bool> Condition, TaskCompletionSource Done)> Watches { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Work.Enqueue(() => callback(state));
    }
}
