/*
 * Accepts analytics events once Start has been called and appends each to the journal at once, on
 * the sender's thread. Only the dependency check is answered later, as Condition directs.
 */
namespace Brelvanto.Desktop;

public sealed class AnalyticsStandIn(ServiceThreads threads, EventJournal journal) : StandIn(threads), IAnalyticsClient
{
    /// <summary>
    /// Volatile, so that a Send on another thread sees what Start wrote.
    /// </summary>
    private volatile bool started;

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        AnswerAsync(() => Condition == ServiceCondition.Empty ? DependencyStatus.Missing : DependencyStatus.Available);

    public void Start() => started = true;

    public void Send(string name) => Record(new ReportedEvent(name));

    public void Send(string name, string parameter, string value) => Record(new ReportedEvent(name, parameter, value));

    private void Record(ReportedEvent reported)
    {
        if (!started)
        {
            throw new InvalidOperationException($"{reported.Name} was sent before the analytics client had started.");
        }

        journal.Append(reported);
    }
}
