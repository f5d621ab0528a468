namespace Brelvanto.Engine;

/// <summary>Draws placeholder advertisements for a host that has no advertising network. Main thread only.</summary>
public interface IAdCards
{
    /// <summary>The height of the banner strip in screen pixels.</summary>
    int BannerHeight { get; }

    void SetBanner(bool visible, bool atTop);

    void ShowInterstitial(Action closed);

    /// <param name="closed">Told whether the player stayed long enough to earn the reward.</param>
    void ShowRewarded(Action<bool> closed);
}
