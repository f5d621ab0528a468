namespace Brelvanto;

// The weekly-task widget: turning a won level's points into a filling bar.
public partial class Home
{
    private const int PointsPerWin = 3;

    public float totalWidth;
    public RectNode slot = null!;
    public Label processText = null!;

    /// <summary>One icon for each kind of prize, in the order of <see cref="LadderPrize"/>.</summary>
    public Node prop = null!;

    /// <summary>The same icons again, to show a prize being paid.</summary>
    public Node lastProp = null!;
    public Node complete = null!;
    public bool hasTrigger;

    // Rises as each week ends, so that points of the week before, still landing, are not drawn over the new one.
    private int _weeksEnded;

    // The last point that a landing screw drew. On a slow frame the next screw lands before the full bar has paid.
    private TaskInfo? _landed;

    public void UpdateTaskProcess()
    {
        if (firstOpenTask)
            IntroduceTasks();
        else
            ShowTask();
    }

    public void ShowTask()
    {
        var last = Data.CurTaskLevel;
        var now = last;
        if (Data.IsGetRainbowScrew)
        {
            Data.IsGetRainbowScrew = false;
            Data.CurTaskLevel = now = last + PointsPerWin;
            if (!last.isMax && (now.lv > last.lv || now.isMax))
                _prize = PendingReward.Earn(PrizeOf(last.lv));
        }

        DrawTask(last);
        taskBtn.Node.PopIn(0.4f).Then(() => CreateFlyScrew(last, now));
    }

    public void CreateFlyScrew(TaskInfo last, TaskInfo now)
    {
        GameEntry.Sound.PlayEffect(SoundKey.boltUp);
        if (!(now > last) || last.isMax)
            return;
        var (token, week) = (taskBtn.Node.Child("rainbowScrew"), _weeksEnded);
        MoveImage.CreateMoveToPosCb(
            token.Require<Image>().Sprite!, Vector3.Zero, token.Position, GameEntry.UI.NomralPanelTransform,
            Land, 1, 0.35f, PointsPerWin, 0.2f, 0);

        void Land()
        {
            if (IsDestroyed || week != _weeksEnded)
                return;
            if (!last.isMax)
                PlayProgressGrow(last += 1);
            GameEntry.SDK.CallVibrate(60);
        }
    }

    public void PlayProgressGrow(TaskInfo now)
    {
        _landed = now;
        var completed = now.c && !now.isMax;
        var needed = WeeklyTaskPanel.levelProcess[completed ? now.lv - 1 : now.lv];
        var shown = completed ? needed : now.ps;
        processText.Text = $"{shown}/{needed}";
        taskBtn.Require<AnimateClicking>().SimulateClick();
        slot.TweenSizeDelta(slot.SizeDelta with { X = totalWidth * shown / needed }, 0.15f).Eased(Ease.InOutSine).Then(() =>
        {
            if (shown < needed || hasTrigger)
                return;
            hasTrigger = true;
            PlayTaskGetReward(now);
            PlayTaskNextLevel(now);
            GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        });
    }

    public void PlayTaskNextLevel(TaskInfo now)
    {
        if (now.isMax)
        {
            // The week may have ended since these points were stored, and its fresh ladder is not to be overwritten.
            if (Data.CurTaskLevel.isMax)
                Data.CurTaskLevel = new TaskInfo(now.lv, now.ps, false);
            CoroInvokeManager.WaitForUpdateTime(ShowLadderComplete, 4);
            return;
        }

        var (old, next) = (PrizeIcon(prop, now.lv - 1), PrizeIcon(prop, now.lv));
        old.TweenScale(0, 0.5f).Eased(Ease.InBack).Delayed(0.25f).Then(() =>
        {
            old.Active = old == next;
            LabelPrize(next, now.lv);
            hasTrigger = false;
        });
        next.PopIn(0.5f, 0.8f);

        // A screw that landed before the full bar had paid has drawn its point on this level already.
        if (_landed is not { } landed || !(landed > now))
            DrawPoints(new TaskInfo(now.lv, 0, false));
    }

    public void RemoveTaskOldData()
    {
        if (!Data.TurnWeekOver())
            return;
        Data.CurTaskLevel = new TaskInfo(1, 0, false);
        Data.IsGetRainbowScrew = false;
        _weeksEnded++;
        if (!_entering)
            ResetTaskShow();
    }

    public void ResetTaskShow() => DrawTask(new TaskInfo(1, 0, false));

    private static Node PrizeIcon(Node icons, int level) => icons.Child(WeeklyTaskPanel.propType[level]);

    private static void LabelPrize(Node icon, int level) =>
        icon.GetInChildren<Label>()!.Text = WeeklyTaskPanel.RewardLabel(level);

    private void DrawTask(TaskInfo task)
    {
        var current = PrizeIcon(prop, task.lv);
        foreach (var icon in prop.Children)
            icon.Active = icon == current;
        current.SetScale(1);
        LabelPrize(current, task.lv);
        DrawPoints(task);
        complete.Active = task.isMax;
    }

    private void DrawPoints(TaskInfo task)
    {
        var needed = WeeklyTaskPanel.levelProcess[task.lv];
        slot.SizeDelta = slot.SizeDelta with { X = totalWidth * Math.Min(task.ps, needed) / needed };
        processText.Text = $"{task.ps}/{needed}";
    }

    private void ShowLadderComplete()
    {
        if (IsDestroyed || !Data.CurTaskLevel.isMax)
            return;
        hasTrigger = false;
        complete.Active = true;
        var text = complete.GetInChildren<Label>()!.Node;
        text.SetScale(0.5f);
        text.TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }

    private void IntroduceTasks()
    {
        const float IntroductionShade = 0.85f;
        var mask = Side.Child("Mask");
        var shade = mask.Require<Image>();
        var twinkles = new[] { packBtn, noAdsBtn }
            .Select(button => button.Node.Child("BlinkStarParticle").Require<ParticleEffect>()).ToList();
        menu.SetParent(HomePanel, keepWorldPose: false);
        menu.SiblingIndex = 1;

        // The menu now slides with the page, so a swipe would carry off every button.
        taskBtn.Interactable = topScroll.Enabled = false;
        ResetTaskShow();
        twinkles.ForEach(twinkle => twinkle.Stop(clear: true));
        mask.Active = true;
        shade.TweenAlpha(IntroductionShade, 1).Eased(Ease.InOutSine).Then(() => ClickMask.Active = false);
        foreach (var (i, part) in new[] { taskBtn.Node, mask.Child(0), mask.Child(1) }.Index())
            part.PopIn(0.35f, 1 + 0.15f * i).WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.boltUp));

        mask.Child("dialog/openBtn").Require<Button>().Clicked += () =>
        {
            GameEntry.UI.OpenPanel<WeeklyTaskPanel>();
            taskBtn.Interactable = true;
            twinkles.ForEach(twinkle => twinkle.Play());
            mask.Child(0).Active = mask.Child(1).Active = false;
            shade.TweenAlpha(0, 0.5f).Eased(Ease.InOutSine).Then(() =>
            {
                (mask.Active, topScroll.Enabled) = (false, true);
                menu.SetParent(Bottom, keepWorldPose: false);
            });
        };
    }
}
