namespace Brelvanto;

/// <summary>
/// The calendar of daily challenges: today's is free, and a missed day of the last three months costs an advertisement.
/// </summary>
public sealed partial class ChallengePanel : BasePanel
{
    public CanvasGroup mainCanvas = null!;
    public RectNode BG = null!;
    public RectNode banner = null!;
    public Node title = null!;
    public Node panel = null!;
    public Button ruleBtn = null!;
    public Button desc = null!;
    public Button closeBtn = null!;
    public Button startBtn = null!;
    public Button adBtn = null!;

    /// <summary>The day just won while the panel has yet to celebrate it, else the day selected when it opened.</summary>
    public DateTime lastChallengeDay;

    private float _bannerY;

    /// <summary>Calendar months from <paramref name="b"/> to <paramref name="a"/>, days ignored.</summary>
    public static int MonthDiff(DateTime a, DateTime b) => (a.Year - b.Year) * 12 + a.Month - b.Month;

    public override void OnOpen()
    {
        lastChallengeDay = Home.challengeDone ? ChallengeCalendar.LastWonDay : Home.challengeDay;
        if (Home.challengeDone && IsOnCalendar(lastChallengeDay))
        {
            cur = lastChallengeDay;
        }
        else
        {
            Home.challengeDone = false;
            ChallengeChests.SettleOwed();
        }

        // Held from the start, or a quick tap could close the panel before it has shown the win.
        CanClose = !Home.challengeDone;
        desc.Node.Active = rewardShow.Node.Active = false;
        tempIdx = 0;
        ChangeMonth(0);
        PlayEntry();
        Home.Instance.OrNull()?.TimeUpdate += FollowDay;
    }

    public override void OnClose()
    {
        // Closed before its entry had ended: the introduction is over all the same, or it would come back on every visit
        // and hold up the home screen's offers.
        Home.firstOpenChallenge = false;
        Home.Instance.OrNull()?.TimeUpdate -= FollowDay;
        this.StopTweens();
        desc.Node.Active = false;
        mainCanvas.FadeUnder();
        BG.PopOut(ease: Ease.InSine).Then(() => Node.Active = false);
    }

    protected override void OnCreate()
    {
        (cur, _bannerY) = (Clock.Now, banner.AnchoredPosition.Y);
        closeBtn.Clicked += GameEntry.UI.ClosePanel<ChallengePanel>;
        desc.Clicked += () => desc.Node.CloseRules();
        receiveBtn.Clicked += ReceiveChest;
        OnTap(ruleBtn, OpenRules);
        OnTap(startBtn, PlayToday);
        OnTap(adBtn, PlayAfterAdvertisement);
        OnTap(lastBtn, () => ChangeMonth(-1));
        OnTap(nextBtn, () => ChangeMonth(1));
        for (var row = 0; row < ChallengeCalendar.Months; row++)
        {
            foreach (var (chest, button) in Chests(row).Index())
                OnTap(button, () => ShowPreview(chest));
            foreach (var (index, cell) in Grid(row).Children.SkipLast(1).Index())
                OnTap(cell.Require<Button>(), () => Select(DayInCell(cur, index)));
        }
    }

    /// <summary>Wires a button that does nothing while a win is being shown.</summary>
    private void OnTap(Button button, Action action) => button.Clicked += () =>
    {
        if (CanClose)
            action();
    };

    private void PlayEntry()
    {
        BG.StopTweens();
        BG.AnchoredPosition = Vector2.Zero;
        BG.SetScale(1);
        mainCanvas.FadeIn(from: 0.2f);
        banner.AnchoredPosition = banner.AnchoredPosition with { Y = _bannerY - 350 };
        panel.LocalScale = new Vector3(1, 0, 1);
        title.PopIn(0.3f);
        startBtn.Node.GrowIn(0.25f, 0.4f);
        adBtn.Node.GrowIn(0.25f, 0.4f);
        new Sequence(this)
            .At(0, banner.TweenAnchoredY(_bannerY, 0.3f))
            .At(0.25f, panel.TweenScale(1, 0.3f))
            .At(0.65f, AfterEntry);
    }

    private void AfterEntry()
    {
        if (Home.challengeDone)
        {
            AddProcess();
        }
        else if (Home.firstOpenChallenge)
        {
            Home.firstOpenChallenge = false;
            OpenRules();
        }
    }

    private void OpenRules()
    {
        HidePreviews();
        desc.Node.OpenRules();
    }

    // Today's challenge is the free one, and midnight may pass while the calendar is on show.
    private void FollowDay()
    {
        if (CanClose && Clock.Now.Date != _drawnOn)
            ChangeMonth(0);
    }

    // Until the next tick redraws the calendar, the free button still offers a day that midnight has made a missed one.
    private void PlayToday()
    {
        if (Home.challengeDay == Clock.Now.Date)
            Play(Home.challengeDay);
        else
            ChangeMonth(0);
    }

    // A month that midnight has pushed off the calendar counts no win, so its missed days are not worth an advertisement.
    private void PlayAfterAdvertisement()
    {
        var day = Home.challengeDay;
        if (!IsOnCalendar(day))
        {
            ChangeMonth(0);
            return;
        }

        GameEntry.SDK.ShowReward(() =>
        {
            if (GameEntry.Data.TestChallenge)
                GameEntry.SDK.ReportAnalytics("TestChallengeForChallengeVideoAds", "type", TestGroups.Challenge);
            Play(day, paid: true);
        });
    }

    private void Play(DateTime day, bool paid = false)
    {
        GameEntry.UI.Dismiss(this);
        Home.Instance.OrNull()?.PlayChallenge(day, paid);
    }
}
