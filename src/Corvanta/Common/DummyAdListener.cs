/*
 * Lets game code subscribe and unsubscribe as usual where no SDK is present: the empty add and
 * remove accessors discard the handler, so nothing is stored or raised. DummyCorvantaClient puts
 * the concrete types into its listener fields.
 */
namespace Corvanta;

/// <summary>Accepts subscribers and never calls them.</summary>
public abstract class DummyAdListener : IAdListener
{
    public event EventHandler? OnSuccess { add { } remove { } }
    /// <summary>
    /// IAdListener does not ask for this event; it stands here so that the banner and interstitial
    /// types inherit the OnFailure that their own interfaces require.
    /// </summary>
    public event EventHandler? OnFailure { add { } remove { } }
    public event EventHandler? OnClick { add { } remove { } }
    public event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid { add { } remove { } }
}

public sealed class DummyBannerAdListener : DummyAdListener, IBannerAdListener;

public class DummyInterstitialAdListener : DummyAdListener, IInterstitialAdListener
{
    public event EventHandler<AdLoadedEventArgs>? OnShow { add { } remove { } }
    public event EventHandler? OnDismiss { add { } remove { } }
}

public sealed class DummyRewardVideoAdListener : DummyInterstitialAdListener, IRewardVideoAdListener
{
    public event EventHandler? OnFinishWithReward { add { } remove { } }
}
