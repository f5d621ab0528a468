namespace Brelvanto;

/// <summary>Ends a won level: advances the player, pays the level's coins once, and leaves for the next level or home.</summary>
public sealed partial class GameWinPanel : BasePanel
{
    private const int LevelCoins = 10;
    private const int LastLevelWithoutHome = 3;

    public ParticleEffect coinParticle = null!;
    public Node adBtn = null!;
    public Node normalBtn = null!;
    public Node continueBtn = null!;

    /// <summary>The number of the level that was won.</summary>
    public int lastIndex;

    private PendingReward coins = null!;

    /// <summary>Set by the first claim, before its count-up, so that no second button can claim meanwhile.</summary>
    private bool claimed;

    /// <summary>Whether the claim was of the plain coins, whose multiple an advertisement on its way still owes.</summary>
    private bool claimedPlain;

    public override void OnOpen()
    {
        Home.WinFromGame = false;
        sideDistance = sideDistanceTransform;
        claimed = claimedPlain = false;
        coins = PendingReward.Earn(new Reward(LevelCoins), this);
        GameEntry.Sound.PlayEffect(SoundKey.game_win);
        ResetLook();
        StartRoutine(DelayShow());

        var data = GameEntry.Data;
        WinReports.LevelPassed(data.LevelIndex);
        if (FakeLevelTransform.IsNowTureLevel())
        {
            data.RealLevelPlayed++;
        }

        if (!Home.OnChallenge)
        {
            data.LevelIndex++;
        }

        // The whole win is stored in the frame that raises the level number, so that no kill can keep only a part of it.
        boosterStep = BoosterProgress.Advance();
        WinRecords.RecordWin();
        WinRecords.KeepRainbowScrews();
        GameManager.levelWinEnd = true;
        ReportEvent();
    }

    public override void OnClose()
    {
        Node.Active = false;
        if (lastIndex <= LastLevelWithoutHome && !Home.OnChallenge)
        {
            SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
            Home.WinFromGame = false;
            return;
        }

        var data = GameEntry.Data;
        Home.firstOpenTask = data.LevelIndex == data.TaskStartLevel;
        Home.firstOpenRank = data.LevelIndex == data.RankStartLevel;
        Home.firstOpenChallenge = data.LevelIndex == data.ChallengeStartLevel && !Home.OnChallenge;
        Home.Back = false;
        SceneChangePanel.ChangeTo(SceneChangePanel.HomeScene);
    }

    public void ReportEvent() => WinReports.LevelFinished();

    public void ContinueAddCoin()
    {
        if (TryClaim(continueBtn))
        {
            isPointMove = false;
            AddCoinEffects(LevelCoins, continueBtn);
        }
    }

    public void NormalAddCoin()
    {
        if (TryClaim(normalBtn))
        {
            AddCoinEffects(LevelCoins, normalBtn);
        }
    }

    public void AdAddCoin()
    {
        if (claimed)
        {
            return;
        }

        if (GameEntry.SDK.IsRewardLoaded())
        {
            HoldPointer();
        }

        GameEntry.SDK.RewardType = RewardADType.multiple;
        GameEntry.SDK.ShowReward(CountUpMultipliedCoins);
    }

    /// <summary>Credits the coins, records the win for the live events, and closes once the coins have landed.</summary>
    public void AddCoinEffects(int count, Node btnTrans)
    {
        if (coins.IsPaid)
        {
            return;
        }

        claimed = true;
        WinReports.CoinsCollected();
        CoroInvokeManager.WaitForUpdateTime(() => GameEntry.Sound.PlayEffect(SoundKey.game_coins_collect), 0.2f);
        Home.WinFromGame = true;
        coins.Upgrade(new Reward(count));
        coins.Claim(btnTrans.Position, GameEntry.UI.NomralPanelTransform);
        coinParticle.Play();
        StartRoutine(CloseWhenCoinsHaveLanded());
    }

    private static IEnumerator CloseWhenCoinsHaveLanded()
    {
        yield return Wait.Seconds(1.5f);
        yield return Wait.Until(() => GameEntry.UI.NomralPanelTransform.GetInChildren<MoveImage>() == null);

        // A prompt that opened over a claim is answered first: the change of scene would sweep it away unanswered.
        yield return Wait.Until(() => GameEntry.UI.TopPopUp is null);
        GameEntry.UI.ClosePanel<GameWinPanel>();
    }

    private bool TryClaim(Node button)
    {
        if (claimed)
        {
            return false;
        }

        coinParticle.Node.Position = button.Position;
        claimedPlain = button != adBtn;
        return claimed = true;
    }

    private void CountUpMultipliedCoins()
    {
        // An advertisement that answers after a plain claim still pays the rest of its multiple, once.
        if (!TryClaim(adBtn))
        {
            if (claimedPlain)
            {
                claimedPlain = false;
                PendingReward.Earn(new Reward(multipliedCoins - LevelCoins), this).Claim();
            }

            return;
        }

        isPointMove = false;
        int amount = multipliedCoins;
        coins.Upgrade(new Reward(amount));
        point.TweenScale(1.5f, 0.35f).Looped(2, LoopMode.Yoyo);
        Tween.Value(this, LevelCoins, amount, 0.5f, value => bigCoinNum.Text = $"{(int)value}")
            .Delayed(0.7f)
            .WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.growAdCoin))
            .Then(() => AddCoinEffects(amount, adBtn));
    }
}
