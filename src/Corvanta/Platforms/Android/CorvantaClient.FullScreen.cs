/*
 * Loads, queries and shows the full-screen formats. Loaded, Show and Rewarded build a query; Ask
 * runs it and returns the answer, while Poll makes a routine that reports to a callback, and both
 * treat a null query as false. Loads are only posted, so the SDK reports their outcome through the
 * listener passed along.
 */
namespace Corvanta;

// Interstitial, rewarded and app-open advertisements: the SDK accepts these calls on its UI thread only.
public sealed partial class CorvantaClient
{
    public override void LoadInterstitial() => Load(interad, interadListener);

    /// <summary>
    /// The placement plays no part in the answer, since one object stands for the interstitials of
    /// all placements.
    /// </summary>
    public override bool IsInterstitialLoaded(int placement) => Ask(Loaded(interad));

    public override IEnumerator IsInterstitialLoadedCo(int placement, Action<bool>? callback) => Poll(Loaded(interad), callback);

    /// <summary>
    /// The key "inter" is also the one with which CreateAdObjects obtains the object, so change
    /// both together.
    /// </summary>
    public override bool ShowInterstitial(int placement) => Ask(Show(interad, "showInterAd", "inter", placement));

    public override IEnumerator ShowInterstitialCo(int placement, Action<bool>? callback) =>
        Poll(Show(interad, "showInterAd", "inter", placement), callback);

    public override void LoadRewardVideo()
    {
        // Rewarded advertisements have no object of their own and go through admanager, so this
        // flag takes the place of the null test used for the other formats.
        if (adCreatingFinished)
        {
            uiThread.Post(() => admanager.Call("loadRewardAd", rewardListener));
        }
    }

    public override bool IsRewardLoaded() => Ask(Rewarded("isRewardAdLoaded"));

    public override IEnumerator IsRewardLoadedCo(Action<bool>? callback) => Poll(Rewarded("isRewardAdLoaded"), callback);

    public override bool ShowRewardAd() => Ask(Rewarded("showReward"));

    public override IEnumerator ShowRewardAdCo(Action<bool>? callback) => Poll(Rewarded("showReward"), callback);

    public override void LoadOpenAd() => Load(openad, openadListener);

    public override bool IsOpenAdLoaded(int placement) => Ask(Loaded(openad));

    public override IEnumerator IsOpenAdLoadedCo(int placement, Action<bool>? callback) => Poll(Loaded(openad), callback);

    public override bool ShowOpenAd(int placement) => Ask(Show(openad, "showOpenAd", "open", placement));

    public override IEnumerator ShowOpenAdCo(int placement, Action<bool>? callback) =>
        Poll(Show(openad, "showOpenAd", "open", placement), callback);

    private void Load(INativeObject? ad, IAdListener? listener)
    {
        // The parameter holds a single reading of the volatile field, so the test and the posted
        // call use the same object. Before creation, or with the format switched off, the load is
        // dropped.
        if (ad is not null)
        {
            uiThread.Post(() => ad.Call("load", listener));
        }
    }

    // Each of these makes the query for the UI thread, or null while the object it needs does not exist.

    private static Func<bool>? Loaded(INativeObject? ad) => ad is null ? NotCreated() : () => ad.Call<bool>("isLoaded");

    /// <summary>
    /// The advertisement object is only tested for existence; the call itself goes to admanager,
    /// which finds the advertisement by key and placement.
    /// </summary>
    private Func<bool>? Show(INativeObject? ad, string method, string key, int placement) =>
        ad is null ? NotCreated() : () => admanager.Call<bool>(method, key, placement);

    private Func<bool>? Rewarded(string method) => adCreatingFinished ? () => admanager.Call<bool>(method) : null;

    private static Func<bool>? NotCreated()
    {
        Log.Warning("initial error");
        return null;
    }

    /// <summary>
    /// The null test comes first, so a missing object gives false without a trip to the UI thread.
    /// </summary>
    private bool Ask(Func<bool>? query) => query is not null && uiThread.Ask(query);

    private IEnumerator Poll(Func<bool>? query, Action<bool>? callback) =>
        query is null ? Refuse(callback) : uiThread.Poll(query, callback);

    /// <summary>
    /// Gives its false in the routine's first step, whereas RefuseNextFrame, used for the banner,
    /// lets a frame pass before it answers.
    /// </summary>
    private static IEnumerator Refuse(Action<bool>? callback)
    {
        callback?.Invoke(false);
        yield break;
    }
}
