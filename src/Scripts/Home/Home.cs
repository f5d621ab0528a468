namespace Brelvanto;

/// <summary>
/// The home screen: three pages, the feature buttons, the play buttons and the one-second tick that keeps them current.
/// </summary>
public partial class Home : Component
{
    public RectNode Play = null!;
    public RectNode Top = null!;
    public RectNode Side = null!;
    public RectNode Bottom = null!;

    /// <summary>Swallows every tap during the entry animation.</summary>
    public Node ClickMask = null!;

    /// <summary>Where flying coins land.</summary>
    public Node CoinTrans = null!;

    /// <summary>Where flying reward icons land.</summary>
    public Node PlayBtnTrans = null!;
    public Button playBtn = null!;
    public Button playBoxBtn = null!;
    public RankPanel rankPanel = null!;

    /// <summary>How many coins and icons are in the air.</summary>
    public int moveImageNum;

    /// <summary>Raised once a second. The race panels add their handlers while they are open.</summary>
    public Action? TimeUpdate;

    /// <summary>Pages do not turn and levels do not start while something moves or flies.</summary>
    public bool IsBusy => animating || moveImageNum > 0;

    // The entry draws the task widget at its end, so a week that ends meanwhile is left to it.
    private bool _entering;

    private static DataModule Data => GameEntry.Data;

    private static bool TasksOpen => Data.LevelIndex >= Data.TaskStartLevel;

    /// <summary>Starts the next level; false when the screen is busy and ignored the request.</summary>
    public bool PlayGame()
    {
        WinFromGame = false;
        if (IsBusy || SceneChangePanel.IsLeavingScene)
            return false;
        StartsWithBox = playBoxBtn.Node.Active;
        SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
        if (Data.TestUser)
            GameEntry.SDK.ReportAnalytics("TestProjectionEnterLevel", "type", TestGroups.Projection);
        return true;
    }

    /// <summary>The play button gives way under a reward that lands on it.</summary>
    public void PlayClicking()
    {
        playBtn.Require<AnimateClicking>().SimulateClick();
        playBoxBtn.Require<AnimateClicking>().SimulateClick();
        GameEntry.SDK.CallVibrate(60);
    }

    protected override void OnCreate()
    {
        Data.TestScrewColorNum = 0;
        Instance = this;
        LayOutPages();
        BeginMovingImages();
        WireButtons();
        CloseUpWithoutTasks();
        UpdateNoAdStatu();
        UpdateRedPointCountDown();
        (posUp, posDown) = (raceBtn.RectNode.AnchoredPosition.Y, noAdsBtn.RectNode.AnchoredPosition.Y);
        StartRoutine(Tick());
        if (Back)
            FirstRunReports.Step("back");
    }

    protected override void OnStart()
    {
        OnChallenge = false;
        TestChallengeLevel = -1;
        GameEntry.SDK.HideBanner();
        PlayEntry();
    }

    protected override void OnDestroy()
    {
        TimeUpdate = null;
        animating = false;
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator Tick()
    {
        Action[] handlers =
        [
            RemoveTaskOldData,
            rankPanel.UpdateRobotRank,
            UpdateRaceProcess,
            UpdateFreeBox,
            CanUpdateDailyData,
            UpdateRedPointCountDown,
            UpdateBtnPos,
        ];
        foreach (var handler in handlers)
            TimeUpdate += () => Log.Guard(handler);
        while (true)
        {
            Log.Guard(TimeUpdate);
            yield return Wait.Seconds(1);
        }
    }

    private void CanUpdateDailyData()
    {
        if (Clock.Now >= Data.DailyUpdateDay)
            Data.UpdateDaily();
    }

    private void BeginMovingImages()
    {
        if (Data.LevelIndex >= Data.RankStartLevel)
            return;
        RankPanel.Find("BG/DisRank/MovingBG")?.Get<Graphic>()?.Material?.Set(
            "_MainTex_ST", new Vector4(Screen.Width / 286f, Screen.Height / 172f, 0, 0));
        var shine = Play.Child(0).Child(0).Require<Image>().Material!;
        new Sequence(this)
            .Pause(4)
            .Next(Tween.Value(this, 1, -1, 2, offset => shine.Set("_Offset", offset)).Eased(Ease.Linear))
            .Looped();
    }

    private void PlayEntry()
    {
        ClickMask.Active = animating = _entering = true;
        taskBtn.Node.SetScale(0);
        foreach (var button in Play.Children)
            button.SetScale(0);

        var entry = new Sequence(this).Pause(GameEntry.UI.NomralPanelCount > 0 ? 0.5f : 0).Pause(0);
        foreach (var part in Top.Children.Cast<RectNode>())
            entry.With(SlideFromMirrored(part, new Vector2(1, -1)));
        foreach (var part in Side.Children.Cast<RectNode>())
            entry.With(SlideFromMirrored(part, new Vector2(-1, 1)));
        if (TasksOpen)
            entry.Call(UpdateTaskProcess).Pause(firstOpenTask ? 0 : 0.35f);
        entry.Pause(0);
        foreach (var button in Play.Children)
            entry.With(button.TweenScale(1, 0.35f).Eased(Ease.OutBack));
        if (TasksOpen && Data.IsGetRainbowScrew)
        {
            var task = Data.CurTaskLevel;
            entry.Pause(1).Pause(task.ps + PointsPerWin >= WeeklyTaskPanel.levelProcess[task.lv] ? 3.25f : 0);
        }

        var week = _weeksEnded;
        entry.Then(() =>
        {
            animating = _entering = false;
            if (week != _weeksEnded)
                ResetTaskShow();
            TryOpenPanel();
        });
    }

    // Only the mirrored axis is moved, because the tick may give a button another slot meanwhile.
    private static Tween SlideFromMirrored(RectNode part, Vector2 mirror)
    {
        var home = part.AnchoredPosition;
        part.AnchoredPosition = home * mirror;
        return (mirror.X < 0 ? part.TweenAnchoredX(home.X, 0.35f) : part.TweenAnchoredY(home.Y, 0.35f)).Eased(Ease.OutBack);
    }
}
