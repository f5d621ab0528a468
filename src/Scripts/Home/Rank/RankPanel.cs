namespace Brelvanto;

/// <summary>The home screen's third page: the player's week against nine generated opponents.</summary>
public sealed partial class RankPanel : Component
{
    private const int robotNum = DataModule.RankRowCount;
    private const int PodiumPlaces = 3;
    private const float ResultButtonRoom = 200;

    private static readonly float[] ratePool =
        [0.15f, 0.2f, 0.25f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.8f, 0.9f];

    public Node onRank = null!;
    public Node disRank = null!;
    public Node redPoint = null!;
    public RectNode banner = null!;
    public RectNode scroll = null!;
    public RectNode viewport = null!;
    public RectNode content = null!;
    public Button openDescBtn = null!;
    public Button desc = null!;
    public Node point = null!;
    public Label endTime = null!;

    /// <summary>The rows by place. The first three stand on the podium, the others in the scrolling list.</summary>
    public RectNode[] robots = [];

    /// <summary>Row backgrounds: places 1 to 3, any other place, and the score badge of such a row.</summary>
    public Sprite[] boardIsPlayer = [];
    public Sprite[] boardNoPlayer = [];

    /// <summary>The player's row after the last sort.</summary>
    public int playerIdx;

    private float topOffset;

    /// <summary>The prize window, the rename board or the rules stand over the home screen.</summary>
    public bool IsWindowOpen => rewardShow.Active || renameBoard.Active || desc.Node.Active;

    /// <summary>Fills all entries but the player's with different values of the pool, which must hold enough of them.</summary>
    public static void FillUnique<T>(T[] target, T[] pool)
    {
        var used = new HashSet<T>();
        for (int i = 1; i < robotNum; i++)
        {
            do
            {
                target[i] = Rng.Pick(pool);
            }
            while (!used.Add(target[i]));
        }
    }

    /// <summary>Builds a new week.</summary>
    public void ResetRobot()
    {
        var (names, rates) = (new string[robotNum], new float[robotNum]);
        FillUnique(names, commonNames);
        FillUnique(rates, ratePool);
        RankedList.StartWeek(names, rates);
    }

    /// <summary>The list's share of the home screen's tick.</summary>
    public void UpdateRobotRank()
    {
        if (RankedList.IsUnlocked && (BuildIfMissing() || RankedList.Advance()))
        {
            UpdatePanel();
        }
    }

    /// <summary>Introduces the list when it has just been unlocked.</summary>
    public void FirstOpenPanel()
    {
        Home.firstOpenRank = false;
        ResetRobot();
        RankedList.PlayerName = RankedList.DefaultName;
        UpdatePanel();
        new Sequence(this).Pause(0.1f).Call(SlideHere).Pause(0.75f).Call(OpenRules);

        static void SlideHere()
        {
            Home.Instance!.moveImageNum = 0;
            Home.Instance.MovePanel(1);
        }
    }

    protected override void OnCreate()
    {
        KeepClearOfNotch();
        openDescBtn.Clicked += OpenRules;
        desc.Clicked += CloseRules;
        showRewardBtn.Clicked += OpenResult;
        receiveBtn.Clicked += ClaimPrize;
        submitBtn.Clicked += SubmitName;
        inputName.Changed += CheckName;
        foreach (var row in robots)
        {
            row.Child("name/renameBtn").Require<Button>().Clicked += OpenRename;
        }
    }

    protected override void OnStart()
    {
        onRank.Active = RankedList.IsUnlocked;
        disRank.Active = !onRank.Active;
        if (disRank.Active)
        {
            return;
        }

        if (GameEntry.Data.RankNeedReflash)
        {
            ResetRobot();
        }

        UpdatePanel();
        StartRoutine(UpdateTime());
    }

    protected override void OnUpdate()
    {
        if (desc.Node.Active && desc.IsUsable && Input.KeyDown(Key.Back) && GameEntry.UI.BackKeyReaches(null))
        {
            CloseRules();
        }
    }

    private bool BuildIfMissing()
    {
        if (RankedList.IsWhole)
        {
            return false;
        }

        if (GameEntry.Data is not { RankName: null, RankScore: null, RankRate: null })
        {
            Log.Warning("The saved ranked list is incomplete and starts afresh.");
        }

        ResetRobot();
        return true;
    }

    private void KeepClearOfNotch()
    {
        topOffset = SafeAreaRect.GetTopOffset();
        var down = new Vector2(0, -topOffset);
        banner.SizeDelta -= down;
        scroll.OffsetMax += down;
        foreach (var part in robots.Take(PodiumPlaces).Append(openDescBtn.RectNode))
        {
            part.AnchoredPosition += down;
        }
    }

    private IEnumerator UpdateTime()
    {
        while (true)
        {
            ShowTimeLeft();
            if (RankedList.IsRunning)
            {
                point.TweenTurnBy(new Vector3(0, 0, -90), 0.2f);
            }

            yield return Wait.Seconds(1);
        }
    }

    private void ShowTimeLeft() => ComposedText.Show(endTime, texts => RankedList.IsRunning
        ? Countdown.Long(Week.Left(Clock.Now, RankedList.End))
        : texts.GetLanguageValueByKey("Finish"));

    private void OpenRules()
    {
        Raise(desc.Node);
        desc.Node.OpenRules();
    }

    private void CloseRules()
    {
        AllowPaging(true);
        desc.Node.CloseRules().Then(() => PutBack(desc.Node));
    }

    // An overlay must cover the menu bar as well, and stay in place when the pages slide.
    private static void Raise(Node overlay)
    {
        AllowPaging(false);
        Move(overlay, Home.Instance!.Node);
    }

    private void PutBack(Node overlay)
    {
        overlay.Active = false;
        Move(overlay, Node);
    }

    private static void Move(Node overlay, Node parent)
    {
        overlay.SetParent(parent, keepWorldPose: false);
        overlay.MoveToFront();
        ((RectNode)overlay).AnchoredPosition = Vector2.Zero;
    }

    private static void AllowPaging(bool allowed) => Home.Instance!.topScroll.Enabled = allowed;
}
