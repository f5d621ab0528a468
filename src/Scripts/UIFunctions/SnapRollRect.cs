namespace Brelvanto;

/// <summary>A carousel of three pages that snaps to a page, and turns by itself while it is left alone.</summary>
public sealed class SnapRollRect : Component, IDragHandler
{
    public const int Pages = 3;

    private const float SwipeDistance = 30;

    public ScrollView packRect = null!;
    public Point[] points = [];
    public bool lerp;
    public int targetIndex;

    private float dragTime;
    private float delayTime;
    private float idleTime;
    private Vector2 dragStartPos;
    private bool _held;

    public float targetDis => targetIndex / (Pages - 1f);

    public static int GetNearestPointIndex(float distance) => (int)MathF.Round(Maths.Clamp01(distance) * (Pages - 1));

    public void SetPointOn(int index)
    {
        for (var i = 0; i < points.Length; i++)
            (points[i].process.Enabled, points[i].pointCheck.Active) = (false, i == index);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A drag that scrolls the list around the carousel turns no page, however it wanders.
        _held = packRect.IsDragging;
        if (!_held)
            return;
        (lerp, dragTime, idleTime, dragStartPos) = (false, Time.Now, 0, pointer.PressPosition);
        Array.ForEach(points, point => point.process.Enabled = false);
    }

    public void OnDrag(PointerEvent pointer) => idleTime = 0;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_held)
            return;
        _held = false;
        var moved = pointer.Position.X - dragStartPos.X;
        if (Math.Abs(moved) > SwipeDistance)
            targetIndex = Math.Clamp(targetIndex - Math.Sign(moved), 0, points.Length - 1);
        (lerp, idleTime, delayTime) = (true, 0, Time.Now - dragTime <= 0.2f ? 0.1f : 0);
    }

    protected override void OnEnable()
    {
        (packRect.HorizontalPosition, targetIndex, lerp, idleTime, _held) = (0, 0, false, 0, false);
        SetPointOn(0);
    }

    protected override void OnUpdate()
    {
        if (points.Length == 0 || _held)
            return;
        if (lerp)
            Snap();
        idleTime += Time.Delta;
        var timer = points[targetIndex].process;
        (timer.Enabled, timer.FillAmount) = (idleTime > 1, (idleTime - 1) / 5);
        if (timer.FillAmount < 1)
            return;
        (targetIndex, lerp, idleTime) = ((targetIndex + 1) % Pages, true, -1);
        SetPointOn(targetIndex);
    }

    private void Snap()
    {
        if (delayTime > 0.001f)
        {
            delayTime -= Time.Delta;
            return;
        }

        packRect.HorizontalPosition = Maths.Lerp(packRect.HorizontalPosition, targetDis, Maths.Clamp01(Time.Delta * 10));
        lerp = Math.Abs(packRect.HorizontalPosition - targetDis) >= 0.001f;
        if (!lerp)
            SetPointOn(targetIndex);
    }

    /// <summary>A page's dot: a fill that shows the time to the next page, and the mark of the page in view.</summary>
    public sealed record Point(Image process, Node pointCheck);
}
