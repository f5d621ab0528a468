namespace Brelvanto.Desktop;

/// <summary>Everything that a phone and its accounts would provide, made locally. Nothing here touches the network.</summary>
public sealed class LocalServices : IDisposable
{
    /// <param name="eventsPath">The file that receives the reported events, or null for none.</param>
    /// <param name="lockstep">Makes the services' threads take turns with the game, so that a run repeats exactly.</param>
    public LocalServices(IAdCards cards, string? eventsPath = null, bool lockstep = false)
    {
        Threads = new ServiceThreads(lockstep);
        Journal = new EventJournal(eventsPath);
        Bridge = new BridgeStandIn(Threads);
        Phone = new PhoneStandIn(Bridge, Threads);
        Ads = new AdSdkStandIn(Bridge, Threads, cards);
        Analytics = new AnalyticsStandIn(Threads, Journal);
        Attribution = new AttributionStandIn(Threads, Journal);
        RemoteConfig = new RemoteConfigStandIn(Threads);
    }

    public ServiceThreads Threads { get; }
    public EventJournal Journal { get; }
    public BridgeStandIn Bridge { get; }
    public PhoneStandIn Phone { get; }
    public AdSdkStandIn Ads { get; }
    public AnalyticsStandIn Analytics { get; }
    public AttributionStandIn Attribution { get; }
    public RemoteConfigStandIn RemoteConfig { get; }

    /// <summary>Offers the services to the game. Call it before the first scene loads.</summary>
    public void Install(Host host)
    {
        host.Services.Add<INativeBridge>(Bridge);
        host.Services.Add<IAnalyticsClient>(Analytics);
        host.Services.Add<IAttributionClient>(Attribution);
        host.Services.Add<IRemoteConfigClient>(RemoteConfig);
    }

    /// <summary>Call it between frames with the time that the last one took.</summary>
    public void Advance(float seconds) => Threads.Advance(seconds);

    public void Dispose() => Threads.Dispose();
}
