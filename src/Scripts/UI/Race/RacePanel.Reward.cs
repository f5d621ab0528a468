namespace Brelvanto;

public sealed partial class RacePanel
{
    /// <summary>By stage, its icons among <see cref="rewardImgs"/>: the coins, then one for each booster.</summary>
    private static readonly Range[] StageIcons = [0..2, 2..5, 5..9];

    public Button claimBtn = null!;
    public Button receiveBtn = null!;

    /// <summary>The treasure at the end of the leader's lane.</summary>
    public Button treasureBtn = null!;
    public Sprite[] treasures = [];
    public Node imgLight = null!;

    /// <summary>By stage, the bubble that tells what the treasure holds.</summary>
    public Node[] rewardShow = [];

    /// <summary>The reward overlay, with a child "Stage1" to "Stage3" for each prize.</summary>
    public Node rewards = null!;
    public Image[] rewardImgs = [];

    private bool getReward;
    private Sequence? preview;

    private void PreviewReward()
    {
        preview?.Complete();
        var bubble = rewardShow[Data.RaceProcess].GetOrAdd<CanvasGroup>();
        (bubble.Node.Active, bubble.Alpha) = (true, 1);
        preview = new Sequence(bubble).Pause(1.2f).Next(bubble.TweenAlpha(0, 0.3f)).Call(() => bubble.Node.Active = false);
    }

    private void ShowReward()
    {
        if (rewards.Active || !WeekendRace.RewardWaits)
        {
            return;
        }

        CanClose = false;
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        for (int stage = 0; stage < WeekendRace.Stages.Length; stage++)
        {
            rewards.Child($"Stage{stage + 1}").Active = stage == Data.RaceProcess;
        }

        mainCanvas.FadeUnder(0).Complete();
        rewards.Require<CanvasGroup>().FadeIn().Then(() =>
        {
            (goRaceBtn.Node.Active, claimBtn.Node.Active) = (true, false);
            Home.raceOpened = false;
        });
    }

    // The stage is paid and marked as paid in one frame; until then its reward waits in the save.
    private void CollectReward()
    {
        if (!WeekendRace.RewardWaits)
        {
            return;
        }

        int stage = Data.RaceProcess;
        Pay(stage);
        if (Data.IsDuringRace)
        {
            Data.RaceProcess = Data.ExistLastReward ? 0 : (stage + 1) % WeekendRace.Stages.Length;
            GetRobot();
            curProcess = Data.TotalProcess!;
        }

        WeekendRace.State = RaceStates.Stop;
        Data.ExistLastReward = false;
        (CanClose, getReward) = (true, true);
        Home.Instance.OrNull()?.UpdateNoRaceLayoutNow();

        var overlay = rewards.Require<CanvasGroup>();
        overlay.StopTweens(complete: true);
        overlay.FadeUnder().Then(() => GameEntry.UI.Dismiss(this));
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        CoroInvokeManager.WaitForUpdateTime(() => GameEntry.Sound.PlayEffect(SoundKey.main_reward_get), 0.8f);
    }

    private void Pay(int stage)
    {
        var (prize, icons) = (WeekendRace.Stages[stage].Prize, rewardImgs[StageIcons[stage]]);
        (prize with { Coins = 0 }).Credit();
        MoveImage.CreateCoinToPos(icons[0].Node.Position, GameEntry.UI.NomralPanelTransform, prize.Coins);
        MoveImage.FlyToPlayButton([.. icons[1..].Select(icon => (icon, 1))]);
    }
}
