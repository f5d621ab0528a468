/*
 * Plays the spreading and pinching clips on one hand and lets an arrow grow or shrink along with
 * them. OnCreate ties each clip's frame event to its arrow, so ShowFingers only has to start a
 * clip and the arrow follows from there. The two flags decide whether an arrow appears.
 */
namespace Brelvanto;

// The two-finger hints, for a touch screen. The tutorial itself teaches the slider.
public sealed partial class TutorialAnimaView
{
    private const string Spreading = "handbigScale";
    private const string Pinching = "handsmallScale";

    public FrameAnimation scaleHand = null!;
    public Node twoScaleObj = null!;
    public CanvasGroup bigScaleObj = null!;
    public CanvasGroup smallScaleObj = null!;
    public bool bigScaleAnima;
    public bool smallScaleAnima;

    private Tween? bigScaleSeq;
    private Tween? smallScaleSeq;

    public void ShowTwoTouchAnima()
    {
        ShowBigScaleHandAnima();
        scaleHand.PlayQueue(Pinching);
    }

    public void ShowBigScaleHandAnima() => ShowFingers(Spreading);

    public void ShowSmallScaleHandAnima() => ShowFingers(Pinching);

    public void HideBigScaleHandAnima() => HideTwoTouch();

    public void HideSmallScaleHandAnima() => HideTwoTouch();

    /// <summary>
    /// Both gestures share one hand and one node, so hiding either hides whichever is playing.
    /// </summary>
    public void HideTwoTouch()
    {
        scaleHand.StopAnima();
        twoScaleObj.Active = false;
    }

    public void ShowBigScale() => ShowArrow(ref bigScaleSeq, bigScaleObj, 50, 200);

    public void ShowSmallScale() => ShowArrow(ref smallScaleSeq, smallScaleObj, 200, 50);

    protected override void OnCreate()
    {
        OnSecondFrame(Spreading, () => bigScaleAnima, ShowBigScale);
        OnSecondFrame(Pinching, () => smallScaleAnima, ShowSmallScale);
    }

    /// <summary>
    /// The flag comes as a function so that it is read at each frame event and can change after
    /// hooking. Both clips must exist on the hand, or creation fails here.
    /// </summary>
    private void OnSecondFrame(string clip, Func<bool> wanted, Action show) =>
        scaleHand.GetAnimaClip(clip)!.anima.animaFrameEvent += frame =>
        {
            if (frame == 2 && wanted())
                show();
        };

    private void ShowFingers(string clip)
    {
        twoScaleObj.Active = true;
        scaleHand.PlayAnima(clip);
    }

    /// <summary>
    /// The field is passed by reference so that a repeat stops the arrow's earlier run before
    /// resetting width and alpha.
    /// </summary>
    private void ShowArrow(ref Tween? running, CanvasGroup arrow, float fromWidth, float toWidth)
    {
        running?.Stop();
        var rect = arrow.RectNode;
        rect.Active = true;
        rect.SizeDelta = rect.SizeDelta with { X = fromWidth };
        arrow.Alpha = 0;
        // The fade-out starts at 0.8 and takes 0.2 seconds, so it ends together with the
        // one-second change of width.
        running = new Sequence(this)
            .At(0, arrow.TweenAlpha(1, 0.2f))
            .At(0, rect.TweenSizeDelta(rect.SizeDelta with { X = toWidth }, 1))
            .At(0.8f, arrow.TweenAlpha(0, 0.2f));
    }
}
