namespace Brelvanto.Engine;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>Flags set from afar. Fetched values replace the defaults only once they are activated.</summary>
public interface IRemoteConfigClient
{
    FetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, bool> defaults);

    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();

    bool GetBoolean(string key);
}
