namespace Corvanta;

/// <summary>App-open advertisements of one ad-network unit.</summary>
public sealed class GoogleOpenAds : Component
{
    /// <summary>Set before the first call; the publisher's data names the game's own unit.</summary>
    public string unitId = "";

    private INativeObject? openAds;

    private static INativeBridge Bridge => World.Host.Services.Get<INativeBridge>();

    // Touched on the UI thread only.
    private INativeObject OpenAds => openAds ??= Bridge.Construct("com.utility.ad.open.AppOpenAds", unitId);

    public void fetchAd() => new UiThread(Bridge).Post(() => OpenAds.Call("fetchAd"));

    public IEnumerator showAdIfAvailable(Action<bool>? callback) => Poll("showAdIfAvailable", callback);

    public IEnumerator isAdAvailable(Action<bool>? callback) => Poll("isAdAvailable", callback);

    private IEnumerator Poll(string method, Action<bool>? callback) =>
        new UiThread(Bridge).Poll(() => OpenAds.Call<bool>(method), callback);
}
