/*
 * Works out which advertising network and campaign brought the player, and answers yes-or-no
 * questions from that. UpdateAttributioDataAsync asks the attribution client, polls until
 * OnAttribution has raised attributionFlag, then fetches the remote flags. FetchComplete activates
 * those and, if either is set, puts Google Ads in place of the network. Until an answer or a flag
 * changes it, platform reads Organic, so isOfferWallUser is false. Both writers of platform take
 * overrideGate, while readers rely on the volatile fields.
 */
namespace Brelvanto;

/// <summary>Where the install came from, by the attribution service's answer and two remote flags.</summary>
public sealed class AttributionStatus(IAttributionClient attribution, IRemoteConfigClient remoteConfig)
{
    private const string organicName = "Organic";
    private const string googleadsName = "Google Ads";
    private const string PurchaseFlag = "fromIAPAD";
    private const string AdvertisingFlag = "fromIAAAD";
    private const float PollSeconds = 0.1f;

    private static readonly string[] offerwallPlatform =
        ["tapjoy", "mistplay", "playio", "taurusx", "tyrads", "adjoe", "almedia", "eneba"];

    // The attribution may answer on another thread.
    private volatile string platform = organicName;
    private volatile string campaignName = "";
    private volatile bool attributionFlag;
    private Action? updateCallback;

    // Set once the fetched flags have overridden the network, which a later attribution answer must not undo.
    private readonly Lock overrideGate = new();
    private bool overridden;

    public bool isOfferWallUser() => offerwallPlatform.Contains(platform.ToLowerInvariant());

    /// <summary>
    /// The campaign must hold IAP in capitals with a space before it: "Spring IAP" matches,
    /// "Spring_IAP" does not. Such a campaign also satisfies isIAAUser, which accepts any non-empty
    /// name.
    /// </summary>
    public bool isIAPUser() => remoteConfig.GetBoolean(PurchaseFlag) || campaignName.Contains(" IAP", StringComparison.Ordinal);

    public bool isIAAUser() => remoteConfig.GetBoolean(AdvertisingFlag) || campaignName.Length > 0;

    public string getPlatform() => platform;

    public void printStatus() =>
        Log.Info($"platform : {platform}, iaa: {isIAAUser()}, iap: {isIAPUser()}, offerwall: {isOfferWallUser()}");

    public async Task intitializeAsync()
    {
        await remoteConfig.SetDefaultsAsync(new Dictionary<string, bool> { [PurchaseFlag] = false, [AdvertisingFlag] = false });
        await UpdateAttributioDataAsync(null);
    }

    /// <param name="callback">Runs after a successful remote fetch.</param>
    public async Task UpdateAttributioDataAsync(Action? callback)
    {
        updateCallback = callback;
        attribution.RequestAttribution(OnAttribution);
        // A null or organic answer ends the wait too, leaving platform and campaignName as they
        // were. The flag is not lowered again, so a later call goes straight on to the fetch.
        while (!attributionFlag)
        {
            await MainLoop.Delay(PollSeconds);
        }

        await UpdateRemoteConfigAsync();
    }

    public async Task UpdateRemoteConfigAsync()
    {
        Log.Info("Fetching data...");
        var fetch = remoteConfig.FetchAsync(TimeSpan.Zero);
        await fetch;
        await FetchComplete(fetch);
    }

    public async Task FetchComplete(Task fetch)
    {
        // Both early returns leave updateCallback in place, so a later successful fetch can still
        // run it.
        if (!fetch.IsCompleted)
        {
            Log.Error("Retrieval hasn't finished.");
            return;
        }

        if (remoteConfig.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {remoteConfig.LastFetchStatus}");
            return;
        }

        await remoteConfig.ActivateAsync();

        // The flags override any network, so a flagged player is never an offer-wall user.
        if (remoteConfig.GetBoolean(PurchaseFlag) || remoteConfig.GetBoolean(AdvertisingFlag))
        {
            lock (overrideGate)
            {
                overridden = true;
                platform = googleadsName;
            }
        }

        Log.Info($"Remote data loaded and ready for use. Last fetch time {remoteConfig.LastFetchTime}.");
        var callback = updateCallback;
        // Cleared before it runs, so the callback fires once and may itself begin an update that
        // stores a new one.
        updateCallback = null;
        callback?.Invoke();
    }

    private void OnAttribution(Attribution? answer)
    {
        if (answer is not null && answer.Network != organicName)
        {
            lock (overrideGate)
            {
                platform = overridden ? platform : answer.Network ?? "";
            }

            campaignName = answer.Campaign ?? "";
        }

        // Raised last, so that the polling loop cannot pass before platform and campaignName are
        // written.
        attributionFlag = true;
    }
}
