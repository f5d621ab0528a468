/*
 * Shows the hint bubble and moves a single hand for taps, swipes and the zoom slider. A moving
 * hint turns its path points into positions, starts a loop with BeginHandLoop and fills it through
 * AddStroke. Swipes keep their loop in one field and slider hints in another, and a new loop stops
 * only the one in its own field. Hide one kind of hint before showing the other, or two loops will
 * pull at the same hand.
 */
namespace Brelvanto;

/// <summary>The tutorial's hint text and the hand that shows each gesture.</summary>
public sealed partial class TutorialAnimaView : Component
{
    public Label tutorailText = null!;
    public FrameAnimation clickHand = null!;
    public Node xRotateObj = null!;
    public Node yRotateObj = null!;
    public Node sliderArrow = null!;
    public Node[] xRotatePathPoints = [];
    public Node[] yRotatePathPoints = [];
    public Node[] bigScalePathPoints = [];
    public Node[] smallScalePathPoints = [];

    private Tween? rotateSeq;
    private Tween? scaleHandSeq;

    private Node Hand => clickHand.Node;

    private Node Bubble => tutorailText.Node.Parent!;

    public void ShowText(string text)
    {
        tutorailText.Text = text;
        Bubble.Active = true;
        Bubble.SetScale(0.8f);
        Bubble.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    public void HideText() => Bubble.Active = false;

    public void ShowClickHand(Vector3 worldPosition)
    {
        Hand.Active = true;
        clickHand.PlayAnima("handClick");
        var viewport = Camera.Main!.WorldToViewport(worldPosition).XY();
        // Viewport coordinates run from 0 to 1 with the middle at 0.5, while the anchored position
        // counts from the middle. On a width of 1000, a viewport x of 0.75 becomes 250.
        clickHand.RectNode.AnchoredPosition = (viewport - new Vector2(0.5f)) * RectNode.Size;
    }

    public void HideClickHand()
    {
        clickHand.StopAnima();
        Hand.Active = false;
    }

    public void ShowXRotate() => ShowSwipe(xRotateObj, xRotatePathPoints);

    public void HideXRotate() => HideSwipe(xRotateObj);

    public void ShowYRotate() => ShowSwipe(yRotateObj, yRotatePathPoints);

    public void HideYRotate() => HideSwipe(yRotateObj);

    public void ShowScaleHandAnimaNew()
    {
        sliderArrow.Active = true;
        var path = PathOf(smallScalePathPoints);
        var sequence = BeginHandLoop(ref scaleHandSeq, path);
        AddStroke(sequence, 0, path, 1);
        // The way back starts at 2.25 and lasts 0.3 for the press plus 1 for the path, ending at
        // 3.55. Duration is read after this stroke is added, so the pause is 0.95 and the loop
        // lasts 4.5 seconds.
        AddStroke(sequence, 2.25f, [.. Enumerable.Reverse(path)], 1).Pause(4.5f - sequence.Duration);
    }

    public void ShowBigScaleHandAnimaNew() => ShowOneWay(ref scaleHandSeq, bigScalePathPoints, 1);

    public void ShowSmallScaleHandAnimaNew() => ShowOneWay(ref scaleHandSeq, smallScalePathPoints, 1);

    public void HideScaleHandAnimaNew()
    {
        // Also puts away the two arrows of the pinch hints, whichever hint was on.
        Hand.Active = sliderArrow.Active = bigScaleObj.Node.Active = smallScaleObj.Node.Active = false;
        scaleHandSeq?.Stop();
    }

    private void ShowSwipe(Node track, Node[] points)
    {
        track.Active = true;
        ShowOneWay(ref rotateSeq, points, 1.5f);
    }

    private void HideSwipe(Node track)
    {
        track.Active = Hand.Active = false;
        // Both swipe directions share this loop, so hiding either one stops it.
        rotateSeq?.Stop();
    }

    private void ShowOneWay(ref Tween? running, Node[] points, float seconds)
    {
        var path = PathOf(points);
        // The lifted hand glides back to the start, so the loop repeats without a jump. A swipe of
        // 1.5 seconds makes a round of 0.3 + 1.5 + 0.45 + 0.5 = 2.75 seconds.
        AddStroke(BeginHandLoop(ref running, path), 0, path, seconds).Pause(0.45f).Next(Hand.TweenPosition(path[0], 0.5f));
    }

    /// <summary>
    /// Takes this view's own depth so that the hand stays in its plane. The points are read once,
    /// and moving them later does not bend a running hint.
    /// </summary>
    private Vector3[] PathOf(Node[] points) => Array.ConvertAll(points, point => point.Position with { Z = Node.Position.Z });

    /// <summary>
    /// The path needs at least one point. The field keeps the looped tween for stopping, while the
    /// caller gets the sequence itself to add its strokes to.
    /// </summary>
    private Sequence BeginHandLoop(ref Tween? running, Vector3[] path)
    {
        Hand.Active = true;
        Hand.Position = path[0];
        running?.Stop();
        var sequence = new Sequence(this);
        running = sequence.Looped();
        return sequence;
    }

    /// <summary>The hand presses, follows the path and lifts.</summary>
    private Sequence AddStroke(Sequence sequence, float start, Vector3[] path, float seconds) => sequence
        .At(start, () => clickHand.PlayAnima("handDown"))
        .At(start + 0.3f, Hand.TweenPath(path, seconds, curved: true))
        .Call(() => clickHand.PlayAnima("handUp"));
}
