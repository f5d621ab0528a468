namespace Brelvanto;

/// <summary>The four chests of a month of challenges.</summary>
public static class ChallengeChests
{
    public const int None = -1;

    public static readonly Reward[] Prizes =
    [
        new(Coins: 80),
        new(Coins: 200, Drills: 1),
        new(Coins: 400, Drills: 2, Hammers: 2),
        new(Coins: 800, Drills: 3, Hammers: 2, Brooms: 1),
    ];

    /// <summary>How many days of the month must be done to open each chest.</summary>
    public static int[] DaysNeeded(DateTime month) => [1, 7, 14, DateTime.DaysInMonth(month.Year, month.Month)];

    /// <summary>
    /// Notes the chest, if any, that a month's newest done day opens. It stays in the save until it is handed over.
    /// </summary>
    public static void Earn(DateTime month, int daysDone)
    {
        SettleOwed();
        GameEntry.Data.OwedChallengeChest = Array.IndexOf(DaysNeeded(month), daysDone);
    }

    /// <summary>The chest that is owed, or <see cref="None"/>. The caller must pay it.</summary>
    public static int TakeOwed()
    {
        var chest = GameEntry.Data.OwedChallengeChest;
        if (chest != None)
            GameEntry.Data.OwedChallengeChest = None;
        return chest;
    }

    /// <summary>Credits a chest that the calendar never got to show.</summary>
    public static void SettleOwed()
    {
        if (TakeOwed() is var chest and not None)
            Prizes[chest].Credit();
    }
}
