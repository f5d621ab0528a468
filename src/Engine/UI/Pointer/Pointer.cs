/*
 * Turns the frame's pointer input into calls on interface nodes. Route starts a gesture on a
 * press, moves it, and ends it on release, then offers the wheel to handlers from the hit node
 * upward. All of this rests on HitTest, which searches each canvas's tree and keeps the hit from
 * the highest-ranked canvas. The one gesture in progress is shared static state, which Reset drops
 * without ending it.
 */
namespace Brelvanto.Engine;

/// <summary>
/// Finds the graphic under the pointer, and routes presses, clicks, drags and the wheel before the frame's updates.
/// </summary>
public static class Pointer
{
    private static PointerGesture? _gesture;

    public static bool IsOverInterface => HitTest(Input.PointerPosition) is not null;

    /// <summary>The frontmost pointer target at a point of the screen.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        (Graphic? Graphic, Canvas? Canvas) front = default;
        foreach (var canvas in Canvas.All)
        {
            // Only a lower rank is skipped, so between canvases of equal rank the later one with a
            // hit wins.
            if (front.Canvas is not null && canvas.Rank.CompareTo(front.Canvas.Rank) < 0)
                continue;
            // Search starts at the canvas's own node, so groups above it have to be checked here.
            if (!IsLetThrough(canvas.Node.Parent) && Search(canvas.Node, canvas, point) is { } hit)
                front = (hit, canvas);
        }

        return front.Graphic;
    }

    /// <summary>The nearest node, from the given one upward, with a running handler of the kind.</summary>
    public static Node? FindHandler<T>(Node? from) where T : class
    {
        while (from is not null && !from.Components.Any(component => component is T && component.IsRunning))
            from = from.Parent;
        return from;
    }

    internal static void Reset() => _gesture = null;

    internal static void Route()
    {
        var position = Input.PointerPosition;
        // A press and release within one frame still make a whole gesture, as it is created, moved
        // and ended in this one call.
        if (Input.PointerDown)
            _gesture = new PointerGesture(HitTest(position)?.Node, position);
        _gesture?.Move(position);
        if (!Input.PointerHeld && _gesture is { } ended)
        {
            // The field is cleared before End runs, so the gesture no longer counts as current
            // while it finishes. A cancelled pointer ends over no node.
            _gesture = null;
            ended.End(Input.PointerCancelled ? null : HitTest(position)?.Node);
        }

        if (Input.Wheel != 0)
            RouteWheel(new PointerEvent { Position = position, Wheel = Input.Wheel });
    }

    private static void RouteWheel(PointerEvent pointer)
    {
        for (var node = HitTest(pointer.Position)?.Node; node is not null; node = node.Parent)
        {
            // A handler that returns false lets the wheel pass on to the parents.
            if (node.Get<IWheelHandler>() is { } handler and Component { IsRunning: true } && handler.OnWheel(pointer))
                return;
        }
    }

    private static bool IsLetThrough(Node? node) =>
        node is not null && (node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || IsLetThrough(node.Parent));

    /// <summary>
    /// Goes depth first, with the last child before the first and children before their parent, so
    /// the first hit is the frontmost. An inactive node, or a group that does not block the
    /// pointer, rules out its whole branch.
    /// </summary>
    private static Graphic? Search(Node node, Canvas canvas, Vector2 point)
    {
        if (!node.Active || node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        // A nested canvas is left out so that its graphics are not judged at this canvas's rank.
        if (node != canvas.Node && node.Get<Canvas>() is { Enabled: true })
            return null;
        // A clip limits only the children; the node's own graphic is still tested below.
        if (node.Get<Clip>() is not { Enabled: true } clip || clip.RectNode.ScreenRect(canvas).Contains(point))
        {
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                if (Search(node.Child(i), canvas, point) is { } hit)
                    return hit;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, IsPointerTarget: true } graphic && Covers(graphic, canvas, point)
            ? graphic
            : null;
    }

    private static bool Covers(Graphic graphic, Canvas canvas, Vector2 point)
    {
        // The margin is in the graphic's local units: 10 around a 100 by 40 rectangle catches 120
        // by 60.
        var (area, margin) = (graphic.RectNode.Rect, new Vector2(graphic.PointerMargin));
        return Rect.Between(area.Min - margin, area.Max + margin).Contains(graphic.RectNode.ScreenToLocal(point, canvas));
    }
}
