namespace Brelvanto;

/// <summary>The game's one door to advertisements, analytics, attribution and vibration.</summary>
public sealed class SDKModule : GameModule
{
    public CompanySDKHelper companySdk = null!;

    /// <summary>Developer switch: rewards are granted at once, without an advertisement.</summary>
    public bool isTest;

    /// <summary>Labels the events of a rewarded advertisement. May be set just before or just after the request.</summary>
    public RewardADType RewardType
    {
        get => companySdk.rewardType;
        set => companySdk.rewardType = value;
    }

    /// <summary>Labels the events of an interstitial. May be set just before or just after the request.</summary>
    public InterADType InterType
    {
        get => companySdk.interType;
        set => companySdk.interType = value;
    }

    public override void Init()
    {
        // A vibrator that the phone will not hand over costs the game its vibration, not its advertisements and reports.
        Log.Guard(Vibration.Init);
        companySdk = World.Find("GameEntry/SDK")!.Add<CompanySDKHelper>();
        companySdk.Init();
    }

    public override void Update()
    {
    }

    public override void Shutdown()
    {
    }

    public void ShowBanner() => companySdk.ShowBanner();

    public void HideBanner() => companySdk.HideBanner();

    public void ShowInter() => companySdk.ShowInterstitial();

    /// <summary>The action runs later, at most once, and only if the advertisement was watched to its end.</summary>
    public void ShowReward(Action? reward)
    {
        if (isTest)
        {
            companySdk.ShowRewardTest(reward);
        }
        else
        {
            companySdk.ShowReward(reward);
        }
    }

    /// <summary>Blocks until the SDK answers: for a button press, not for every frame.</summary>
    public bool IsRewardLoaded() => companySdk.IsRewardLoaded();

    /// <inheritdoc cref="IsRewardLoaded"/>
    public bool IsBannerLoad() => companySdk.IsBannerLoad();

    public bool IsInterShowed() => companySdk.IsInterShowed();

    public bool IsOfferWallUser() => companySdk.IsOfferWallUser();

    /// <summary>The banner's height in screen pixels.</summary>
    public int GetCanvasADHeight() => companySdk.GetCanvasADHeight();

    /// <inheritdoc cref="GetCanvasADHeight"/>
    public int GetADHeight() => companySdk.GetADHeight();

    public void ReportAnalytics(string name) => companySdk.ReportAnalytics(name);

    public void ReportAnalytics(string name, string paraName, string paraValue) =>
        companySdk.ReportAnalytics(name, paraName, paraValue);

    /// <summary>Reports a win. Call it after the level number has been raised.</summary>
    public void ReportAttribution()
    {
        companySdk.ReportAttributionNormal();
        companySdk.ReportAttribution();
    }

    public void CallVibrate(long milliseconds)
    {
        // The buzz is feedback: a vibrator that refuses must not stop the flight, tap or button that asked for it.
        if (GameEntry.Data.IsVibrate)
        {
            Log.Guard(() => Vibration.Vibrate(milliseconds));
        }
    }
}
