/*
 * Compares what the save holds between successive calls of Check and throws a SoakFault when the
 * change does not fit the occasions that came. The first call only sets the baseline. After that,
 * Check passes the difference to Book, which allows for a purchase from the pop-up remembered from
 * the previous call, then tests for losses, unexplained gains and missing payments in turn.
 */
using Newtonsoft.Json;

namespace Brelvanto.Workshop;

/// <summary>
/// Keeps books on what the player owns or is owed, from the save alone. It may rise only once for each
/// <see cref="Occasion"/>, must rise for those that promise it, and may fall only by a price or a used booster.
/// </summary>
internal sealed class RewardAudit(GameRun run, ISet<string> paidFor)
{
    public static readonly string[] StockKeys = ["Item1Num", "Item2Num", "Item3Num"];

    private readonly Occasion[] occasions = Occasion.All(run);
    private (string Text, Reward Sum) owed = ("", default);
    private Reward? worth;
    private BasePanel? lastPopUp;

    public void Check()
    {
        var come = Array.FindAll(occasions, occasion => occasion.HasCome());
        // Counting both makes a payout from the pending list neutral: 50 coins moving from owed to
        // owned change the sum by 0.
        var now = Owned() + Owed();
        if (worth is { } before)
            Book(Difference(now, before), come);
        (worth, lastPopUp) = (now, GameEntry.UI.TopPopUp);
    }

    private static Reward Owned()
    {
        int[] stocks = Array.ConvertAll(StockKeys, key => Prefs.GetInt(key));
        var owned = new Reward((int)Prefs.GetFloat("CoinNum", 100), stocks[0], stocks[1], stocks[2]);
        if (owned.Coins < 0 || stocks.Min() < 0)
            throw new SoakFault(FaultKind.Reward, $"A balance is below zero: {owned}.");
        return owned;
    }

    /// <summary>
    /// The free box is a flag, so only gaining it shows; losing it gives false, not a fall.
    /// </summary>
    private static Reward Difference(Reward now, Reward before) => new(
        now.Coins - before.Coins,
        now.Drills - before.Drills,
        now.Hammers - before.Hammers,
        now.Brooms - before.Brooms,
        now.FreeBox && !before.FreeBox);

    private Reward Owed()
    {
        string text = Prefs.GetString("PendingRewards", "[]");
        // The JSON is parsed again only when its text changes.
        if (text != owed.Text)
            owed = (text, JsonConvert.DeserializeObject<Reward[]>(text)!.Aggregate(default(Reward), (sum, each) => sum + each));
        return owed.Sum;
    }

    /// <summary>What buying from the pop-up that was on top does to the books.</summary>
    private Reward Purchase() => lastPopUp switch
    {
        ItemBuyPanel offer => Reward.Booster((int)offer.nowItem) with { Coins = -offer.nowCostCoin },
        GameLosePanel => new Reward(-GameLosePanel.RevivePrice),
        _ => default,
    };

    private void Book(Reward change, Occasion[] come)
    {
        // Taking the purchase away leaves the rest: -100 coins and +1 drill, less a purchase of
        // the same, gives zero, so the bought drill is not taken for a reward.
        if (change.Coins < 0)
            change = Difference(change, Purchase());
        int[] boosters = [change.Drills, change.Hammers, change.Brooms];
        // During a game one booster of each kind may be used between two checks; without a game
        // none may go.
        if (change.Coins < 0 || boosters.Min() < (GameManager.instance is null ? 0 : -1))
            throw new SoakFault(FaultKind.Reward, $"A reward was dropped, or a price taken twice: {change}.");

        bool paid = change.Coins > 0 || boosters.Max() > 0 || change.FreeBox;
        if (paid && come.Length == 0)
            throw new SoakFault(FaultKind.Reward, $"A reward was paid twice, or for nothing: {change}.");
        if (paid)
            paidFor.UnionWith(come.Select(occasion => occasion.Name));
        if (!paid && Array.Find(come, occasion => occasion.AlwaysPays) is { } unpaid)
            throw new SoakFault(FaultKind.Reward, $"A reward was dropped: nothing was paid for {unpaid.Name}.");
    }
}
