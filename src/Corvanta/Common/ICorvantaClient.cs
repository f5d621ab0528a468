/*
 * Defines what the game can ask of an advertising client and holds what the clients share: the
 * listeners, the source of the local configuration and a weak reference to the host component. The
 * game calls initialize first, since that call fills the listeners and the host. The delayed-run
 * helpers wrap their work in a routine that waits, and TryStart starts it on the live host.
 */
namespace Corvanta;

/// <summary>
/// The game's client of the advertising SDK. A query that returns its answer may block the calling thread; its
/// <c>Co</c> twin is a routine that hands the answer to a callback instead.
/// </summary>
public abstract class ICorvantaClient
{
    /// <summary>
    /// Despite their types, these three are null until initialize assigns them, so subscribe only
    /// after that call.
    /// </summary>
    public IBannerAdListener bannerListener = null!;
    public IInterstitialAdListener interadListener = null!;
    public IRewardVideoAdListener rewardListener = null!;
    public IUniNativeAdListener? nativeListener;
    public IInterstitialAdListener? openadListener;
    public ILocalConfigCreator? localConfigCreator;
    /// <summary>
    /// Held weakly so that the client alone does not keep the host in memory. Read it through
    /// LiveHost, which covers both a reference not yet set and a host that is gone.
    /// </summary>
    protected WeakReference<Component>? hostRef;

    /// <summary>The component that runs the client's routines, or null once it is gone.</summary>
    protected Component? LiveHost => hostRef is not null && hostRef.TryGetTarget(out var host) ? host.OrNull() : null;

    public abstract void initialize(Component host, Action callback);
    public abstract void UpdateOrientation(int targetOrientation);
    public abstract int getSuggestBannerAdHeight();

    public abstract void ShowBanner(int placement, BannerPosition position);
    public abstract void SetBannerVisibility(bool show);
    public abstract void SetBannerVisibility(bool show, bool autopause);
    public abstract void SetPreferedBannerSize(BannerSize size);
    public abstract void ForceUpdateBannerPosition(BannerPosition position);
    public abstract bool IsBannerLoaded();
    public abstract IEnumerator IsBannerLoadedCo(Action<bool>? callback);
    public abstract int getCurrentSuggestBannerAdHeight();

    public abstract void LoadInterstitial();
    public abstract bool IsInterstitialLoaded(int placement);
    public abstract IEnumerator IsInterstitialLoadedCo(int placement, Action<bool>? callback);
    public abstract bool ShowInterstitial(int placement);
    public abstract IEnumerator ShowInterstitialCo(int placement, Action<bool>? callback);

    public abstract void LoadRewardVideo();
    public abstract bool IsRewardLoaded();
    public abstract IEnumerator IsRewardLoadedCo(Action<bool>? callback);
    public abstract bool ShowRewardAd();
    public abstract IEnumerator ShowRewardAdCo(Action<bool>? callback);

    public abstract void LoadOpenAd();
    public abstract bool IsOpenAdLoaded(int placement);
    public abstract IEnumerator IsOpenAdLoadedCo(int placement, Action<bool>? callback);
    public abstract bool ShowOpenAd(int placement);
    public abstract IEnumerator ShowOpenAdCo(int placement, Action<bool>? callback);

    public abstract void LoadNativeAd();
    public abstract bool IsNativeAdLoaded();
    public abstract object? GetValidNativeAd();
    public abstract void ReloadNativeAd(object? ad);

    public abstract void CleanUp();

    /// <summary>Runs the action on the host after a delay in seconds of game time.</summary>
    public void TryInvoke(Action action, float delay, bool runDirectlyIfFailed)
    {
        // ActionWrapper only builds the iterator here; its body does not run unless TryStart finds
        // a host. Without one, a call with a delay of 5 either runs the action immediately on the
        // calling thread, when runDirectlyIfFailed is true, or drops it.
        if (!TryStart(ActionWrapper(action, delay), delay) && runDirectlyIfFailed)
        {
            action();
        }
    }

    public void CallStartRoutine(IEnumerator routine, float delay) => TryStart(RoutineActionWrapper(routine, delay), delay);

    /// <summary>
    /// The delay is used for the log alone; the waiting happens inside the routine passed in. The
    /// result tells whether there was a host to start it on, not whether the work has run.
    /// </summary>
    private bool TryStart(IEnumerator delayed, float delay)
    {
        Log.Info($"Delay Run function in {delay} second");
        // Read once, so that the start and the returned answer speak of the same host.
        var host = LiveHost;
        host?.StartRoutine(delayed);
        return host is not null;
    }

    private static IEnumerator ActionWrapper(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private static IEnumerator RoutineActionWrapper(IEnumerator routine, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return routine;
    }
}
