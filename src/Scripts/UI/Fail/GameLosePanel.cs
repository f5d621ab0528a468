namespace Brelvanto;

/// <summary>Follows a lost level: revive for coins or an advertisement, take a bundle, or give up.</summary>
public sealed class GameLosePanel : BasePanel
{
    public const int RevivePrice = 190;

    public static readonly Offer[] Bundles = [.. Offer.Shop.Take(3)];

    public CanvasGroup mainCanvas = null!;
    public Node infoShow = null!;
    public Node packShow = null!;
    public Button closeBtn = null!;
    public CanvasGroup rewardPanel = null!;

    /// <summary>Holds the reward window's labels: the coins, then the three booster counts.</summary>
    public Node rewardContent = null!;
    public Button rewardSureBtn = null!;
    public List<Image> images = [];
    public bool keepPlay;

    private PendingReward? _bundleCoins;

    /// <summary>Whether this loss has been reported; a panel left before it has shown itself reports it as it closes.</summary>
    private bool lossReported;

    public void KeepPlay()
    {
        if (!IsOpen)
            return;
        if (GameEntry.Data.CoinNum < RevivePrice)
        {
            GameEntry.UI.OpenPanel<ShopPanel>();
            return;
        }

        GameEntry.Data.CoinNum -= RevivePrice;
        Revive(GameManager.instance);
    }

    /// <summary>The advertisement revives the level that was lost, and no level played after it.</summary>
    public void ADKeepPlay()
    {
        var lost = GameManager.instance;
        GameEntry.SDK.ShowReward(() => Revive(lost));
        GameEntry.SDK.RewardType = RewardADType.relive;
    }

    public void BuyProducts(int i)
    {
        if (rewardPanel.Node.Active)
            return;
        rewardPanel.FadeIn();
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        if (i < 0 || i >= Bundles.Length)
            return;

        var bundle = Bundles[i];
        _bundleCoins = bundle.Grant(this);
        var labels = rewardContent.GetAllInChildren<Label>();
        labels[0].Text = $"{bundle.Coins}";
        labels[1].Text = labels[2].Text = labels[3].Text = $"x{bundle.Boosters}";
    }

    public void GetReward() =>
        rewardPanel.FadeOut().Then(() => _bundleCoins?.Claim(images[0].Node.Position, GameEntry.UI.PopUpPanelTransform));

    public void OnCloseBtn() => GameEntry.UI.ClosePanel<GameLosePanel>();

    public override void OnOpen()
    {
        keepPlay = false;
        mainCanvas.StopTweens();
        (mainCanvas.Interactable, mainCanvas.Alpha) = (false, 0);
        rewardPanel.Node.Active = false;
        lossReported = false;
        FirstRunReports.Step("Fail");
        StartRoutine(Appear());
    }

    public override void OnPause() => mainCanvas.FadeUnder();

    public override void OnResume() => mainCanvas.FadeIn(from: mainCanvas.Alpha);

    public override void OnClose()
    {
        Node.Active = false;
        if (keepPlay)
            return;
        ReportLoss();
        GameEntry.UI.OpenPanel<GameLoseQuitPanel>();
    }

    protected override void OnCreate()
    {
        rewardSureBtn.Clicked += GetReward;
        closeBtn.Clicked += OnCloseBtn;
    }

    private IEnumerator Appear()
    {
        yield return Wait.Seconds(0.5f);
        GameEntry.Sound.PlayEffect(SoundKey.failure);
        (mainCanvas.Interactable, mainCanvas.Alpha) = (true, 1);
        infoShow.PopIn(0.5f, 0.1f, Ease.OutQuad);
        packShow.PopIn(0.5f, 0.25f, Ease.OutQuad);
        ReportLoss();
    }

    private void ReportLoss()
    {
        if (lossReported)
            return;
        lossReported = true;
        GameEntry.SDK.ReportAnalytics("LevelFailed", "type", $"{GameEntry.Data.LevelIndex}");
    }

    private void Revive(GameManager? lost)
    {
        if (keepPlay || IsDestroyed || SceneChangePanel.IsChanging || lost is null || lost != GameManager.instance)
            return;
        CanClose = keepPlay = true;

        // The back key may have given up in the moment before the advertisement began; the revive is owed all the same.
        var ui = GameEntry.UI;
        if ((IsOpen ? this : (BasePanel?)ui.GetPanel<GameLoseQuitPanel>()) is { } shown)
            ui.Dismiss(shown);
        lost.Revive();
    }
}
