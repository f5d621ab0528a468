using Corvanta;

namespace Brelvanto;

public enum LostFocusType
{
    None,
    FullAD,
    RewardAD,
}

// The advertisement flow. The listener handlers are raised on the SDK's threads and hand their work to the main loop.
public sealed partial class CompanySDKHelper
{
    private const float InterstitialGap = 45;
    private const int Placement = 0;

    public InterADType interType;
    public RewardADType rewardType;
    public LostFocusType lostFocusType;
    public bool isInterShowed;
    public float LastShowInterstitalTime;

    /// <summary>Markers that last until the next update.</summary>
    public volatile bool interShowed, rewardShowed, rewardSuccess;

    /// <summary>Pays the standing rewarded request, and does nothing the second time.</summary>
    private volatile Action? receiveReward;

    public bool IsRewardLoaded() => Client.IsRewardLoaded();

    public bool IsBannerLoad() => Client.IsBannerLoaded();

    public bool IsInterShowed() => isInterShowed;

    public int GetADHeight() => Client.getSuggestBannerAdHeight();

    public int GetCanvasADHeight() => GetADHeight();

    public void ShowBanner()
    {
        Log.Info("showBanner");
        if (GameEntry.Data.IsRemoveADS)
        {
            return;
        }

        if (!Client.IsBannerLoaded())
        {
            Client.ShowBanner(Placement, BannerPosition.Bottom);
        }

        Client.SetBannerVisibility(true);
    }

    public void HideBanner() => configclient?.SetBannerVisibility(false);

    /// <summary>The gap restarts with every accepted request, whether or not an advertisement then shows.</summary>
    public void ShowInterstitial()
    {
        if (GameEntry.Data.IsRemoveADS || Time.Now - LastShowInterstitalTime < InterstitialGap)
        {
            return;
        }

        Log.Info("showInter");
        LastShowInterstitalTime = Time.Now;
        StartRoutine(Client.IsInterstitialLoadedCo(
            Placement, loaded => ReportAnalytics("FullAdsIsReadyAfterFirstShow", "state", loaded ? "yes" : "no")));
        StartRoutine(Client.ShowInterstitialCo(Placement, null));
    }

    public void ShowReward(Action? reward)
    {
        Log.Info("showReward");
        var standing = receiveReward;
        var request = receiveReward = Once(() =>
        {
            RecordRewarded();
            reward?.Invoke();
        });
        StartRoutine(Client.ShowRewardAdCo(shown =>
        {
            // A refused request must not collect what an earlier advertisement reports.
            if (!shown && receiveReward == request)
            {
                receiveReward = standing;
            }

            CanRewardShow(shown);
        }));
    }

    public void ShowRewardTest(Action? reward)
    {
        Log.Info("showReward");
        reward?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (interShowed)
        {
            interShowed = false;
            Strategy.OnFullADS();
        }

        if (rewardShowed)
        {
            rewardShowed = false;
            Strategy.OnRewardADS();
        }

        rewardSuccess = false;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            lostFocusType = LostFocusType.None;
        }
    }

    /// <summary>The banner is loaded hidden, and stays so until a screen asks for it.</summary>
    private void LoadADs()
    {
        Client.SetBannerVisibility(false);
        Client.ShowBanner(Placement, BannerPosition.Bottom);
        Client.LoadInterstitial();
        Client.LoadRewardVideo();
    }

    private static void CanRewardShow(bool shown)
    {
        if (!shown)
        {
            GameEntry.UI.OpenPanel<ADTipPanel>();
        }
    }

    private void Reward_OnShow(object? sender, AdLoadedEventArgs args)
    {
        Log.Info("Reward_OnShow");
        lostFocusType = LostFocusType.RewardAD;
        rewardShowed = true;
    }

    private void Reward_OnSuccess(object? sender, EventArgs args)
    {
        Log.Info("Reward_OnSuccess");
        rewardSuccess = true;
    }

    private void Reward_OnFinish(object? sender, EventArgs args)
    {
        Log.Info("reward Finish");
        if (receiveReward is { } pay)
        {
            MainLoop.Post(pay);
        }
    }

    private void Reward_OnDismiss(object? sender, EventArgs args)
    {
        // Closing early is the player's choice: no reward, and no notice either.
    }

    private void Interad_OnShow(object? sender, AdLoadedEventArgs args)
    {
        Log.Info("Interad_OnShow");
        MainLoop.Post(() =>
        {
            RecordInterstitial();
            lostFocusType = LostFocusType.FullAD;
            isInterShowed = true;
            interShowed = true;
        });
    }

    private static Action Once(Action action)
    {
        Action? pending = action;
        return () => Interlocked.Exchange(ref pending, null)?.Invoke();
    }
}
