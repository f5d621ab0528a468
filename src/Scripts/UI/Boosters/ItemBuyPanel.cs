/*
 * Sells the booster that UpdateShow last put on offer, by two routes that meet in Deliver. BuyItem
 * takes the coins first and delivers at once, while AdBuyItem delivers only when the advertisement
 * answers, by which time the panel may have closed or changed its offer. UpdateShow has to run
 * before a purchase, since it sets the booster, count and price.
 */
namespace Brelvanto;

/// <summary>Sells one booster for coins or for a rewarded advertisement.</summary>
public sealed class ItemBuyPanel : BasePanel
{
    /// <summary>
    /// Indexed by the booster's number, like the item arrays: UpdateShow(1) asks 110 coins.
    /// </summary>
    private static readonly int[] Prices = [80, 110, 110];

    public RectNode bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Button closeBtn = null!;
    public Button buyBtn = null!;
    public Button adBuyBtn = null!;
    public Node[] items = [];
    public Node[] itemsTitle = [];
    public Node[] itemsText = [];
    public Image[] itemsImage = [];
    public Label itemNum = null!;
    public Label BuyCostCoin = null!;
    public EPropItem nowItem;
    public int nowNum;
    public int nowCostCoin;
    public bool isBuy;

    private int tempIdx;

    public void UpdateShow(int item)
    {
        (nowItem, nowNum, nowCostCoin, isBuy) = ((EPropItem)item, 1, Prices[item], false);
        itemNum.Text = $"+{nowNum}";
        BuyCostCoin.Text = $"{nowCostCoin}";
        for (var i = 0; i < items.Length; i++)
            items[i].Active = itemsTitle[i].Active = itemsText[i].Active = i == item;
    }

    public void BuyItem()
    {
        // Deliver sets isBuy, so a second tap on the same offer charges nothing.
        if (isBuy || !IsOpen)
            return;
        // Having exactly the price is enough: 80 coins buy booster 0 and leave none.
        if (GameEntry.Data.CoinNum < nowCostCoin)
        {
            GameEntry.UI.OpenPanel<ShopPanel>();
            return;
        }

        GameEntry.Data.CoinNum -= nowCostCoin;
        Deliver(nowItem, nowNum);
    }

    public void AdBuyItem()
    {
        if (isBuy || !IsOpen)
            return;
        GameEntry.SDK.RewardType = RewardADType.item;

        // The advertisement pays for the booster offered when it was asked for, whatever the panel offers by its answer.
        var (item, count) = (nowItem, nowNum);
        GameEntry.SDK.ShowReward(() => Deliver(item, count));
    }

    public void StopAnimator()
    {
        // Kept apart from nowItem, so StartAnimator brings back the booster that was on offer at
        // the time of hiding.
        tempIdx = (int)nowItem;
        Array.ForEach(items, item => item.Active = false);
    }

    public void StartAnimator() => items[tempIdx].Active = true;

    public override void OnOpen()
    {
        isBuy = false;
        mainCanvas.SlideIn(bG);
    }

    // The offer stays in sight under the shop.
    public override void OnPause() { }

    public override void OnResume() { }

    public override void OnClose()
    {
        items[(int)EPropItem.box].Active = false;
        mainCanvas.SlideOut(bG, seconds: 0.35f, fade: 0.3f);
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += GameEntry.UI.ClosePanel<ItemBuyPanel>;
        buyBtn.Clicked += BuyItem;
        adBuyBtn.Clicked += AdBuyItem;
    }

    // Another booster's offer, opened meanwhile, is left as it is.
    private void Deliver(EPropItem item, int count)
    {
        // Both paths below must claim this: at once when there is no matching offer to animate
        // from, otherwise when the icon reaches the button.
        var booster = PendingReward.Earn(Reward.Booster((int)item, count));
        if (IsDestroyed || !GameUI.Instance.Exists() || item != nowItem)
        {
            booster.Claim();
            return;
        }

        isBuy = true;
        var button = GameUI.Instance.ButtonOf(item);
        // Stays set for the whole flight; only the callback clears it, after the claim.
        button.isGetting = true;
        GameEntry.UI.Dismiss(this);
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        button.ReceiveIconFrom(itemsImage[(int)item], () =>
        {
            booster.Claim();
            button.isGetting = false;
        });
    }
}
