/*
 * Receives the banner's callbacks, logging a successful load before the base class raises
 * OnSuccess; failures are raised without a log line.
 */
namespace Corvanta;

public sealed class BannerAdListener() : AdListenerProxy("com.utility.ad.view.AdViewListener"), IBannerAdListener
{
    public event EventHandler? OnFailure;

    public override void onSuccess(INativeObject? ad)
    {
        Log.Info("banner ad loaded");
        base.onSuccess(ad);
    }

    public void onFailure(INativeObject? ad) => Raise(OnFailure);
}
