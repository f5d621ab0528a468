/*
 * Fulfils the whole client contract without touching an SDK. Commands do nothing, direct queries
 * return false, 0 or null at once, and the Co routines go through AnswerNo, which hands false to
 * the callback. Only initialize changes any state: it stores the host and fills the three listener
 * fields that must not be null, so game code can subscribe after it.
 */
namespace Corvanta;

/// <summary>The client for builds without the SDK: it never becomes ready and never has an advertisement.</summary>
public sealed class DummyCorvantaClient : ICorvantaClient
{
    public static readonly IReadOnlyList<string> Placements = ["dummyid"];

    /// <summary>
    /// The callback is left uncalled, in keeping with a client that never becomes ready. Storing
    /// the host still matters, because the inherited TryInvoke and CallStartRoutine run their work
    /// on it. The native and app-open listeners stay null, as their types allow.
    /// </summary>
    public override void initialize(Component host, Action callback)
    {
        hostRef = new WeakReference<Component>(host);
        bannerListener = new DummyBannerAdListener();
        interadListener = new DummyInterstitialAdListener();
        rewardListener = new DummyRewardVideoAdListener();
    }

    public override void UpdateOrientation(int targetOrientation) { }
    public override int getSuggestBannerAdHeight() => 0;

    public override void ShowBanner(int placement, BannerPosition position) { }
    public override void SetBannerVisibility(bool show) { }
    public override void SetBannerVisibility(bool show, bool autopause) { }
    public override void SetPreferedBannerSize(BannerSize size) { }
    public override void ForceUpdateBannerPosition(BannerPosition position) { }
    public override bool IsBannerLoaded() => false;
    public override IEnumerator IsBannerLoadedCo(Action<bool>? callback) => AnswerNo(callback);
    public override int getCurrentSuggestBannerAdHeight() => 0;

    public override void LoadInterstitial() { }
    public override bool IsInterstitialLoaded(int placement) => false;
    public override IEnumerator IsInterstitialLoadedCo(int placement, Action<bool>? callback) => AnswerNo(callback);
    public override bool ShowInterstitial(int placement) => false;
    public override IEnumerator ShowInterstitialCo(int placement, Action<bool>? callback) => AnswerNo(callback);

    public override void LoadRewardVideo() { }
    public override bool IsRewardLoaded() => false;
    public override IEnumerator IsRewardLoadedCo(Action<bool>? callback) => AnswerNo(callback);
    public override bool ShowRewardAd() => false;
    public override IEnumerator ShowRewardAdCo(Action<bool>? callback) => AnswerNo(callback);

    public override void LoadOpenAd() { }
    public override bool IsOpenAdLoaded(int placement) => false;
    public override IEnumerator IsOpenAdLoadedCo(int placement, Action<bool>? callback) => AnswerNo(callback);
    public override bool ShowOpenAd(int placement) => false;
    public override IEnumerator ShowOpenAdCo(int placement, Action<bool>? callback) => AnswerNo(callback);

    public override void LoadNativeAd() { }
    public override bool IsNativeAdLoaded() => false;
    public override object? GetValidNativeAd() => null;
    public override void ReloadNativeAd(object? ad) { }

    public override void CleanUp() { }

    /// <summary>
    /// An iterator runs nothing until it is first advanced, so the callback gets its false when the
    /// routine is run, not when the Co method is called. The routine then ends in that same step,
    /// without waiting a frame.
    /// </summary>
    private static IEnumerator AnswerNo(Action<bool>? callback)
    {
        callback?.Invoke(false);
        yield break;
    }
}
