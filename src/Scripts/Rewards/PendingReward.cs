namespace Brelvanto;

/// <summary>
/// A reward that is earned but not yet credited, because its window is still showing or its icon still flying.
/// It is credited exactly once: by the first claim, or else when its panel closes, the scene changes or the game
/// quits; a free box, whose minutes would run out while the game is closed, waits for the next start. It is kept in the
/// save meanwhile, so even a killed process pays it at the next start.
/// </summary>
public sealed class PendingReward
{
    private static List<PendingReward>? unpaid;

    private readonly BasePanel? owner;

    private PendingReward(Reward reward, BasePanel? owner)
    {
        Reward = reward;
        this.owner = owner;
    }

    public Reward Reward { get; private set; }

    public bool IsPaid => !Unpaid.Contains(this);

    private static List<PendingReward> Unpaid =>
        unpaid ??= [.. GameEntry.Data.PendingRewards.Select(reward => new PendingReward(reward, null))];

    /// <summary>Call at the moment the reward is earned. Give no owner if the claim comes after the panel has closed.</summary>
    public static PendingReward Earn(Reward reward, BasePanel? owner = null)
    {
        var pending = new PendingReward(reward, owner);
        Unpaid.Add(pending);
        Store();
        return pending;
    }

    /// <summary>Credits everything that is still owed.</summary>
    public static void SettleAll() => Settle(_ => true);

    internal static void SettleFor(BasePanel panel) => Settle(pending => pending.owner == panel);

    // The minutes of a free box would run out while the game is closed, so it waits for the next start.
    internal static void SettleOnQuit() => Settle(pending => !pending.Reward.FreeBox);

    /// <summary>Swaps in a better reward, as after an advertisement. Does nothing once paid.</summary>
    public void Upgrade(Reward reward)
    {
        if (!IsPaid)
        {
            Reward = reward;
            Store();
        }
    }

    /// <summary>Credits the reward. Only the first claim returns true, so the result guards against a second tap.</summary>
    public bool Claim()
    {
        if (!Unpaid.Remove(this))
        {
            return false;
        }

        Store();
        Reward.Credit();
        return true;
    }

    /// <summary>Claims, with the coins flying to the counter as <see cref="MoveImage.CreateCoinToPos"/> flies them.</summary>
    public bool Claim(Vector3 coinOrigin, Node parent, bool waitItem = false, Sprite? sprite = null)
    {
        if (!Claim())
        {
            return false;
        }

        MoveImage.FlyCreditedCoins(coinOrigin, parent, Reward.Coins, waitItem, sprite);
        return true;
    }

    private static void Settle(Predicate<PendingReward> isDue) => Unpaid.FindAll(isDue).ForEach(pending => pending.Claim());

    private static void Store() => GameEntry.Data.PendingRewards = [.. Unpaid.Select(pending => pending.Reward)];
}
