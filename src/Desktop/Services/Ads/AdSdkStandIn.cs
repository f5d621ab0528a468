using static Brelvanto.Desktop.CallThread;

namespace Brelvanto.Desktop;

/// <summary>The advertising SDK. This file is its call contract: what may be called, with what, and on which thread.</summary>
public sealed partial class AdSdkStandIn : StandIn
{
    private const string Constructor = BridgeStandIn.Constructor;

    private readonly BridgeStandIn bridge;
    private readonly IAdCards cards;
    private NativeProxy? configListener, mediationListener;

    public AdSdkStandIn(BridgeStandIn bridge, ServiceThreads threads, IAdCards cards)
        : base(threads)
    {
        this.bridge = bridge;
        this.cards = cards;
        DeclareSdk();
        DeclareAdManager();
        DeclareBanner();
        DeclareAppOpenAds();
    }

    /// <summary>Seconds until a remote configuration update is reported; null when none is under way.</summary>
    public float? ConfigUpdateAfter { get; set; }

    private void DeclareSdk()
    {
        var configCenter = bridge.NewObject("config centre")
            .On(Game, "setOnConfigCenterUpdateListener", (NativeProxy listener) => { configListener = listener; });
        var sdk = bridge.NewObject("sdk")
            .On(Game, "initialize", (INativeObject activity, string domain, string localConfig, object? unused) => { })
            .On(Game, "getConfigCenter", () => configCenter)
            .On(Game, "checkConfigUD", (INativeObject activity) => StartConfigUpdate());
        bridge.NewClass("com.utility.Corvanta").On(Any, "getInstance", () => sdk);
        bridge.NewClass("com.utility.ad.AnalyticsReporter").On(Any, Constructor, () => bridge.NewObject("analytics reporter"));

        var reporter = bridge.NewObject("events reporter")
            .On(Any, "logEventInJsonType", (string label, INativeObject map) => { });
        bridge.NewClass("com.utility.zu.report.ZuEventsReporter").On(Any, "getInstance", () => reporter);
    }

    private void DeclareAdManager()
    {
        var nativeAd = bridge.NewObject("native advertisement").On(Ui, "reload", () => Load(native, native.Listener));
        var nativeAds = NewLoader("native", native, Game).On(Game, "getFirstValidAd", () => native.Loaded ? nativeAd : null);
        var manager = bridge.NewClass("com.utility.ad.AdManager")
            .On(Game, "setPreferedBannerSize", (int size) => { })
            .On(Game, "addTestDevices", (string device) => { })
            .On(Game, "setAttributionForwarding", (bool on) => { })
            .On(Game, "setAnalyticsForwarding", (INativeObject reporter) => { })
            .On(Game, "getSuggestBannerAdHeight", () => cards.BannerHeight)
            .On(Ui, "onOritationChange", (int orientation) => { })
            .On(Ui, "setMediationInitListener", (NativeProxy listener) => { mediationListener = listener; })
            .On(Ui, "onCreate", (INativeObject activity) => Answer(() => mediationListener?.Invoke("onMediationInitialized")))
            .On(Ui, "getInterstitialAd", (string key) => NewLoader(key, interstitial, Ui))
            .On(Ui, "getOpenAd", (string key) => NewLoader(key, appOpen, Ui))
            .On(Ui, "getUniNativeAd", (string key) => nativeAds)
            .On(Ui, "showInterAd", (string key, int placement) => Show(interstitial))
            .On(Ui, "showOpenAd", (string key, int placement) => Show(appOpen))
            .On(Ui, "loadRewardAd", (NativeProxy listener) => Load(rewarded, listener))
            .On(Ui, "isRewardAdLoaded", () => IsLoaded(rewarded))
            .On(Ui, "showReward", () => Show(rewarded));
        foreach (var step in (string[])["onStart", "onResume", "onPause", "onStop", "onDestroy"])
        {
            manager.On(Ui, step, (INativeObject activity) => { });
        }
    }

    private void DeclareBanner()
    {
        var view = bridge.NewObject("banner")
            .On(Game, "load", (NativeProxy listener) => Load(banner, listener))
            .On(Game | Ui, "isLoaded", () => IsLoaded(banner))
            .On(Game | Ui, "setPosition", (int position) => MoveBanner(position))
            .On(Game, "setVisibility", (bool visible) => WantBanner(visible))
            .On(Game, "setVisibility", (bool visible, bool autopause) => WantBanner(visible))
            .On(Game, "getSuggestHeight", () => cards.BannerHeight)
            .On(Game, "destroy", () => WantBanner(false));
        bridge.NewClass("com.utility.ad.view.BannerViewClient")
            .On(Ui, Constructor, (string key, INativeObject activity, int position) => view);
    }

    private void DeclareAppOpenAds()
    {
        var ads = bridge.NewObject("app-open advertisements")
            .On(Ui, "fetchAd", () => Load(appOpen, appOpen.Listener))
            .On(Ui, "isAdAvailable", () => IsLoaded(appOpen))
            .On(Ui, "showAdIfAvailable", () => Show(appOpen));
        bridge.NewClass("com.utility.ad.open.AppOpenAds").On(Ui, Constructor, (string unit) => ads);
    }

    private ContractObject NewLoader(string key, Slot slot, CallThread thread) => bridge.NewObject(key)
        .On(thread, "load", (NativeProxy listener) => Load(slot, listener))
        .On(thread, "isLoaded", () => IsLoaded(slot));

    private bool StartConfigUpdate()
    {
        if (ConfigUpdateAfter is { } delay && Condition != ServiceCondition.Silent)
        {
            Threads.CallBack(() => configListener?.Invoke("onConfigCenterUpdated"), delay);
        }

        return ConfigUpdateAfter is not null;
    }
}
