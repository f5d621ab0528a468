/*
 * Starts analytics, advertising and attribution from Init without making the caller wait.
 * Analytics starts in a task of its own and raises analyticsReady; InitAttribution waits for that
 * flag before it asks where the install came from. Advertising depends on neither and is set up
 * inside the Init call. Failures are logged here and not passed on to the game.
 */
using Corvanta;

namespace Brelvanto;

/// <summary>Starts the outside services and runs the game's dealings with them. Nothing in the game waits for it.</summary>
public sealed partial class CompanySDKHelper : Component
{
    private ICorvantaClient? configclient;
    private AttributionStatus? attributionStatus;

    /// <summary>
    /// Throws before StartAdvertising has stored the client. HideBanner reads the field itself, so
    /// it may be called earlier and then does nothing.
    /// </summary>
    private ICorvantaClient Client =>
        configclient ?? throw new InvalidOperationException("The advertising client has not started.");

    public void Init()
    {
        _ = InitAnalytics();
        InitConfigAD();
    }

    /// <summary>False for as long as the install's origin is not known.</summary>
    public bool IsOfferWallUser() => attributionStatus?.isOfferWallUser() ?? false;

    /// <summary>
    /// After the await this may run off the main loop, so it touches no game objects and only sets
    /// a volatile flag. If the start fails, the flag stays false: events remain queued and
    /// InitAttribution stays at its wait.
    /// </summary>
    private async Task InitAnalytics()
    {
        var analytics = Analytics;
        try
        {
            var status = await analytics.CheckDependenciesAsync().ConfigureAwait(false);
            if (status != DependencyStatus.Available)
            {
                Log.Error($"The analytics client cannot start. Its dependencies are: {status}");
                return;
            }

            analytics.Start();
            // Set only after Start, because Report sends directly as soon as it sees the flag.
            analyticsReady = true;
        }
        catch (Exception error)
        {
            Log.Error($"The analytics client cannot start: {error}");
        }
    }

    private void InitConfigAD()
    {
        Log.Guard(StartAdvertising);

        // Begun inside a frame, so that each of its waits resumes on the main loop.
        MainLoop.Post(() => _ = InitAttribution());
    }

    private async Task InitAttribution()
    {
        try
        {
            await MainLoop.Until(() => analyticsReady);
            // Stored before the await, so IsOfferWallUser already consults it while the answer is
            // pending.
            attributionStatus = new AttributionStatus(AttributionClient, World.Host.Services.Get<IRemoteConfigClient>());
            await attributionStatus.intitializeAsync();
        }
        catch (Exception error)
        {
            Log.Error($"The install's origin could not be settled: {error}");
        }
    }

    private void StartAdvertising()
    {
        var publisher = Publisher.Current;
        // The field must be filled before initialize is given LoadADs, which reaches the client
        // through the throwing Client property.
        configclient = new CorvantaClient(World.Host.Services.Get<INativeBridge>(), publisher.Domain, publisher.TestDevices)
        {
            localConfigCreator = new LocalConfigCreator(),
        };
        configclient.initialize(this, LoadADs);
        configclient.bannerListener.OnSuccess += (_, _) => GameUI.isBannerLoad = true;
        configclient.rewardListener.OnShow += Reward_OnShow;
        configclient.rewardListener.OnSuccess += Reward_OnSuccess;
        configclient.interadListener.OnShow += Interad_OnShow;
        configclient.rewardListener.OnFinishWithReward += Reward_OnFinish;
        configclient.rewardListener.OnDismiss += Reward_OnDismiss;
    }
}
