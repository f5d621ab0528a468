namespace Brelvanto;

// Squashes, the lid, the stars and the slide.
public sealed partial class Box
{
    private const float SlideSpeed = 49;
    private const float LidSpeed = 49.5f;
    private const float ShiftTime = 0.2f;

    private Routine? animateCoroutine;

    /// <summary>Where the move routine is headed. The row may send an arriving box on to another slot.</summary>
    private Vector3 moveTarget;
    private Tween? shift;
    private Tween? scaleAnima;

    /// <summary>A screw on its way has claimed the landing squash, or the squash is running.</summary>
    private bool isAnimating;

    public bool IsAnimate => animateCoroutine != null;

    /// <param name="isDone">The box is full: it shuts its lid and sends its stars before it moves.</param>
    public void DoBoxMove(Vector3 target, bool isDone, Action? callback, float delay)
    {
        // A shuffle along the row that is still pending would pull the box off its way.
        Node.StopTweens();
        moveTarget = target;
        animateCoroutine = StartRoutine(Move(isDone, callback, delay));
    }

    /// <summary>Takes a working box to its place in the row. A box that is still sliding in slides on to the new place.</summary>
    public void MoveToSlot(Vector3 place, float delay)
    {
        if (animateCoroutine != null)
        {
            moveTarget = place;
            return;
        }

        shift?.Stop();
        shift = Node.TweenPosition(place, ShiftTime).Delayed(delay);
    }

    public void DoBoxFullAnimate()
    {
        scaleAnima?.Stop();
        boxRoot.LocalScale = Vector3.One;
        scaleAnima = new Sequence(boxRoot)
            .Next(boxRoot.TweenScale(new Vector3(1.15f, 0.9f, 1), 0.099f))
            .Next(boxRoot.TweenScale(new Vector3(0.95f, 1.05f, 1), 0.099f))
            .Next(boxRoot.TweenScale(1, 0.099f));
        GameEntry.SDK.CallVibrate(100);
    }

    /// <summary>One screw at a time squashes the box; the seats of the others step aside so as not to be distorted.</summary>
    private Action? ClaimLandingSquash(Node seat)
    {
        if (isAnimating)
        {
            // The two parents share a frame while the box is at rest, so the seat's local pose holds under either.
            seat.SetParent(Node, keepWorldPose: false);
            return null;
        }

        isAnimating = true;
        return Squash;
    }

    private void Squash() => new Sequence(boxRoot)
        .Next(boxRoot.TweenScale(new Vector3(1.05f, 0.95f, 1), 0.1f))
        .Next(boxRoot.TweenScale(new Vector3(0.97f, 1.03f, 1), 0.075f).Eased(Ease.InOutQuad))
        .Next(boxRoot.TweenScale(1, 0.05f).Eased(Ease.InSine))
        .Then(() =>
        {
            foreach (var seat in holePoints)
                seat.SetParent(boxRoot, keepWorldPose: false);
            isAnimating = false;
        });

    private IEnumerator Move(bool isDone, Action? callback, float delay)
    {
        yield return Wait.Seconds(delay);
        if (isDone)
            yield return Close();
        else
            boxView.SortingOrder = 1;

        yield return Wait.Seconds(0.14f);
        while (Vector3.Distance(Node.Position, moveTarget) > 0.001f)
        {
            Node.Position = Maths.MoveTowards(Node.Position, moveTarget, SlideSpeed * Time.Delta);
            yield return null;
        }

        Node.Position = moveTarget;
        boxView.SortingOrder = 0;
        animateCoroutine = null;
        callback?.Invoke();
    }

    private IEnumerator Close()
    {
        yield return Wait.Seconds(0.15f);
        var lid = lidView.Node;
        var shut = new Vector3(0, boxView.Node.LocalPosition.Y, lid.LocalPosition.Z);
        lid.Active = true;
        while (lid.LocalPosition.Y - shut.Y >= 0.001f)
        {
            lid.LocalPosition = Maths.MoveTowards(lid.LocalPosition, shut, LidSpeed * Time.Delta);
            yield return null;
        }

        GameEntry.Sound.PlayEffect(SoundKey.game_box_close);
        DoBoxFullAnimate();
        yield return Wait.Seconds(0.2f);
        yield return null;
        GameEntry.Sound.PlayEffect(SoundKey.game_stars_poof);
        for (int i = 0; i < stars.Length; i++)
            SendStar(stars[i], i + 1);
    }

    private static void SendStar(Node star, int number)
    {
        var game = Game;
        star.SetParent(game.boxRoot);
        star.Active = true;
        var start = star.Position;
        var end = game.GetProcessPos() with { Z = start.Z };
        var control = (start + end) / 2 + new Vector3(0.5f * number, -(0.5f * number + 1.5f), 0);
        star.TweenPath(BezierCurve.QuardaticBezier(start, control, end, 10), 0.7f).Delayed(0.1f * number + 0.1f).Then(() =>
        {
            star.Destroy();
            if (number != 1)
                return;

            GameEntry.Sound.PlayEffect(SoundKey.game_stars_arrive);
            game.DoProcessAnimate();
        });
    }
}
