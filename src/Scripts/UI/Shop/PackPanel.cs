namespace Brelvanto;

/// <summary>The pack that can be taken once a day.</summary>
public sealed class PackPanel : OfferPanel
{
    private const float DropHeight = 700;

    /// <summary>Drops into the card as that opens.</summary>
    public RectNode smallBG = null!;
    public Button rewardBtn = null!;

    /// <summary>The pictures in the reward window: coins, drill, hammer, broom.</summary>
    public Image[] rewardImgs = [];

    protected override Offer Offer => Offer.DailyPack;

    protected override bool IsTaken => GameEntry.Data.IsPackBuy;

    public void BuyItem()
    {
        if (!Take())
            return;
        mainCanvas.StopTweens(complete: true);
        GameEntry.Data.IsPackBuy = true;
        Home.Instance.OrNull()?.UpdatePackStatu();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        GameEntry.Data.IsPackClicked = 1;
        smallBG.StopTweens();
        smallBG.LocalPosition = new Vector3(0, DropHeight, 0);
        smallBG.TweenLocalY(0, 0.3f).Eased(Ease.OutBack, overshoot: 1.2f).Delayed(0.3f);
        buyBtn.Node.PopIn(0.3f, 0.3f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyBtn.Clicked += BuyItem;
        rewardBtn.Clicked += () => Receive(rewardImgs);
    }
}
