namespace Brelvanto;

/// <summary>The moments at which a test group's strategy may step in. No test is running, so the hooks are empty.</summary>
public static class Strategy
{
    private static string? _country;

    public static string country => _country ??= GetISOCountryCode();

    public static void FirstInstallInit()
    {
    }

    /// <summary>An interstitial has started showing.</summary>
    public static void OnFullADS()
    {
    }

    /// <summary>A rewarded advertisement has started showing.</summary>
    public static void OnRewardADS()
    {
    }

    public static void OnLevelPass(int level)
    {
    }

    /// <summary>The mobile network's country in lower case, or "unknown".</summary>
    public static string GetISOCountryCode()
    {
        var bridge = World.Host.Services.Get<INativeBridge>();
        var service = bridge.GetClass("android.content.Context").GetField("TELEPHONY_SERVICE");
        var code = bridge.CurrentActivity.Call<INativeObject>("getSystemService", service).Call<string?>("getNetworkCountryIso");
        return string.IsNullOrEmpty(code) ? "unknown" : code.ToLowerInvariant();
    }
}
