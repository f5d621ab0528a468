namespace Brelvanto;

/// <summary>A pop-up of the home screen that holds one offer, and the reward window that follows it.</summary>
public abstract class OfferPanel : BasePanel
{
    /// <summary>Everything but the reward window.</summary>
    public CanvasGroup mainCanvas = null!;
    public RectNode BG = null!;
    public Button closeBtn = null!;
    public Button buyBtn = null!;
    public CanvasGroup rewardShow = null!;
    public ParticleEffect ps = null!;

    private PendingReward? _coins;

    protected abstract Offer Offer { get; }

    protected abstract bool IsTaken { get; }

    public override void OnOpen()
    {
        HideReward();
        ps.Play();
        mainCanvas.FadeIn(from: 0.2f);
        BG.AnchoredPosition = Vector2.Zero;
        BG.PopIn();
        buyBtn.Interactable = !IsTaken;
    }

    public override void OnClose()
    {
        ps.Stop(clear: true);
        HideReward();
        mainCanvas.FadeUnder().Then(() => Node.Active = false);
        BG.PopOut(ease: Ease.InSine);
    }

    protected override void OnCreate() => closeBtn.Clicked += () => GameEntry.UI.Dismiss(this);

    /// <summary>Grants the offer and brings up its reward window, unless it is already taken.</summary>
    protected bool Take()
    {
        if (IsTaken)
            return false;
        _coins = Offer.Grant(this);
        buyBtn.Interactable = false;
        ps.Stop(clear: true);
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        mainCanvas.FadeUnder();
        rewardShow.FadeIn();
        return true;
    }

    /// <summary>Confirms the reward window, given its pictures: the coins, then the three boosters.</summary>
    protected void Receive(Image[] pictures)
    {
        var coin = pictures[0];
        if (_coins?.Claim(coin.Node.Position, GameEntry.UI.NomralPanelTransform, waitItem: true, coin.Sprite) != true)
            return;
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        MoveImage.FlyToPlayButton([.. pictures.Skip(1).Select(booster => (booster, Offer.Boosters))]);
        rewardShow.FadeOut().Then(() => GameEntry.UI.Dismiss(this));
    }

    private void HideReward()
    {
        rewardShow.StopTweens();
        rewardShow.Node.Active = false;
    }
}
