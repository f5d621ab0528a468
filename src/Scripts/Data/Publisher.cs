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
    /// <summary>
    /// Read at each asking, which is seldom, so that every run of the game reads the file that it has. A file that is
    /// missing, or that the disk has damaged, costs the game its advertisements and reports, not its levels.
    /// </summary>
    public static Publisher Current => Read();

    private static Publisher Read()
    {
        try
        {
            if (JsonConvert.DeserializeObject<Publisher>(Assets.Text("Data/Publisher") ?? "") is { } read)
                return read.Filled();
            Log.Error("The file Data/Publisher is missing or empty.");
        }
        catch (JsonException error)
        {
            Log.Error($"The file Data/Publisher cannot be read: {error.Message}");
        }

        AdUnits none = new("", "");
        return new Publisher("", "", "", "", [], none, none, none, "", "", new Dictionary<int, string>());
    }

    // A member that the file leaves out reads as empty, as every member of a file that cannot be read does.
    private Publisher Filled() => new(
        Domain ?? "",
        SupportAddress ?? "",
        PrivacyHost ?? "",
        StoreAddress ?? "",
        TestDevices ?? [],
        Filled(Banner),
        Filled(Interstitial),
        Filled(Rewarded),
        AppOpenUnit ?? "",
        WinToken ?? "",
        MilestoneTokens ?? new Dictionary<int, string>());

    private static AdUnits Filled(AdUnits? units) => new(units?.Mediation ?? "", units?.Network ?? "");
}

/// <summary>One format's unit identifiers: the mediation platform's is tried first, then the ad network's.</summary>
public sealed record AdUnits(string Mediation, string Network);
