namespace Brelvanto.Scenes;

public sealed class AdCards : IAdCards
{
    public int BannerHeight => 0;

    public void SetBanner(bool visible, bool atTop)
    {
    }

    public void ShowInterstitial(Action closed) => closed();

    public void ShowRewarded(Action<bool> closed) => closed(true);
}
