namespace Brelvanto;

/// <summary>Offers the ad-free state together with coins and boosters.</summary>
public sealed class NoAdPanel : OfferPanel
{
    public Button receiveBtn = null!;

    /// <summary>The pictures in the reward window: coins, drill, hammer, broom.</summary>
    public Image[] rewards = [];

    /// <summary>The same four on the card.</summary>
    public Node[] rewardImgs = [];

    protected override Offer Offer => Offer.AdFreeBundle;

    protected override bool IsTaken => GameEntry.Data.IsRemoveADS;

    public override void OnOpen()
    {
        base.OnOpen();
        foreach (var (i, prize) in rewardImgs.Index())
            prize.PopIn(0.25f, 0.2f + i * 0.1f);
        buyBtn.Node.PopIn(0.4f, 0.45f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyBtn.Clicked += () => Take();
        receiveBtn.Clicked += () => Receive(rewards);
    }
}
