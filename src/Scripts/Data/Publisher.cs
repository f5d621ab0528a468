using Newtonsoft.Json;

namespace Brelvanto;

/// <summary>The values of the publisher's accounts and sites, from <c>assets/Data/Publisher.json</c>.</summary>
public sealed record Publisher(
    string Domain,
    string SupportAddress,
    string PrivacyHost,
    string StoreAddress,
    IReadOnlyList<string> TestDevices,
    AdUnits Banner,
    AdUnits Interstitial,
    AdUnits Rewarded,
    string AppOpenUnit,
    string WinToken,
    IReadOnlyDictionary<int, string> MilestoneTokens)
{
    private static Publisher? current;

    public static Publisher Current => current ??= JsonConvert.DeserializeObject<Publisher>(Assets.Text("Data/Publisher")!)!;
}

/// <summary>One format's unit identifiers: the mediation platform's is tried first, then the ad network's.</summary>
public sealed record AdUnits(string Mediation, string Network);
