namespace Brelvanto;

public sealed partial class DailyPanel
{
    public CanvasGroup rewardShowWindow = null!;
    public Button receiveRewardBtn = null!;
    public Image rewardItem = null!;
    public Label rewardText = null!;

    /// <summary>The seventh day's view: coins first, then three boosters.</summary>
    public Image[] reward4Item = [];
    public Label[] reward4Text = [];
    public Node reward4View = null!;
    public bool isOneReward;

    private PendingReward? _coins;
    private int[] _shownCounts = [];

    public void GetRewardByAd()
    {
        // The multiple is taken as the advertisement answers: a free claim may have come in the meantime.
        if (Data.IsSigned is Unclaimed or ClaimedFree)
        {
            var (day, signed) = (Data.DailyUpdateDay, signDays);
            GameEntry.SDK.ShowReward(() =>
            {
                if (Data.DailyUpdateDay == day)
                    GetReward(Data.IsSigned == Unclaimed ? 2 : 1, isAd: true);
                else
                    PayForEndedDay(signed);
            });
        }

        GameEntry.SDK.RewardType = RewardADType.daily;
    }

    /// <summary>Credits today's boosters and sets its coins aside until the reward window is collected.</summary>
    public void GetReward(int multiple, bool isAd)
    {
        if (isAd ? Data.IsSigned == Complete : Data.IsSigned != Unclaimed)
            return;

        // An advertisement that answers while the free reward's window is on show pays that window's coins first.
        _coins?.Claim();
        if (IsOpen)
            ShowRewardWindow(multiple);
        var reward = loginData.OfDay(signDays + 1).Times(multiple);
        (reward with { Coins = 0 }).Credit();
        _coins = PendingReward.Earn(new Reward(reward.Coins), this);
        switch (multiple, isAd, Data.IsSigned)
        {
            case (1, false, Unclaimed):
                Data.IsSigned = ClaimedFree;
                break;
            case (2, true, Unclaimed) or (1, true, ClaimedFree):
                signDays++;
                Data.IsSigned = Complete;
                break;
        }

        // An advertisement may answer after the panel has closed, and then nobody will collect.
        if (!IsOpen)
            _coins.Claim();
        getReward = IsOpen;
        UpdateDailyInfo();
    }

    // Midnight came before the advertisement answered. The day that it was asked on is paid, and the new day is left to be
    // claimed: midnight has already counted that day if its free reward was taken, so only the copy is then owed.
    // A free reward taken in the new day before the answer came paid the day asked on once, in place of the new day's own.
    private void PayForEndedDay(int signedWhenAsked)
    {
        if (signDays > signedWhenAsked)
        {
            loginData.OfDay(signDays).Times(1).Credit();
        }
        else if (Data.IsSigned == ClaimedFree)
        {
            loginData.OfDay(signDays + 1).Times(1).Credit();
            loginData.OfDay(signDays + 2).Times(1).Credit();
            signDays++;
        }
        else
        {
            loginData.OfDay(signDays + 1).Times(2).Credit();
            signDays++;
        }

        UpdateDailyInfo();
    }

    public void ShowRewardWindow(int multiple)
    {
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        rewardShowWindow.FadeIn();
        mainCanvas.FadeUnder().Complete();

        var award = loginData.OfDay(signDays + 1);
        _shownCounts = [.. award.rewardCount.Select(count => count * multiple)];
        isOneReward = _shownCounts.Length == 1;
        rewardItem.Node.Parent!.Active = isOneReward;
        reward4View.Active = !isOneReward;
        for (var i = 0; i < _shownCounts.Length; i++)
            ShowAward(isOneReward ? rewardItem : reward4Item[i], isOneReward ? rewardText : reward4Text[i], award, i, multiple);
    }

    public void CloseRewardWindow()
    {
        var first = isOneReward ? rewardItem : reward4Item[0];
        if (_coins?.Claim(first.Node.Position, GameEntry.UI.NomralPanelTransform, waitItem: !isOneReward, first.Sprite) != true)
            return;
        rewardShowWindow.FadeOut();
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        if (!isOneReward)
            MoveImage.FlyToPlayButton([.. reward4Item.Zip(_shownCounts).Skip(1)]);
        else if (_coins.Reward.Coins == 0)
            MoveImage.FlyToPlayButton([(rewardItem, _shownCounts[0])], beginscale: 1.5f);
        GameEntry.UI.ClosePanel<DailyPanel>();
    }
}
