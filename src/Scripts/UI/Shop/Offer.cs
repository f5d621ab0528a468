namespace Brelvanto;

/// <summary>What one button of the shop or of an offer panel hands out. No offer costs anything.</summary>
/// <param name="Coins">Credited when the reward window ends.</param>
/// <param name="Boosters">How many of each of the three boosters.</param>
/// <param name="RemovesAds">Whether it includes the ad-free state.</param>
public readonly record struct Offer(int Coins = 0, int Boosters = 0, bool RemovesAds = false)
{
    public static readonly Offer AdFreeBundle = new(1500, 3, RemovesAds: true);

    public static readonly Offer DailyPack = new(200, 1);

    /// <summary>In the order of the shop's buttons.</summary>
    public static readonly IReadOnlyList<Offer> Shop =
    [
        new(1400, 2), new(3100, 5), new(6600, 8),
        AdFreeBundle, new(RemovesAds: true),
        new(300), new(900), new(1900), new(6500), new(16000), new(38000),
    ];

    /// <summary>Stores everything but the coins, which are returned for the panel's reward window to claim.</summary>
    public PendingReward Grant(BasePanel panel)
    {
        new Reward(Drills: Boosters, Hammers: Boosters, Brooms: Boosters).Credit();
        var coins = PendingReward.Earn(new Reward(Coins), panel);
        if (RemovesAds)
        {
            GameEntry.Data.IsRemoveADS = true;
            Home.Instance.OrNull()?.UpdateNoAdStatu();
            GameEntry.SDK.HideBanner();
            Prefs.Save();
        }

        return coins;
    }
}
