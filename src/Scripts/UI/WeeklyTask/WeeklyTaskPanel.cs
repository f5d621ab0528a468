namespace Brelvanto;

/// <summary>Shows the whole weekly ladder and the player's place on it. The home screen pays its prizes.</summary>
public sealed partial class WeeklyTaskPanel : BasePanel
{
    /// <summary>How far the list scrolls before its last row is in view.</summary>
    public const float ListEnd = 4837;

    public RectNode bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Button closeBtn = null!;
    public Button openDescBtn = null!;
    public Button desc = null!;
    public ParticleEffect ps = null!;
    public RectNode content = null!;

    /// <summary>Child lv is the row of ladder level lv.</summary>
    public Node ccontent = null!;
    public RectNode curProcess = null!;

    /// <summary>One labelled icon for each <see cref="LadderPrize"/>.</summary>
    public Node[] props = [];

    /// <summary>The hand of the countdown's clock.</summary>
    public Node point = null!;
    public Label processText = null!;
    public Label endTime = null!;
    public Node? rewardPos;
    public DateTime nextMonday;

    // The place on the ladder as drawn: the week may end while the panel is open, and the home screen then starts anew.
    private (int Level, int Points) _shown;

    public override void OnOpen()
    {
        mainCanvas.FadeIn();
        desc.Node.Active = false;
        bG.PopIn().Then(() =>
        {
            if (!Home.firstOpenTask)
                return;
            Home.firstOpenTask = false;
            OpenDescription();
        });
        closeBtn.Node.PopIn(0.4f, 0.3f);

        Show(GameEntry.Data.CurTaskLevel);
    }

    public override void OnClose()
    {
        // Closed before it had grown: the introduction is over all the same, or it would hold up the home screen's offers.
        Home.firstOpenTask = false;
        mainCanvas.FadeOut();
        bG.PopOut();
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += GameEntry.UI.ClosePanel<WeeklyTaskPanel>;
        openDescBtn.Clicked += OpenDescription;
        desc.Clicked += () =>
        {
            desc.Node.CloseRules();
            ps.Play();
        };
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    private void OpenDescription()
    {
        ps.Stop(clear: true);
        desc.Node.OpenRules();
    }

    private void Show(TaskInfo task)
    {
        ShowProgress(task);
        ShowRows(task);
        _shown = (task.lv, task.ps);
    }

    private void ShowProgress(TaskInfo task)
    {
        var needed = levelProcess[task.lv];
        var fullWidth = ((RectNode)curProcess.Parent!).Size.X;
        curProcess.SizeDelta = curProcess.SizeDelta with { X = fullWidth * Math.Min(task.ps, needed) / needed };
        processText.Text = $"{task.ps}/{needed}";
        var prize = props[propType[task.lv]];
        foreach (var prop in props)
            prop.Active = prop == prize;
        prize.GetInChildren<Label>()!.Text = RewardLabel(task.lv);
    }

    private void ShowRows(TaskInfo task)
    {
        for (var lv = 1; lv <= TopLevel; lv++)
        {
            var (row, won) = (ccontent.Child(lv), lv < task.lv || task.isMax);
            row.Child("getFlag").Active = won;
            row.Child("curFlag").Active = !won && lv == task.lv;
            row.Child("base/lock").Active = !won;
        }

        var previous = (RectNode)ccontent.Child(Math.Max(1, task.lv - 1));
        content.GetInParents<ScrollView>()!.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Min(-previous.AnchoredPosition.Y, ListEnd) };
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            if (GameEntry.Data.CurTaskLevel is var task && (task.lv, task.ps) != _shown)
                Show(task);
            nextMonday = GameEntry.Data.LadderEnd(Clock.Now);
            endTime.Text = Countdown.Long(Week.Left(Clock.Now, nextMonday));
            point.TweenTurnBy(new Vector3(0, 0, -90), 0.2f);
            yield return Wait.Seconds(1);
        }
    }
}
