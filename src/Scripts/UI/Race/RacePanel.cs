namespace Brelvanto;

/// <summary>The track of the weekend race, where the player sees the standings and collects a won stage.</summary>
public sealed partial class RacePanel : BasePanel
{
    private const float NextStageDelay = 2.5f;

    public Node bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Button openDescBtn = null!;
    public Button closeDescBtn = null!;
    public Node desc = null!;
    public Button goRaceBtn = null!;
    public Button closeBtn = null!;
    public Label endTime = null!;
    public Node point = null!;
    public LocalizationComponent processText = null!;
    public ParticleEffect[] fires = [];
    public ParticleEffect[] smokes = [];

    private Routine? pendingClose;

    /// <summary>While the reward of a past weekend waits, asking shows that reward instead.</summary>
    public override bool CanClose
    {
        get
        {
            if (!GameEntry.Data.ExistLastReward)
            {
                return canClose;
            }

            ShowReward();
            return false;
        }
    }

    private static DataModule Data => GameEntry.Data;

    /// <summary>A lost stage is about to close the panel.</summary>
    private bool hasSq => pendingClose != null;

    public override void OnOpen()
    {
        (CanClose, getReward) = (true, false);
        rewards.Active = desc.Active = goRaceBtn.Node.Active = imgLight.Active = false;
        claimBtn.Node.Active = Data.ExistLastReward;
        treasureBtn.Node.Active = Data.IsDuringRace || WeekendRace.RewardWaits;
        PrepareRacers();
        ShowTimeLeft();
        ShowDeveloperControls();
        PopIn();
        UpdatePanel(entryRun: true);
        Home.Instance.OrNull()?.TimeUpdate += UpdateTime;
    }

    public override void OnClose()
    {
        CoroInvokeManager.StopCoro(pendingClose);
        pendingClose = null;
        rewards.Active = false;
        Home.raceEnd = false;
        Home.Instance.OrNull()?.TimeUpdate -= UpdateTime;
        Home.Instance.OrNull()?.UpdateRedPointCountDown();
        foreach (var effect in fires.Concat(smokes))
        {
            effect.Stop();
        }

        if (desc.Active)
        {
            desc.CloseRules();
        }

        mainCanvas.FadeUnder();
        bG.PopOut().Then(() =>
        {
            Node.Active = false;
            if (getReward && Home.Instance.Exists())
            {
                // Hosted by the home screen, so that the offer lapses when the player leaves for a level.
                CoroInvokeManager.WaitForUpdateTime(Home.Instance, OfferNextStage, NextStageDelay);
            }

            getReward = false;
        });
    }

    protected override void OnCreate()
    {
        openDescBtn.Clicked += () => desc.OpenRules();
        closeDescBtn.Clicked += () => desc.CloseRules();
        closeBtn.Clicked += GameEntry.UI.ClosePanel<RacePanel>;
        goRaceBtn.Clicked += GoRace;
        claimBtn.Clicked += ShowReward;
        receiveBtn.Clicked += CollectReward;
        treasureBtn.Clicked += PreviewReward;
    }

    private static void GoRace()
    {
        GameEntry.UI.ClosePanel<RacePanel>();
        Home.Instance.OrNull()?.PlayWhenAtRest();
    }

    // Not over the track opened again, nor over anything else that the player has opened meanwhile, a pop-up or a window of
    // a page, which it would hide, nor while a level that the player has asked for waits for the screen to come to rest:
    // it would wait for the offer.
    private void OfferNextStage() =>
        GameEntry.UI.OpenPanel<StartRacePanel>(() => Data.IsDuringRace && WeekendRace.State == RaceStates.Stop
            && GameEntry.UI.TopPopUp is null && Home.Instance is not ({ IsLevelWaiting: true } or { IsPageWindowOpen: true }));

    private void PopIn()
    {
        mainCanvas.FadeIn();
        bG.PopIn().Then(() => Array.ForEach([.. fires, .. smokes], effect => effect.Play()));
        bG.Child("Banner").PopIn(0.4f, delay: 0.35f);
        openDescBtn.Node.PopIn(0.4f, delay: 0.4f);
        closeBtn.Node.PopIn(0.4f, delay: 0.4f);
        bG.Child("TimeBase").PopIn(0.4f, delay: 0.45f);
        goRaceBtn.Node.PopIn(0.4f, delay: 0.55f);
        goRaceBtn.Node.Active = false;
    }

    private void UpdateTime()
    {
        if (WeekendRace.State == RaceStates.Stop && WeekendRace.IsLost && !hasSq)
        {
            pendingClose = CoroInvokeManager.WaitForUpdateTime(() => GameEntry.UI.Dismiss(this), 1);
        }

        ShowTimeLeft();
        ShowDeveloperControls();
        if (Data.IsDuringRace)
        {
            point.TweenTurnBy(new Vector3(0, 0, -90), 0.2f);
            if (Data.TotalProcess is { } wins && !wins.SequenceEqual(curProcess))
            {
                curProcess = wins;
                UpdatePanel(entryRun: false);
            }

            return;
        }

        goRaceBtn.Node.Active = false;
        claimBtn.Node.Active = Data.ExistLastReward;
        if (!Data.ExistLastReward)
        {
            WeekendRace.FallBackToFirstStage();
        }
    }

    private void ShowTimeLeft() => ComposedText.Show(endTime, texts => Data.IsDuringRace && !Data.ExistLastReward
        ? Countdown.Long(Data.RaceRemainingTime)
        : texts.GetLanguageValueByKey("Finish"));
}
