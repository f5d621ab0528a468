/*
 * Turns the current publisher's banner, interstitial and rewarded units into one JSON text, which
 * it logs and returns. The property names of the anonymous types become the JSON keys, so renaming
 * one, even _rewarded, changes what the SDK receives.
 */
using Corvanta;
using Newtonsoft.Json;

namespace Brelvanto;

/// <summary>Writes the publisher's advertisement units in the form that the SDK reads.</summary>
public sealed class LocalConfigCreator : ILocalConfigCreator
{
    public string CreateLocalConfig()
    {
        var publisher = Publisher.Current;
        var formats = new
        {
            banner = Waterfall(publisher.Banner),
            inter = Waterfall(publisher.Interstitial),
            _rewarded = Waterfall(publisher.Rewarded),
        };
        var text = JsonConvert.SerializeObject(new { ad = formats }, Formatting.Indented);
        Log.Info("LocalConfig :" + text);
        return text;
    }

    /// <summary>
    /// Lists the mediation unit first and the network unit second.
    /// </summary>
    private static object Waterfall(AdUnits units) => new
    {
        type = "priority",
        ad = new[] { new { type = "max", id = units.Mediation }, new { type = "google", id = units.Network } },
    };
}
