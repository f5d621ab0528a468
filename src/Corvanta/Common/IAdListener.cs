namespace Corvanta;

/// <summary>What every format reports. Events are raised on the SDK's threads: hand game work to the main loop.</summary>
public interface IAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler? OnClick;
    event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid;
}

public interface IBannerAdListener : IAdListener
{
    event EventHandler? OnFailure;
}

public interface IInterstitialAdListener : IAdListener
{
    event EventHandler? OnFailure;
    event EventHandler<AdLoadedEventArgs>? OnShow;
    event EventHandler? OnDismiss;
}

public interface IRewardVideoAdListener : IInterstitialAdListener
{
    event EventHandler? OnFinishWithReward;
}

public interface IUniNativeAdListener : IAdListener
{
    event EventHandler<AdErrorEventArgs>? OnFailure;
    event EventHandler? OnShow;
    event EventHandler? OnMediaDownloaded;
}
