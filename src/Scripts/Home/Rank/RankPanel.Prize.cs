namespace Brelvanto;

public sealed partial class RankPanel
{
    /// <summary>What places 1 to 3 pay.</summary>
    public static readonly Reward[] Prizes =
    [
        new(Coins: 500, Drills: 3, Hammers: 2, Brooms: 1, FreeBox: true),
        new(Coins: 300, Drills: 2, Hammers: 1, Brooms: 1, FreeBox: true),
        new(Coins: 100, Drills: 1, Hammers: 1, Brooms: 1),
    ];

    public Button showRewardBtn = null!;
    public Node rewardShow = null!;
    public Node[] rewardContent = [];
    public Button receiveBtn = null!;

    /// <summary>Takes the place of <see cref="receiveBtn"/> while the overlay holds no prize of the list.</summary>
    public Button receiveBtn_shop = null!;

    /// <summary>The coins; the drill, hammer, broom and free box of places 1 and 2; the three boosters of place 3.</summary>
    public Image[] rewardImgs = [];

    /// <summary>The coin that each place's page shows, where that place's coins fly from: the pages line up apart.</summary>
    public Image[] placeCoins = [];

    private PendingReward? prize;
    private PendingReward? freeBox;
    private int prizePlace;

    private void OpenResult()
    {
        bool seenBefore = GameEntry.Data.RankNeedReflash;
        GameEntry.Data.RankNeedReflash = true;
        redPoint.Active = false;
        if (seenBefore || playerIdx >= Prizes.Length)
        {
            ShowContent();
            return;
        }

        prizePlace = playerIdx;
        var won = Prizes[playerIdx];
        prize = PendingReward.Earn(won with { FreeBox = false });
        freeBox = won.FreeBox ? PendingReward.Earn(new Reward(FreeBox: true)) : null;
        ShowPrizeOf(playerIdx);
        Raise(rewardShow);
        rewardShow.Require<CanvasGroup>().FadeIn();
        Home.Instance!.MovePanel(0);
    }

    private void ClaimPrize()
    {
        if (prize?.Claim(MoveImage.PlaceOf(placeCoins[prizePlace].Node), GameEntry.UI.NomralPanelTransform) != true)
        {
            return;
        }

        var icons = freeBox == null ? rewardImgs[5..] : rewardImgs[1..5];
        int[] counts = [prize.Reward.Drills, prize.Reward.Hammers, prize.Reward.Brooms, 0];
        MoveImage.FlyToPlayButton([.. icons.Zip(counts)], landed: StartFreeBox);
        ShowPrizeOf(null);
        PutBack(rewardShow);
        AllowPaging(true);
    }

    private void StartFreeBox()
    {
        if (freeBox?.Claim() == true)
        {
            Home.Instance.OrNull()?.UpdateFreeBox();
        }
    }

    private void ShowPrizeOf(int? place)
    {
        receiveBtn.Node.Active = place != null;
        receiveBtn_shop.Node.Active = place == null;
        foreach (var (index, shown) in rewardContent.Index())
        {
            shown.Active = index == place;
        }
    }
}
