using System.Collections.Concurrent;

namespace Brelvanto.Desktop;

/// <summary>A thread that runs posted work in order.</summary>
public sealed class WorkerThread : IDisposable
{
    private readonly BlockingCollection<Action> queue = [];
    private readonly Thread thread;
    private readonly bool lockstep;

    /// <param name="lockstep">Whoever posts waits until the work is done, which leaves nothing to the scheduler.</param>
    public WorkerThread(string name, bool lockstep)
    {
        this.lockstep = lockstep;
        thread = new Thread(Run) { Name = name, IsBackground = true };
        thread.Start();
    }

    public bool IsCurrent => Thread.CurrentThread == thread;

    public void Post(Action work)
    {
        queue.Add(work);
        if (lockstep && !IsCurrent)
        {
            Drain();
        }
    }

    /// <summary>Waits until everything posted so far has run.</summary>
    public void Drain()
    {
        var drained = new TaskCompletionSource();
        queue.Add(drained.SetResult);
        drained.Task.Wait();
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
    }

    private void Run()
    {
        foreach (var work in queue.GetConsumingEnumerable())
        {
            Log.Guard(work);
        }
    }
}
