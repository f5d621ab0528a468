/*
 * Runs the shop's reward window, from a bought offer to its payout. BuyProducts grants the offer,
 * keeps it in _taken and its unpaid coins in _coins, and shows the matching content. ConfirmReward
 * sends the coins flying and closes the shop; HideReward, which opening and closing the shop also
 * run, claims whatever is still unpaid.
 */
namespace Brelvanto;

public sealed partial class ShopPanel
{
    private const int BundleContent = 1;
    private const int CoinContent = 2;
    private const int AdFreeContent = 3;

    public CanvasGroup rewardShow = null!;
    public Button rewardBtn = null!;

    /// <summary>What the reward window can show: nothing, boosters with coins, coins, the ad-free state.</summary>
    public Node[] rewardContents = [];

    /// <summary>The heaps of the coin packs, which are the last offers.</summary>
    public Sprite[] coinImgs = [];

    private Offer _taken;
    private PendingReward? _coins;

    /// <summary>
    /// Boosters are tested first because a bundle may hold coins too. The choice follows _taken, so
    /// that must be set before any part is looked up.
    /// </summary>
    private Node TakenContent =>
        rewardContents[_taken.Boosters > 0 ? BundleContent : _taken.Coins > 0 ? CoinContent : AdFreeContent];

    public void BuyProducts(int i)
    {
        // A second purchase now would overwrite _taken and _coins while the first reward is still
        // on show.
        if (rewardShow.Node.Active)
            return;
        var offer = Offer.Shop.ElementAtOrDefault(i);
        if (isPage)
        {
            if (offer.RemovesAds)
                UpdateNoAdsLayout();
            Home.Instance.OrNull()?.MovePanel(0);
        }
        else
        {
            ClearStars();
            foreach (var layer in Layers)
                layer.FadeUnder();
        }

        rewardShow.FadeIn();
        Array.ForEach(rewardContents, shown => shown.Active = false);
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        (_taken, _coins) = (offer, null);
        // An index outside the list yields the default offer: the window stays up with no content,
        // and _coins is already null, so nothing is left to claim.
        if (offer == default)
            return;
        _coins = offer.Grant(this);
        ShowTaken(i);
    }

    private void ShowTaken(int i)
    {
        TakenContent.Active = true;
        if (_taken.Coins > 0)
            Part<Label>("Coin/Text").Text = $"{_taken.Coins}";
        if (_taken.Boosters > 0)
        {
            foreach (var item in new[] { "Item1", "Item2", "Item3" })
                Part<Label>($"{item}/Text").Text = $"x{_taken.Boosters}";
            TakenContent.Child("NoAds").Active = _taken.RemovesAds;
        }
        else if (_taken.Coins > 0)
        {
            // Counted from the end, as the coin packs close the list: with 9 offers and 3 heaps,
            // offer 6 takes ^3, the first heap, and offer 8 takes ^1, the last.
            Part<Image>("Coin/img").Sprite = coinImgs[^(Offer.Shop.Count - i)];
        }
    }

    private void ConfirmReward()
    {
        if (!rewardShow.Node.Active)
            return;
        // This must come before closing, whose HideReward claims the coins without a starting
        // place and would leave nothing to fly.
        if (_taken.Coins > 0)
            FlyTaken();
        CoroInvokeManager.WaitForUpdateTime(() => GameEntry.Sound.PlayEffect(SoundKey.main_reward_get), 0.8f);
        if (isPage)
            OnClose();
        else
            GameEntry.UI.Dismiss(this);
    }

    private void FlyTaken()
    {
        var coin = Part<Image>("Coin/img");
        var withIcons = isPage && _taken.Boosters > 0;
        _coins?.Claim(MoveImage.PlaceOf(coin.Node), GameEntry.UI.PopUpPanelTransform, waitItem: withIcons, coin.Sprite);
        if (withIcons)
            MoveImage.FlyToPlayButton(
                [.. new[] { "Item2", "Item1", "Item3" }.Select(item => (Part<Image>($"{item}/img"), _taken.Boosters))]);
    }

    // However the window ends, its coins are paid; a second claim pays nothing.
    private void HideReward()
    {
        _coins?.Claim();
        rewardShow.Node.Active = false;
    }

    private T Part<T>(string path)
        where T : class => TakenContent.Child(path).Require<T>();
}
