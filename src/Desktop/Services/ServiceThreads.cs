namespace Brelvanto.Desktop;

/// <summary>
/// The threads that a phone would lend the services, and their timetable. Delays are counted in frame time, so they
/// last as many frames in a headless run as in the window.
/// </summary>
public sealed class ServiceThreads(bool lockstep) : IDisposable
{
    private readonly PriorityQueue<Action, (double Due, long Order)> timetable = new();
    private double now;
    private long order;

    public WorkerThread Ui { get; } = new("Service UI", lockstep);

    public WorkerThread Callbacks { get; } = new("Service callbacks", lockstep);

    /// <summary>Runs the work on the callback thread, at the next frame or later.</summary>
    public void CallBack(Action work, float delay = 0) => Schedule(() => Callbacks.Post(work), delay);

    public void OnMainThread(Action work) => Schedule(work, 0);

    /// <summary>Called on the main thread between frames.</summary>
    public void Advance(float seconds)
    {
        while (TakeDue(seconds) is { } work)
        {
            seconds = 0;
            Log.Guard(work);
        }
    }

    public void Dispose()
    {
        // Callbacks may still post to the UI thread, so that one ends last.
        Callbacks.Dispose();
        Ui.Dispose();
    }

    private void Schedule(Action work, float delay)
    {
        lock (timetable)
        {
            timetable.Enqueue(work, (now + delay, order++));
        }
    }

    private Action? TakeDue(float elapsed)
    {
        lock (timetable)
        {
            now += elapsed;
            return timetable.TryPeek(out _, out var next) && next.Due <= now ? timetable.Dequeue() : null;
        }
    }
}
