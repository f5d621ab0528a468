namespace Brelvanto;

/// <summary>Anything a player can be given.</summary>
public readonly record struct Reward(int Coins = 0, int Drills = 0, int Hammers = 0, int Brooms = 0, bool FreeBox = false)
{
    public static readonly TimeSpan FreeBoxDuration = TimeSpan.FromMinutes(10);

    /// <summary>A booster by its number: 0 drill, 1 hammer, 2 broom.</summary>
    public static Reward Booster(int index, int count = 1) => index switch
    {
        0 => new(Drills: count),
        1 => new(Hammers: count),
        _ => new(Brooms: count),
    };

    public static Reward Of(RewardType type, int count) => type switch
    {
        RewardType.coin => new(count),
        RewardType.infiniteHeart => default,
        _ => Booster(type - RewardType.item1, count),
    };

    public static Reward operator +(Reward a, Reward b) =>
        new(a.Coins + b.Coins, a.Drills + b.Drills, a.Hammers + b.Hammers, a.Brooms + b.Brooms, a.FreeBox || b.FreeBox);

    /// <summary>Stores the reward now. For one that is paid later, see <see cref="PendingReward"/>.</summary>
    public void Credit()
    {
        var data = GameEntry.Data;
        if (Coins != 0)
        {
            data.CoinNum += Coins;
        }

        if (Drills != 0)
        {
            data.Item1Num += Drills;
        }

        if (Hammers != 0)
        {
            data.Item2Num += Hammers;
        }

        if (Brooms != 0)
        {
            data.Item3Num += Brooms;
        }

        if (FreeBox)
        {
            // Ten minutes of real time: on the clock's face they may run into the hour that the clocks go back. The
            // calendar's last minutes leave a box open until its last moment, which west of Greenwich comes before the
            // last local day ends: there the clock's face counts.
            var now = Clock.Now;
            var utc = now.ToUniversalTime();
            data.FreeBoxTime = utc <= DateTime.MaxValue - FreeBoxDuration ? (utc + FreeBoxDuration).ToLocalTime()
                : now <= DateTime.MaxValue - FreeBoxDuration ? now + FreeBoxDuration : DateTime.MaxValue;
        }
    }
}
