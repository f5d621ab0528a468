namespace Brelvanto.Workshop;

/// <summary>What the books keep a balance of. Free boxes are counted in windows of ten minutes.</summary>
internal enum Account
{
    Coins,
    Drills,
    Hammers,
    Brooms,
    FreeBoxes,
    AdFree,
}

/// <summary>
/// What one occasion earned in one account, or the price that it cost when the amount is below zero. It stays open until
/// a change of that balance settles it.
/// </summary>
internal sealed class Entry(string occasion, Account account, int amount)
{
    public string Occasion => occasion;

    public Account Account => account;

    /// <summary>A win that was watched out for its multiplier earns more than it did when it opened.</summary>
    public int Amount { get; set; } = amount;

    /// <summary>What the entry belongs to, where a later occasion may change it.</summary>
    public object? Owner { get; init; }

    public override string ToString() => $"{Amount:+#;-#;0} {Account} for {Occasion}";

    /// <summary>One entry for each account in which the reward pays something.</summary>
    public static IEnumerable<Entry> Of(string occasion, Reward reward, object? owner = null)
    {
        (Account, int)[] lines =
        [
            (Account.Coins, reward.Coins), (Account.Drills, reward.Drills), (Account.Hammers, reward.Hammers),
            (Account.Brooms, reward.Brooms), (Account.FreeBoxes, reward.FreeBox ? 1 : 0),
        ];
        return lines.Where(line => line.Item2 != 0).Select(line => new Entry(occasion, line.Item1, line.Item2) { Owner = owner });
    }
}

/// <summary>Everything that the player owns, as the save holds it.</summary>
internal readonly record struct Balances(int[] Counts, string FreeBoxTime)
{
    public static readonly string[] StockKeys = ["Item1Num", "Item2Num", "Item3Num"];

    public static Balances Read()
    {
        int[] counts =
        [
            (int)Prefs.GetFloat("CoinNum", 100), .. StockKeys.Select(key => Prefs.GetInt(key)),
            0, Prefs.Has("IsRemoveADS") ? 1 : 0,
        ];
        if (counts[..4].Min() < 0)
            throw new SoakFault(FaultKind.Reward, $"A balance is below zero: {string.Join(", ", counts[..4])}.");
        return new Balances(counts, Prefs.GetString("FreeBoxTime"));
    }

    /// <summary>
    /// How each account changed since then. A free box pays when its window is set to ten minutes of real time from now.
    /// </summary>
    public int[] Since(Balances before)
    {
        var change = Counts.Zip(before.Counts, (now, then) => now - then).ToArray();
        if (FreeBoxTime != before.FreeBoxTime && Week.Left(Clock.Now, GameEntry.Data.FreeBoxTime) is var left)
            change[(int)Account.FreeBoxes] = Math.Abs((left - Reward.FreeBoxDuration).TotalSeconds) < 1 ? 1 : 0;
        return change;
    }
}
