/*
 * Passes flags through stages: FetchAsync copies Flags into fetched, and ActivateAsync makes that
 * the set which GetBoolean reads before the defaults. A change to Flags therefore shows only after
 * a successful fetch and then an activation.
 */
namespace Brelvanto.Desktop;

public sealed class RemoteConfigStandIn(ServiceThreads threads) : StandIn(threads), IRemoteConfigClient
{
    private Dictionary<string, bool> defaults = [], fetched = [], active = [];

    /// <summary>What a fetch finds on the server.</summary>
    public Dictionary<string, bool> Flags { get; } = [];

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, bool> values)
    {
        defaults = new(values);
        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        LastFetchTime = Clock.Now;
        try
        {
            await AnswerAsync(() =>
            {
                var found = Condition != ServiceCondition.Empty;
                // Copied, so that later edits to Flags wait for the next fetch. When nothing is
                // found, the earlier values stay.
                fetched = found ? new(Flags) : fetched;
                return LastFetchStatus = found ? FetchStatus.Success : FetchStatus.Failure;
            });
        }
        catch
        {
            // A fetch that raised must not leave the last good one's status standing.
            LastFetchStatus = FetchStatus.Failure;
            throw;
        }
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active false wins over a default of true, and a key in neither gives false.
    /// </summary>
    public bool GetBoolean(string key) => active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key);
}
