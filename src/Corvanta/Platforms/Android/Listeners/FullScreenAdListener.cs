/*
 * Handles the callbacks that full-screen formats have in common, logging loads and failures before
 * it raises their events. The subclasses supply the Java interface and the word for the log, and
 * the rewarded one adds the event for an earned reward.
 */
namespace Corvanta;

/// <param name="format">The word by which the log knows this kind of advertisement.</param>
public abstract class FullScreenAdListener(string interfaceName, string format)
    : AdListenerProxy(interfaceName), IInterstitialAdListener
{
    public event EventHandler? OnFailure;
    public event EventHandler<AdLoadedEventArgs>? OnShow;
    public event EventHandler? OnDismiss;

    public override void onSuccess(INativeObject? ad)
    {
        Log.Info($"{format} ad loaded");
        base.onSuccess(ad);
    }

    public void onFailure(INativeObject? ad)
    {
        Log.Info($"{format} ad failed to load");
        Raise(OnFailure);
    }

    public void onShow(INativeObject? ad, string? source, string? id) =>
        OnShow?.Invoke(this, new AdLoadedEventArgs { Source = source, Id = id });

    public void onDismiss(INativeObject? ad) => Raise(OnDismiss);
}

/// <summary>
/// CorvantaClient uses this type for app-open advertisements too, so "inter" in the log can mean
/// either format.
/// </summary>
public sealed class InterstitialAdListener()
    : FullScreenAdListener("com.utility.ad.interstitial.InterstitialAdListener", "inter");

public sealed class RewardVideoAdListener()
    : FullScreenAdListener("com.utility.ad.rewarded.RewardedAdListener", "reward"), IRewardVideoAdListener
{
    /// <summary>
    /// Only this event reports a reward; OnDismiss says nothing about whether one was earned.
    /// </summary>
    public event EventHandler? OnFinishWithReward;

    public void onFinishWithReward(INativeObject? ad) => Raise(OnFinishWithReward);
}
