using System.Globalization;

namespace Brelvanto;

/// <summary>The lucky wheel: one free spin a day, and any number more for an advertisement each.</summary>
public sealed class RollPanel : BasePanel
{
    public const float SegmentAngle = 45;

    /// <summary>The pointer stops at least this far inside a segment, so that nobody doubts which one it shows.</summary>
    private const float EdgeMargin = 4;

    /// <summary>The booster number that a segment pays; the other segments pay the coins on their label.</summary>
    private static readonly Dictionary<int, int> BoosterOfSegment = new() { [0] = 0, [6] = 1, [1] = 2 };

    public CanvasGroup mainCanvas = null!;
    public RectNode BG = null!;
    public Node mainWheel = null!;
    public Node mainInfo = null!;

    /// <summary>The turning disc. Child i is segment i, holding its picture and then its label.</summary>
    public Node wheelActive = null!;
    public List<Node> lights = [];
    public Node BtnFree = null!;
    public Node BtnAd = null!;
    public Button closeBtn = null!;
    public Button rollBtn = null!;

    /// <summary>The angle at which each segment ends, anticlockwise from the top.</summary>
    public float[] rewards = [0, 45, 90, 135, 180, 225, 270, 315];

    /// <summary>Each segment's chance on the free spin.</summary>
    public float[] races = [0.12f, 0.12f, 0.16f, 0.10f, 0.06f, 0.16f, 0.12f, 0.16f];

    /// <summary>Each segment's chance on a spin for an advertisement.</summary>
    public float[] ADraces = [0.18f, 0.18f, 0.08f, 0.14f, 0.08f, 0.08f, 0.18f, 0.08f];
    public int rewardIndex;
    public CanvasGroup rewardShowWindow = null!;
    public Image rewardItem = null!;
    public Label rewardText = null!;
    public Button rewardBtn = null!;

    private PendingReward? _prize;

    private bool WonBooster => BoosterOfSegment.ContainsKey(rewardIndex);

    public override void OnOpen()
    {
        rewardShowWindow.Node.Active = false;
        UpdateInfo();
        mainCanvas.FadeIn(from: 0.2f);
        BG.AnchoredPosition = Vector2.Zero;
        BG.PopIn(ease: Ease.OutQuad);
        mainInfo.PopIn(ease: Ease.InOutSine);
        rollBtn.Node.PopIn();
        wheelActive.LocalEuler = Vector3.Zero;

        // The free spin comes back at midnight, which may pass while the wheel is on show.
        Home.Instance.OrNull()?.TimeUpdate += FollowDay;
    }

    public override void OnClose()
    {
        Home.Instance.OrNull()?.TimeUpdate -= FollowDay;
        rewardShowWindow.Node.Active = false;
        mainCanvas.FadeUnder(0.5f);
        BG.PopOut(ease: Ease.InSine).Then(() => Node.Active = false);
    }

    public void Close() => GameEntry.UI.ClosePanel<RollPanel>();

    public void UpdateInfo()
    {
        BtnFree.Active = GameEntry.Data.RollNum == 0;
        BtnAd.Active = !BtnFree.Active;
    }

    // A spin shows its buttons as they were until its prize is on show.
    private void FollowDay()
    {
        if (CanClose)
            UpdateInfo();
    }

    public void SelectRollBtnFunction()
    {
        if (!CanClose)
            return;
        GameEntry.SDK.RewardType = RewardADType.roll;
        if (GameEntry.Data.RollNum == 0)
            Roll();
        else
            GameEntry.SDK.ShowReward(() => Roll(paid: true));
    }

    /// <summary>
    /// The spin is spent and its prize earned before the wheel turns, so quitting midway neither loses nor repeats it.
    /// </summary>
    public void Roll() => Roll(paid: false);

    /// <summary>
    /// A spin paid for is one over the free spin, even when its advertisement answers after midnight has given a new one.
    /// </summary>
    private void Roll(bool paid)
    {
        var turning = !CanClose;
        if (turning && !paid)
            return;
        var free = !paid && GameEntry.Data.RollNum <= 0;
        var segment = GetIndexByRaces(free);
        if (!paid || (GameEntry.Data.RollNum > 0 && !turning))
            GameEntry.Data.RollNum++;
        var prize = PendingReward.Earn(PrizeOf(segment), this);

        // The panel was closed while the advertisement's answer was on its way, or the wheel is busy with the spin that
        // midnight made free meanwhile: there is no wheel to turn for this one.
        if (!IsOpen || turning)
        {
            prize.Claim();
            return;
        }

        _prize = prize;

        CanClose = false;
        GameEntry.Sound.PlayEffect(SoundKey.WheelSpin);
        var turn = rewards[segment] + 3600 - Rng.Range(EdgeMargin, SegmentAngle - EdgeMargin);
        wheelActive.TweenTurnBy(new Vector3(0, 0, -turn), 6.5f).Eased(Ease.InOutSine).Then(() => ShowReward(segment));
    }

    public int GetIndexByRaces() => GetIndexByRaces(GameEntry.Data.RollNum <= 0);

    private int GetIndexByRaces(bool free)
    {
        var weights = free ? races : ADraces;
        var (drawn, sum) = (Rng.Value, 0f);
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > drawn)
                return i;
        }

        return weights.Length - 1;
    }

    public void ShowReward(int i)
    {
        rewardIndex = i;
        ShowRewardWindow();
        UpdateInfo();
    }

    public void ShowRewardWindow()
    {
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_poof);
        rewardItem.Sprite = wheelActive.Child(rewardIndex).Child(0).Require<Image>().Sprite;
        rewardItem.SetNativeSize();
        if (rewardIndex is 2 or 3 or 4)
            rewardItem.RectNode.Size = new Vector2(120, 108);
        rewardText.Text = LabelOf(rewardIndex);
        GetReward();
        rewardShowWindow.FadeIn();
        mainCanvas.FadeUnder().Complete();
    }

    /// <summary>Credits a booster; coins wait to be collected.</summary>
    public void GetReward()
    {
        if (WonBooster)
            _prize?.Claim();
    }

    public void CloseReward()
    {
        if (CanClose)
            return;
        CanClose = true;
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        if (WonBooster)
            MoveImage.FlyToPlayButton([(rewardItem, 1)], beginscale: 1.5f);
        else
            _prize?.Claim(rewardItem.Node.Position, GameEntry.UI.NomralPanelTransform);
        Close();
    }

    protected override void OnCreate()
    {
        lights = [.. mainWheel.Child("WheelPart/Lights").Children];
        closeBtn.Clicked += Close;
        rollBtn.Clicked += SelectRollBtnFunction;
        rewardBtn.Clicked += CloseReward;
    }

    protected override void OnEnable() => StartRoutine(RunLights());

    private string LabelOf(int segment) => wheelActive.Child(segment).Child(1).Require<Label>().Text;

    private Reward PrizeOf(int segment) => BoosterOfSegment.TryGetValue(segment, out var booster)
        ? Reward.Booster(booster)
        : new Reward(int.Parse(LabelOf(segment), CultureInfo.InvariantCulture));

    /// <summary>One lamp chases round an idle wheel; during a spin they all blink by halves, slower and slower.</summary>
    private IEnumerator RunLights()
    {
        for (var (step, blinks) = (0, 0); ; step++)
        {
            blinks = CanClose ? 0 : blinks + 1;
            foreach (var (i, light) in lights.Index())
                light.Child(0).Active = CanClose ? i == step % lights.Count : i % 2 == blinks % 2;
            yield return Wait.Seconds(CanClose ? 0.2f : 0.05f + 0.01f * blinks);
        }
    }
}
