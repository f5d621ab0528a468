namespace Brelvanto.Desktop;

public enum ServiceCondition
{
    Working,

    /// <summary>Never answers.</summary>
    Silent,

    /// <summary>Raises, or answers with an error where the service has no way to raise.</summary>
    Failing,

    /// <summary>Answers, but has nothing to give.</summary>
    Empty,

    /// <summary>Gives every answer twice.</summary>
    Repeating,
}

/// <summary>Takes the place of a service that only a phone has, and can be made to misbehave as the real one might.</summary>
public abstract class StandIn(ServiceThreads threads)
{
    public ServiceCondition Condition { get; set; }

    /// <summary>Seconds that each answer takes.</summary>
    public float Delay { get; set; }

    protected ServiceThreads Threads => threads;

    protected void Answer(Action answer)
    {
        var times = Condition switch
        {
            ServiceCondition.Silent => 0,
            ServiceCondition.Repeating => 2,
            _ => 1,
        };
        for (var i = 0; i < times; i++)
        {
            threads.CallBack(answer, Delay);
        }
    }

    /// <summary>A task that completes on the callback thread.</summary>
    protected Task<T> AnswerAsync<T>(Func<T> answer)
    {
        var result = new TaskCompletionSource<T>();
        Answer(() => _ = Condition == ServiceCondition.Failing
            ? result.TrySetException(new IOException($"{GetType().Name} is out of order."))
            : result.TrySetResult(answer()));
        return result.Task;
    }
}
