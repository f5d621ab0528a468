/*
 * Keeps the player's coins, boosters, usage counters, ad-free upgrade and uncredited rewards in
 * the store. Coin and booster writes are limited first, then stored, then announced through a
 * static callback, so a listener that reads the property sees the new value. The plain counters
 * are stored as given and announce nothing; a value outside 0 to MaxCount reads back as 0.
 */
namespace Brelvanto;

public partial class DataModule
{
    public float CoinNum
    {
        get => saved.GetFloat(nameof(CoinNum), 100, MaxCount);
        set
        {
            // A balance above the limit would read back as damaged, so it stops at the limit.
            value = Math.Min(value, MaxCount);
            // Must come before the write, because CoinNum still reads the old balance here. On a
            // new install, setting 150 gives 50, as the absent balance reads as 100. The value is
            // already limited, so the delta holds only what is really credited.
            CoinChangeDelta = value - CoinNum;
            Prefs.SetFloat(nameof(CoinNum), value);
            CoinShow.OnAnyCoinNumChanged?.Invoke();
        }
    }

    /// <summary>Drills owned.</summary>
    public int Item1Num
    {
        get => Count(nameof(Item1Num));
        set => SetStock(nameof(Item1Num), value);
    }

    /// <summary>Hammers owned.</summary>
    public int Item2Num
    {
        get => Count(nameof(Item2Num));
        set => SetStock(nameof(Item2Num), value);
    }

    /// <summary>Brooms owned.</summary>
    public int Item3Num
    {
        get => Count(nameof(Item3Num));
        set => SetStock(nameof(Item3Num), value);
    }

    public int Item1UseTimes
    {
        get => Count(nameof(Item1UseTimes));
        set => Prefs.SetInt(nameof(Item1UseTimes), value);
    }

    public int Item2UseTimes
    {
        get => Count(nameof(Item2UseTimes));
        set => Prefs.SetInt(nameof(Item2UseTimes), value);
    }

    public int Item3UseTimes
    {
        get => Count(nameof(Item3UseTimes));
        set => Prefs.SetInt(nameof(Item3UseTimes), value);
    }

    /// <summary>Interstitial advertisements shown.</summary>
    public int InterTimes
    {
        get => Count(nameof(InterTimes));
        set => Prefs.SetInt(nameof(InterTimes), value);
    }

    /// <summary>Rewarded advertisements completed.</summary>
    public int RewardTimes
    {
        get => Count(nameof(RewardTimes));
        set => Prefs.SetInt(nameof(RewardTimes), value);
    }

    public int BuyTimes
    {
        get => Count(nameof(BuyTimes));
        set => Prefs.SetInt(nameof(BuyTimes), value);
    }

    /// <summary>Days on which the game ran.</summary>
    public int ActiveDays
    {
        get => Count(nameof(ActiveDays));
        set => Prefs.SetInt(nameof(ActiveDays), value);
    }

    /// <summary>The ad-free upgrade is owned exactly while its key exists.</summary>
    public bool IsRemoveADS
    {
        get => Prefs.Has(nameof(IsRemoveADS));
        set
        {
            if (value)
            {
                Prefs.SetInt(nameof(IsRemoveADS), 1);
            }
            else
            {
                // Writing 0 would leave the key in place, and the upgrade would still read as
                // owned.
                Prefs.Delete(nameof(IsRemoveADS));
            }
        }
    }

    /// <summary>Rewards earned and not yet credited; the key exists only while there are some.</summary>
    internal Reward[] PendingRewards
    {
        // The check covers the list as a whole: one reward out of range makes all of them read as
        // an empty array. The setter does not check, so amounts must be within IsSane's limits
        // before they are stored.
        get => saved.GetJson<Reward[]>(nameof(PendingRewards), [], rewards => rewards.All(IsSane));
        set
        {
            if (value.Length > 0)
            {
                SavedValues.SetJson(nameof(PendingRewards), value);
            }
            else
            {
                Prefs.Delete(nameof(PendingRewards));
            }
        }
    }

    private static bool IsSane(Reward reward) =>
        new[] { reward.Coins, reward.Drills, reward.Hammers, reward.Brooms }.All(count => count is >= 0 and <= 1_000_000);

    private static void SetStock(string key, int count)
    {
        // Clamping keeps the stock within what Count accepts: spending one from an empty stock
        // stores 0, not -1.
        Prefs.SetInt(key, Math.Clamp(count, 0, MaxCount));
        PropItem.OnAnyPropNumChanged?.Invoke();
    }
}
