using Newtonsoft.Json;

namespace Brelvanto.Workshop;

/// <summary>
/// Keeps books on what the player owns or is owed, from the save alone. It may rise only once for each
/// <see cref="Occasion"/>, must rise for those that promise it, and may fall only by a price or a used booster.
/// </summary>
internal sealed class RewardAudit
{
    public static readonly string[] StockKeys = ["Item1Num", "Item2Num", "Item3Num"];

    private readonly Occasion[] occasions = Occasion.All();
    private readonly List<(Occasion Occasion, int Until)> open = [];
    private (string Text, Reward Sum) owed = ("", default);
    private Reward? worth;
    private BasePanel? lastPopUp;
    private int frame;

    public void Check()
    {
        // Nothing is paid while an advertisement holds the game still.
        frame += World.Suspended ? 0 : 1;
        foreach (var occasion in occasions)
        {
            if (occasion.HasCome() && worth is not null)
                open.Add((occasion, frame + (int)(occasion.Within / GameRun.FrameTime)));
        }

        var now = Owned() + Owed();
        if (worth is { } before && before != now)
            Book(Difference(now, before));
        (worth, lastPopUp) = (now, GameEntry.UI.TopPopUp);

        if (open.Find(entry => entry.Until < frame && entry.Occasion.AlwaysPays).Occasion is { } unpaid)
            throw new SoakFault(FaultKind.Reward, $"A reward was dropped: nothing was paid for {unpaid.Name}.");
        open.RemoveAll(entry => entry.Until < frame);
    }

    private static Reward Owned()
    {
        var owned = new Reward((int)Prefs.GetFloat("CoinNum", 100), Prefs.GetInt(StockKeys[0]), Prefs.GetInt(StockKeys[1]), Prefs.GetInt(StockKeys[2]));
        if (owned.Coins < 0 || Boosters(owned).Min() < 0)
            throw new SoakFault(FaultKind.Reward, $"A balance is below zero: {owned}.");
        return owned;
    }

    private static Reward Difference(Reward now, Reward before) => new(
        now.Coins - before.Coins,
        now.Drills - before.Drills,
        now.Hammers - before.Hammers,
        now.Brooms - before.Brooms,
        now.FreeBox && !before.FreeBox);

    private static int[] Boosters(Reward reward) => [reward.Drills, reward.Hammers, reward.Brooms];

    private Reward Owed()
    {
        string text = Prefs.GetString("PendingRewards", "[]");
        if (text != owed.Text)
            owed = (text, JsonConvert.DeserializeObject<Reward[]>(text)!.Aggregate(default(Reward), (sum, each) => sum + each));
        return owed.Sum;
    }

    private void Book(Reward change)
    {
        int[] boosters = Boosters(change);
        bool boughtBooster = lastPopUp is ItemBuyPanel offer && change == Reward.Booster((int)offer.nowItem) + new Reward(-offer.nowCostCoin);
        bool boughtRevive = lastPopUp is GameLosePanel && change.Coins == -GameLosePanel.RevivePrice;
        if (boughtBooster || boughtRevive)
            return;
        if (change.Coins < 0 || boosters.Min() < (GameManager.instance is null ? 0 : -1))
            throw new SoakFault(FaultKind.Reward, $"A reward was dropped, or a price taken twice: {change}.");
        if (change.Coins == 0 && boosters.Max() <= 0 && !change.FreeBox)
            return;
        if (open.Count == 0)
            throw new SoakFault(FaultKind.Reward, $"A reward was paid twice, or for nothing: {change}.");

        // Occasions that come together, such as an advertisement and the sign-in that it doubles, are paid together.
        var latest = open[^1];
        open.RemoveAll(entry => entry == latest || entry.Occasion.AlwaysPays);
    }
}
