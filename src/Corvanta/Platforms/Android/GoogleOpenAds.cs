using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvanta;

/// <summary>App-open advertisements of one ad-network unit.</summary>
public sealed class GoogleOpenAds : Component
{
    /// <summary>The publisher's own unit, unless another is set before the first call.</summary>
    public string unitId = PublisherUnit();

    private INativeObject? openAds;

    private static INativeBridge Bridge => World.Host.Services.Get<INativeBridge>();

    // Touched on the UI thread only.
    private INativeObject OpenAds => openAds ??= Bridge.Construct("com.utility.ad.open.AppOpenAds", unitId);

    public void fetchAd() => new UiThread(Bridge).Post(() => OpenAds.Call("fetchAd"));

    public IEnumerator showAdIfAvailable(Action<bool>? callback) => Poll("showAdIfAvailable", callback);

    public IEnumerator isAdAvailable(Action<bool>? callback) => Poll("isAdAvailable", callback);

    private IEnumerator Poll(string method, Action<bool>? callback) =>
        new UiThread(Bridge).Poll(() => OpenAds.Call<bool>(method), callback);

    // The game's publisher data lies above the bridge, which reads its file instead. A file that is missing or damaged, or
    // whose unit is not text, leaves no unit, as it leaves the game's reading of the file.
    private static string PublisherUnit()
    {
        try
        {
            var publisher = JToken.Parse(Assets.Text("Data/Publisher") ?? "{}") as JObject;
            return publisher?["AppOpenUnit"] is { Type: JTokenType.String } unit ? (string)unit! : "";
        }
        catch (JsonReaderException error)
        {
            Log.Warning($"The file Data/Publisher cannot be read: {error.Message}");
            return "";
        }
    }
}
