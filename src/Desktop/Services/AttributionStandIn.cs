/*
 * Journals tracked tokens at once, and answers an attribution request later on the callback
 * thread, with the Network and Campaign held when the answer runs.
 */
namespace Brelvanto.Desktop;

public sealed class AttributionStandIn(ServiceThreads threads, EventJournal journal) : StandIn(threads), IAttributionClient
{
    public string? Network { get; set; } = "Organic";

    public string? Campaign { get; set; }

    public void Track(string token) => journal.Append(new ReportedEvent(Token: token));

    public void RequestAttribution(Action<Attribution?> answered)
    {
        // Raised at once on the caller's thread, before any answer is scheduled.
        if (Condition == ServiceCondition.Failing)
        {
            throw new IOException("The attribution service is out of order.");
        }

        Answer(() => answered(Condition == ServiceCondition.Empty ? null : new Attribution(Network, Campaign)));
    }
}
