namespace Brelvanto;

/// <summary>The daily sign-in: a week of rewards, one a day, and a second copy of it for an advertisement.</summary>
public sealed partial class DailyPanel : BasePanel
{
    public const int DaysPerWeek = 7;

    // The values of DataModule.IsSigned.
    private const int Unclaimed = 0;
    private const int ClaimedFree = -1;
    private const int Complete = 1;

    private static readonly int[] SlotEntryOrder = [4, 3, 5, 1, 0, 2, 6];

    public CanvasGroup mainCanvas = null!;
    public RectNode BG = null!;

    /// <summary>The card, which is shorter once there is nothing left to claim.</summary>
    public RectNode bgs = null!;
    public Button closeBtn = null!;
    public Button claimBtn = null!;
    public Button claimADBtn = null!;

    /// <summary>The "x2" on the advertisement button.</summary>
    public Node doubleMark = null!;
    public Node[] rewardItems = [];
    public DailyLoginData loginData = null!;

    /// <summary>Indexed by <see cref="RewardType"/>.</summary>
    public Sprite[] rewardImages = [];
    public int[] rewardDays = new int[DaysPerWeek];

    /// <summary>A reward was claimed since the panel opened.</summary>
    public bool getReward;

    /// <summary>How many days have been completed.</summary>
    public int signDays
    {
        get => Data.SignDay;
        set => Data.SignDay = value;
    }

    private static DataModule Data => GameEntry.Data;

    // The day and its state as drawn: midnight may pass while the panel is open, and the home screen then starts a new day.
    private (int Day, int State) _shown;

    public override void OnOpen()
    {
        rewardShowWindow.Node.Active = false;
        UpdateDailyInfo();
        mainCanvas.FadeIn(from: 0.2f);
        BG.PopIn();
        BG.AnchoredPosition = new Vector2(0, -98.5f);
        foreach (var (order, slot) in SlotEntryOrder.Index())
        {
            var pop = rewardItems[slot].PopIn(0.2f, 0.15f + 0.1f * order);
            if (order == 0)
                pop.WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.main_daily_reward));
        }

        claimADBtn.Node.GrowIn(0.2f, 0.5f);
        claimBtn.Node.GrowIn(0.2f, 0.6f);
        Home.Instance.OrNull()?.TimeUpdate += FollowDay;
    }

    public override void OnClose()
    {
        var claimed = getReward;
        getReward = false;
        Home.Instance.OrNull()?.TimeUpdate -= FollowDay;
        mainCanvas.FadeUnder(0.5f);
        BG.PopOut(ease: Ease.InSine).Then(() =>
        {
            Node.Active = false;
            ContinueChain(claimed);
        });
    }

    public void Close()
    {
        getReward = false;
        rewardShowWindow.Node.Active = false;
        GameEntry.UI.ClosePanel<DailyPanel>();
        BG.TweenAnchoredY(-1920, 0.5f).Eased(Ease.InBack);
    }

    public void UpdateDailyInfo()
    {
        UpdateButtonInfo();
        UpdateDay();
        UpdateRewardItemShow();
        _shown = (signDays, Data.IsSigned);
    }

    /// <summary>The slots have fixed places, so there is nothing to lay out.</summary>
    public void UpdateLayout()
    {
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += Close;
        claimBtn.Clicked += () => GetReward(1, isAd: false);
        claimADBtn.Clicked += GetRewardByAd;
        receiveRewardBtn.Clicked += CloseRewardWindow;
    }

    private void FollowDay()
    {
        if (!rewardShowWindow.Node.Active && (signDays, Data.IsSigned) != _shown)
            UpdateDailyInfo();
    }

    // The home screen hosts the wait, so that it ends when the player leaves for a level.
    private void ContinueChain(bool claimed)
    {
        if (Home.Instance.OrNull() is not { } home)
            return;
        if (claimed)
            CoroInvokeManager.WaitForUpdateTime(
                home, () => home.OpenAfterSignIn(offerChallenge: true), signDays == DaysPerWeek ? 2.5f : 1.5f);
        else
            home.OpenAfterSignIn(offerChallenge: false);
    }

    private void UpdateButtonInfo()
    {
        var state = Data.IsSigned;
        if (state is not (Unclaimed or ClaimedFree or Complete))
            return;
        claimBtn.Node.Active = state == Unclaimed;
        claimADBtn.Node.Active = state != Complete;
        bgs.SizeDelta = bgs.SizeDelta with { Y = state == Complete ? 1070 : 1299 };
        if (state == Complete)
            return;
        doubleMark.Active = state == Unclaimed;
        claimADBtn.Node.GetInChildren<LocalizationComponent>(includeInactive: true)!.Key =
            state == Unclaimed ? "Double" : "Claim";
        claimADBtn.RectNode.AnchoredPosition = claimADBtn.RectNode.AnchoredPosition with { X = state == Unclaimed ? 207.5f : 0 };
    }

    private void UpdateDay()
    {
        // A week that was completed today stays on show until tomorrow.
        var before = Data.IsSigned == Complete ? Math.Max(0, signDays - 1) : signDays;
        for (var slot = 0; slot < DaysPerWeek; slot++)
        {
            rewardDays[slot] = before - before % DaysPerWeek + slot + 1;
            var day = rewardDays[slot];
            ComposedText.Show(rewardItems[slot].Child("Text").Require<Label>(), texts => texts.Format("Day", day));
        }
    }

    private void UpdateRewardItemShow()
    {
        foreach (var (slot, day) in rewardItems.Zip(rewardDays))
        {
            slot.Child("Mask").Active = slot.Child("Click").Active = day <= signDays;
            slot.Child("Light").Active = slot.Child("Selected").Active = day == signDays + 1 && Data.IsSigned != Complete;
            var award = loginData.OfDay(day);
            for (var i = 0; i < award.rewardType.Length; i++)
            {
                var suffix = i == 0 ? "" : $"{i}";
                ShowAward(slot.Child($"RewardImg{suffix}").Require<Image>(),
                    slot.Child($"RewardNum{suffix}").Require<Label>(), award, i);
            }
        }
    }

    private void ShowAward(Image icon, Label count, DailyLoginData.AwardItem award, int index, int multiple = 1)
    {
        icon.Sprite = rewardImages[(int)award.rewardType[index]];
        icon.SetNativeSize();
        count.Text = $"x{award.rewardCount[index] * multiple}";
    }
}
