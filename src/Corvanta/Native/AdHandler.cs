using System.Collections.Concurrent;

namespace Corvanta;

/// <summary>Runs actions from any thread in its next update.</summary>
public sealed class AdHandler : Component
{
    private readonly ConcurrentQueue<Action> actions = [];

    public void Post(Action action) => actions.Enqueue(action);

    protected override void OnUpdate()
    {
        while (actions.TryDequeue(out var action))
            Log.Guard(action);
    }
}
