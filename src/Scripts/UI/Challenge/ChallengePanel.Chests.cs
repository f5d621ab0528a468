/*
 * Draws the three months' bars and plays out what a newly won day brings. Row 0 is the current
 * month in each lookup here, so one row number picks the matching bar, chests and grid. SetProcess
 * first draws the bars without a win that is still to be celebrated. AddProcess then grows the bar
 * to the full count and, if a chest is owed, leads through OpenChest and ShowChestReward to
 * ReceiveChest. CanClose is false on entry to that path and turns true at its end, with or without
 * a chest.
 */
namespace Brelvanto;

// Each month's bar with its four chests, and the celebration of a day just won.
public sealed partial class ChallengePanel
{
    /// <summary>A bubble for each chest that shows what it holds.</summary>
    public Node[] rewards = [];
    public Label prepreTotalDay = null!;
    public Label preTotalDay = null!;
    public Label curTotalDay = null!;
    public Button[] prepreRewards = [];
    public Button[] preRewards = [];
    public Button[] curRewards = [];
    public RectNode prepreProcess = null!;
    public RectNode preProcess = null!;
    public RectNode curProcess = null!;
    public Sprite[] rewardObtain = [];
    public Sprite[] rewardUnObtain = [];
    public float totalWidth = 724;

    /// <summary>Where along the bar each chest stands.</summary>
    public float[] rate = [0.15f, 0.45f, 0.7f, 1];
    public CanvasGroup rewardShow = null!;

    /// <summary>The reward overlay's view of each chest.</summary>
    public Node[] rewardViews = [];
    public Button receiveBtn = null!;

    /// <summary>The chest whose reward is on show.</summary>
    public int tempIdx;

    /// <summary>
    /// Set only when AddProcess finds a chest owed, and claimed when the player collects it.
    /// </summary>
    private PendingReward? _chestPrize;

    /// <summary>How much of the bar a count of done days fills: it runs evenly from one chest to the next.</summary>
    public float GetPercentage(int count, DateTime date)
    {
        // In a 30-day month the chests need 1, 7, 14 and 30 days. Ten days done give next = 2, so
        // the share is 0.45 + 0.25 * 3/7, about 0.557, or some 403 of the 724 units of width.
        var needed = ChallengeChests.DaysNeeded(date);
        var next = Array.FindIndex(needed, days => days > count);
        // No day done gives 0, which also keeps next - 1 from falling below the arrays. With the
        // last chest reached FindIndex returns -1, and the bar is full.
        return next switch
        {
            0 => 0,
            < 0 => 1,
            _ => float.Lerp(rate[next - 1], rate[next], (float)(count - needed[next - 1]) / (needed[next] - needed[next - 1])),
        };
    }

    private Button[] Chests(int row) => new[] { curRewards, preRewards, prepreRewards }[row];

    private RectNode Bar(int row) => new[] { curProcess, preProcess, prepreProcess }[row];

    private Vector2 BarSize(int row, int count) =>
        Bar(row).SizeDelta with { X = GetPercentage(count, Clock.Now.AddMonths(-row)) * totalWidth };

    private void SetProcess()
    {
        foreach (var (row, total) in new[] { curTotalDay, preTotalDay, prepreTotalDay }.Index())
        {
            var needed = ChallengeChests.DaysNeeded(Clock.Now.AddMonths(-row));
            // A win not yet celebrated is held back so that AddProcess has something to add: with
            // 7 days done the bar shows 6, and the second chest still looks closed.
            var count = ChallengeCalendar.DaysDone(row) - (Home.challengeDone && RowOf(lastChallengeDay) == row ? 1 : 0);
            total.Text = $"{needed[^1]}";
            Bar(row).SizeDelta = BarSize(row, count);
            foreach (var (chest, button) in Chests(row).Index())
            {
                var reached = count >= needed[chest];
                button.Require<Image>().Sprite = (reached ? rewardObtain : rewardUnObtain)[chest];
                // A reached chest neither twinkles nor offers its preview.
                button.Interactable = button.Node.Child("Twinkle").Active = !reached;
            }
        }
    }

    private void HidePreviews()
    {
        foreach (var bubble in rewards)
            bubble.Active = false;
    }

    private void ShowPreview(int chest)
    {
        HidePreviews();
        rewards[chest].PopIn(0.3f);
        rewards[chest].TweenScale(0, 0.3f).Delayed(2.5f);
    }

    private void AddProcess()
    {
        Home.challengeDone = false;
        // TakeOwed removes the chest from the save, so the prize is earned right here, before the
        // animation, and not when the player collects it.
        var (row, chest) = (_shownRow, ChallengeChests.TakeOwed());
        if (chest != ChallengeChests.None)
            _chestPrize = PendingReward.Earn(ChallengeChests.Prizes[chest], this);
        Grid(row).Child(ChallengeCalendar.CellOf(lastChallengeDay)).Child(0).PopIn();
        Bar(row).TweenSizeDelta(BarSize(row, ChallengeCalendar.DaysDone(row)), 0.5f).Delayed(0.5f).Then(() =>
        {
            // Without a chest the celebration ends here and the buttons work again; with one they
            // wait for ReceiveChest.
            if (chest == ChallengeChests.None)
                CanClose = true;
            else
                OpenChest(Chests(row)[chest].RectNode, chest);
        });
    }

    private void OpenChest(RectNode box, int chest)
    {
        // Noted before the chest changes parent, because the last step needs them to put it back
        // on its bar.
        var (shelf, place, opening) = (box.Parent, box.AnchoredPosition, box.Require<ChestOpening>());
        box.SetParent(mainCanvas.Node);
        var (from, to) = (box.Position, Node.Position);
        var arc = BezierCurve.QuardaticBezier(from, (from + to) / 2 + 2 * Vector3.UnitY, to, 10);
        new Sequence(box)
            .Pause(0.25f)
            .Next(box.ShakeRotation(0.5f, new Vector3(0, 0, 15)))
            .Next(box.TweenPath(arc[1..], 1))
            .With(box.TweenScale(2.25f * box.LocalScale.X, 1))
            .Call(() => opening.Enabled = true)
            .Pause(0.75f)
            .Call(() => ShowChestReward(chest))
            .Pause(0.25f)
            .Then(() =>
            {
                // Switched off so that enabling it for another chest opening runs OnEnable, and
                // with it the burst, again. The anchored position is set after the parent it is
                // measured from.
                opening.Enabled = false;
                box.SetParent(shelf);
                box.AnchoredPosition = place;
                box.SetScale(1);
            });
    }

    private void ShowChestReward(int chest)
    {
        // ReceiveChest reads this to find the view and the prize.
        tempIdx = chest;
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        mainCanvas.FadeUnder();
        foreach (var (i, view) in rewardViews.Index())
            view.Active = i == chest;
        rewardShow.FadeIn();
    }

    private void ReceiveChest()
    {
        // CanClose is already true after the first tap, so a second one collects nothing.
        if (CanClose)
            return;
        CanClose = true;
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        var (view, prize) = (rewardViews[tempIdx], ChallengeChests.Prizes[tempIdx]);
        _chestPrize?.Claim(view.Child("Coin/img").Position, GameEntry.UI.NomralPanelTransform);
        // The icons are numbered without gaps, so counting stops at the first zero: 2 drills, 2
        // hammers and no brooms use Item1 and Item2. This relies on each prize filling the
        // boosters in this order.
        int[] boosters = [prize.Drills, prize.Hammers, prize.Brooms];
        MoveImage.FlyToPlayButton(
            [.. boosters.TakeWhile(count => count > 0)
                .Select((count, i) => (view.Child($"Item{i + 1}/img").Require<Image>(), count))]);
        rewardShow.FadeOut();
        GameEntry.UI.ClosePanel<ChallengePanel>();
    }
}
