/*
 * Raises the events of native advertisements. Its failures carry the SDK's message, which may be
 * null, while those of the banner and full-screen listeners carry none.
 */
namespace Corvanta;

public sealed class UniNativeAdListener() : AdListenerProxy("com.utility.ad.nativead.UniNativeAdListener"), IUniNativeAdListener
{
    public event EventHandler<AdErrorEventArgs>? OnFailure;
    public event EventHandler? OnShow;
    public event EventHandler? OnMediaDownloaded;

    public void onFailure(INativeObject? ad, string? message) =>
        OnFailure?.Invoke(this, new AdErrorEventArgs { ErrorMsg = message });

    public void onShow(INativeObject? ad) => Raise(OnShow);

    public void onMediaDownloaded(INativeObject? ad) => Raise(OnMediaDownloaded);
}
