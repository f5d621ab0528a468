/*
 * Drives the banner view and the native advertisements. Their fields are null until
 * CreateAdObjects has run, or for good when the format is switched off, and calls on them then do
 * nothing or answer 0, false or null. Orientation changes, native reloads and the banner's loaded
 * query go to the UI thread; the rest run on the caller's thread.
 */
namespace Corvanta;

// The banner and native advertisements: mostly called directly, on the main thread.
public sealed partial class CorvantaClient
{
    /// <summary>
    /// Asks the manager and not the view, so no banner needs to exist yet, but initialize must have
    /// set admanager.
    /// </summary>
    public override int getSuggestBannerAdHeight() => admanager.Call<int>("getSuggestBannerAdHeight");

    public override int getCurrentSuggestBannerAdHeight() => adview?.Call<int>("getSuggestHeight") ?? 0;

    public override void UpdateOrientation(int targetOrientation) => uiThread.Post(() =>
    {
        admanager.Call("onOritationChange", targetOrientation);
        // A turn puts the banner at the bottom, so one shown at Top has to be placed again
        // afterwards.
        ForceUpdateBannerPosition(BannerPosition.Bottom);
    });

    /// <summary>Places the banner and starts its load; whether it is seen is up to its visibility.</summary>
    public override void ShowBanner(int placement, BannerPosition position)
    {
        ForceUpdateBannerPosition(position);
        adview?.Call("load", bannerListener);
    }

    public override void SetBannerVisibility(bool show) => adview?.Call("setVisibility", show);

    public override void SetBannerVisibility(bool show, bool autopause) => adview?.Call("setVisibility", show, autopause);

    public override void ForceUpdateBannerPosition(BannerPosition position) => adview?.Call("setPosition", (int)position);

    /// <summary>
    /// The pattern copies the volatile field, so the null test and the call on the UI thread use
    /// the same view.
    /// </summary>
    public override bool IsBannerLoaded() => adview is { } view && uiThread.Ask(() => view.Call<bool>("isLoaded"));

    public override IEnumerator IsBannerLoadedCo(Action<bool>? callback) =>
        adview is { } view ? uiThread.Poll(() => view.Call<bool>("isLoaded"), callback) : RefuseNextFrame(callback);

    public override void LoadNativeAd() => nativead?.Call("load", nativeListener);

    public override bool IsNativeAdLoaded() => nativead?.Call<bool>("isLoaded") ?? false;

    public override object? GetValidNativeAd() => nativead?.Call("getFirstValidAd");

    public override void ReloadNativeAd(object? ad)
    {
        // Takes back what GetValidNativeAd returned; null or an object of another kind is ignored.
        if (ad is INativeObject handle)
        {
            uiThread.Post(() => handle.Call("reload"));
        }
    }

    private static IEnumerator RefuseNextFrame(Action<bool>? callback)
    {
        yield return null;
        callback?.Invoke(false);
    }
}
