/*
 * Registers the objects and classes that stand for an advertising SDK with the bridge, each call
 * tied to its argument types and the threads it may come on. A call first passes the stage check
 * in Expect, or the key check in Created and then the stage check, and only then reaches the
 * loading and showing code that works on the shared slots. The stage rises from initialize through
 * onCreate to onStart and never falls back. Calls out of order, with a wrong key or with a bad
 * configuration are refused by an exception, while answers to listeners are handed on through
 * Answer or the service threads.
 */
using static Brelvanto.Desktop.CallThread;

namespace Brelvanto.Desktop;

/// <summary>The advertising SDK. This file is its call contract: what may be called, with what, and on which thread.</summary>
public sealed partial class AdSdkStandIn : StandIn
{
    private const string Constructor = BridgeStandIn.Constructor;

    /// <summary>The call that begins each stage of the set-up.</summary>
    private static readonly Dictionary<SetUp, string> Began = new()
    {
        [SetUp.Initialized] = "initialize",
        [SetUp.Created] = "onCreate",
        [SetUp.Started] = "onStart",
    };

    private readonly BridgeStandIn bridge;
    private readonly IAdCards cards;
    private readonly Lock setUpGuard = new();
    /// <summary>
    /// Each stays null until the game sets it, and the callbacks then go to nobody, since they are
    /// invoked through a null check.
    /// </summary>
    private NativeProxy? configListener, mediationListener;
    /// <summary>
    /// Read and written only while holding setUpGuard, because set-up calls come on both the game's
    /// thread and the UI thread.
    /// </summary>
    private SetUp setUp;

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

    /// <summary>The stages of the SDK's set-up, in the order of the contract.</summary>
    private enum SetUp
    {
        /// <summary>
        /// Expect compares stages by number and adds one to reach the next, so the members must
        /// stay consecutive and in the order of the contract.
        /// </summary>
        None,
        Initialized,
        Created,
        Started,
    }

    /// <summary>Seconds until a remote configuration update is reported; null when none is under way.</summary>
    public float? ConfigUpdateAfter { get; set; }

    private void DeclareSdk()
    {
        var configCenter = bridge.NewObject("config centre")
            .On(Game, "setOnConfigCenterUpdateListener", (NativeProxy listener) => { configListener = listener; });
        var sdk = bridge.NewObject("sdk")
            .On(Game, "initialize", (INativeObject activity, string domain, string localConfig, object? unused) =>
            {
                // The configuration is judged before the stage moves, so a refused one leaves the
                // set-up at None and initialize can be called again.
                if (LocalAdConfig.ProblemWith(localConfig) is { } problem)
                    throw Refuse("initialize", problem);
                // Only None is allowed, so a second initialize is refused, with the given reason
                // in place of the computed bounds.
                Expect("initialize", SetUp.None, SetUp.None, then: SetUp.Initialized, refusal: "it was made already");
            })
            .On(Game, "getConfigCenter", () => Expect("getConfigCenter", SetUp.Initialized, SetUp.Started, () => configCenter))
            .On(Game, "checkConfigUD", (INativeObject activity) =>
                Expect("checkConfigUD", SetUp.Initialized, SetUp.Started, () => StartConfigUpdate()));
        bridge.NewClass("com.utility.Corvanta").On(Any, "getInstance", () => sdk);
        bridge.NewClass("com.utility.ad.AnalyticsReporter").On(Any, Constructor, () => bridge.NewObject("analytics reporter"));

        var reporter = bridge.NewObject("events reporter")
            .On(Any, "logEventInJsonType", (string label, INativeObject map) => { });
        bridge.NewClass("com.utility.zu.report.ZuEventsReporter").On(Any, "getInstance", () => reporter);
    }

    private void DeclareAdManager()
    {
        // A reload names no listener, so the one from the latest load is passed on again.
        var nativeAd = bridge.NewObject("native advertisement").On(Ui, "reload", () => Load(native, native.Listener));
        // All native loads share one slot: the advertisement is handed out while that slot is
        // loaded, and null is given otherwise.
        var nativeAds = NewLoader("native", native, Game).On(Game, "getFirstValidAd", () => native.Loaded ? nativeAd : null);
        var manager = bridge.NewClass("com.utility.ad.AdManager")
            .On(Game, "setPreferedBannerSize", (int size) => Expect("setPreferedBannerSize", SetUp.None, SetUp.None))
            .On(Game, "addTestDevices", (string device) => Expect("addTestDevices", SetUp.None, SetUp.None))
            .On(Game, "setAttributionForwarding", (bool on) =>
                Expect("setAttributionForwarding", SetUp.Initialized, SetUp.Initialized))
            .On(Game, "setAnalyticsForwarding", (INativeObject reporter) =>
                Expect("setAnalyticsForwarding", SetUp.Initialized, SetUp.Initialized))
            .On(Game, "getSuggestBannerAdHeight", () => cards.BannerHeight)
            .On(Ui, "onOritationChange", (int orientation) => { })
            .On(Ui, "setMediationInitListener", (NativeProxy listener) =>
            {
                // The listener must be set before onCreate, which moves the stage past Initialized
                // and also reports to this listener.
                Expect("setMediationInitListener", SetUp.Initialized, SetUp.Initialized);
                mediationListener = listener;
            })
            .On(Ui, "onCreate", (INativeObject activity) =>
            {
                // The stage moves before the answer is queued, so a refused onCreate reports
                // nothing to the listener.
                Expect("onCreate", SetUp.Initialized, SetUp.Initialized, then: SetUp.Created);
                Answer(() => mediationListener?.Invoke("onMediationInitialized"));
            })
            .On(Ui, "getInterstitialAd", (string key) =>
                Created("getInterstitialAd", key, "inter", () => NewLoader(key, interstitial, Ui)))
            .On(Ui, "getOpenAd", (string key) => Created("getOpenAd", key, "open", () => NewLoader(key, appOpen, Ui)))
            .On(Ui, "getUniNativeAd", (string key) => Created("getUniNativeAd", key, "native", () => nativeAds))
            .On(Ui, "showInterAd", (string key, int placement) => Created("showInterAd", key, "inter", () => Show(interstitial)))
            .On(Ui, "showOpenAd", (string key, int placement) => Created("showOpenAd", key, "open", () => Show(appOpen)))
            .On(Ui, "loadRewardAd", (NativeProxy listener) =>
            {
                Expect("loadRewardAd", SetUp.Created, SetUp.Started);
                Load(rewarded, listener);
            })
            .On(Ui, "isRewardAdLoaded", () => Expect("isRewardAdLoaded", SetUp.Created, SetUp.Started, () => IsLoaded(rewarded)))
            .On(Ui, "showReward", () => Expect("showReward", SetUp.Created, SetUp.Started, () => Show(rewarded)))
            .On(Ui, "onStart", (INativeObject activity) => Expect("onStart", SetUp.Created, SetUp.Started, then: SetUp.Started))
            .On(Ui, "onResume", (INativeObject activity) => Expect("onResume", SetUp.Started, SetUp.Started));
        // These steps check the stage but leave it alone, so an onResume that follows an onPause
        // still finds Started.
        foreach (var step in (string[])["onPause", "onStop", "onDestroy"])
        {
            manager.On(Ui, step, (INativeObject activity) => Expect(step, SetUp.Created, SetUp.Started));
        }
    }

    private void DeclareBanner()
    {
        // One view serves every construction. Its own calls check no stage, as the game can only
        // get hold of it through the constructor below, which does.
        var view = bridge.NewObject("banner")
            .On(Game, "load", (NativeProxy listener) => Load(banner, listener))
            .On(Game | Ui, "isLoaded", () => IsLoaded(banner))
            .On(Game | Ui, "setPosition", (int position) => MoveBanner(position))
            .On(Game, "setVisibility", (bool visible) => WantBanner(visible))
            .On(Game, "setVisibility", (bool visible, bool autopause) => WantBanner(visible))
            .On(Game, "getSuggestHeight", () => cards.BannerHeight)
            .On(Game, "destroy", () => WantBanner(false));
        bridge.NewClass("com.utility.ad.view.BannerViewClient")
            .On(Ui, Constructor, (string key, INativeObject activity, int position) =>
                Created("a banner view", key, "banner", () => view));
    }

    private void DeclareAppOpenAds()
    {
        var ads = bridge.NewObject("app-open advertisements")
            .On(Ui, "fetchAd", () => Load(appOpen, appOpen.Listener))
            .On(Ui, "isAdAvailable", () => IsLoaded(appOpen))
            .On(Ui, "showAdIfAvailable", () => Show(appOpen));
        // Takes an ad network's unit rather than one of the short keys, and shares its slot with
        // the loader that getOpenAd gives.
        bridge.NewClass("com.utility.ad.open.AppOpenAds").On(Ui, Constructor, (string unit) =>
            LocalAdConfig.IsNetworkUnit(unit)
                ? ads
                : throw Refuse($"app-open advertisements of the unit \"{unit}\"", "it is not an ad network's unit"));
    }

    /// <summary>
    /// Loaders hold no state of their own: two made for the same slot see the same loaded flag and
    /// replace each other's listener.
    /// </summary>
    private ContractObject NewLoader(string key, Slot slot, CallThread thread) => bridge.NewObject(key)
        .On(thread, "load", (NativeProxy listener) => Load(slot, listener))
        .On(thread, "isLoaded", () => IsLoaded(slot));

    private NativeCallException Refuse(string call, string reason) => bridge.Refuse("The advertising SDK", call, reason);

    /// <summary>Refuses a set-up call made outside its stages, and else moves the set-up on to the stage it begins.</summary>
    private void Expect(string call, SetUp earliest, SetUp latest, SetUp? then = null, string? refusal = null)
    {
        // Check and move happen under one lock, so two threads cannot both pass the same stage, as
        // with two initialize calls at once.
        lock (setUpGuard)
        {
            if (setUp < earliest || setUp > latest)
            {
                // Names the bounds by the calls that begin stages. For setMediationInitListener,
                // with Initialized at both ends, it gives "after initialize and before onCreate";
                // for addTestDevices, with None at both, just "before initialize". A range that
                // reaches Started has no upper bound to name.
                var after = earliest == SetUp.None ? null : $"after {Began[earliest]}";
                var before = latest == SetUp.Started ? null : $"before {Began[latest + 1]}";
                var bounds = string.Join(" and ", new[] { after, before }.OfType<string>());
                throw Refuse(call, refusal ?? $"it may only come {bounds}");
            }

            // Without a stage to move to, the call is only checked.
            setUp = then ?? setUp;
        }
    }

    private T Expect<T>(string call, SetUp earliest, SetUp latest, Func<T> answer)
    {
        // The lock is released before the answer runs, so loading or showing never holds up set-up
        // calls on another thread.
        Expect(call, earliest, latest);
        return answer();
    }

    /// <summary>What the SDK gives for the key of one kind of advertisement, once its objects exist.</summary>
    private T Created<T>(string call, string key, string expected, Func<T> answer)
    {
        // The key is compared first, so a wrong one is reported as such even when the stage is
        // wrong too.
        if (key != expected)
            throw Refuse($"{call} (\"{key}\")", $"its key is \"{expected}\"");
        return Expect(call, SetUp.Created, SetUp.Started, answer);
    }

    private bool StartConfigUpdate()
    {
        // In the Silent condition an update is still announced by the returned true, but its
        // callback never comes.
        if (ConfigUpdateAfter is { } delay && Condition != ServiceCondition.Silent)
        {
            // The listener is read when the delay has passed, so one set in the meantime is the
            // one told.
            Threads.CallBack(() => configListener?.Invoke("onConfigCenterUpdated"), delay);
        }

        return ConfigUpdateAfter is not null;
    }
}
