/*
 * Follows one press from down to up. The constructor looks up the nodes for press, click and drag
 * once and reports the press; Move then starts and feeds a drag, and End sends the release, the
 * click and the end of the drag in that order. Each call passes the same PointerEvent, so its
 * values hold only until the next Move.
 */
namespace Brelvanto.Engine;

/// <summary>One press of the pointer, from going down to coming up. It ends as a click, as a drag, or as nothing.</summary>
internal sealed class PointerGesture
{
    /// <summary>How far the pointer may wander, as a share of the screen's height, before a press becomes a drag.</summary>
    private const float DragThreshold = 0.01f;

    private readonly PointerEvent _pointer;
    private readonly Node? _dragged;
    private Node? _pressed;
    private Node? _clicked;
    private bool _dragging;

    public PointerGesture(Node? hit, Vector2 position)
    {
        _pointer = new PointerEvent { Position = position, PressPosition = position };
        _pressed = Pointer.FindHandler<IPressHandler>(hit);
        _clicked = Pointer.FindHandler<IClickHandler>(hit);
        _dragged = Pointer.FindHandler<IDragHandler>(hit);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == _pointer.Position)
            return;
        // Until a drag begins the distance counts from the press, so slow steps add up: on a
        // screen 1000 pixels high, 4 and then 8 more pass the threshold of 10.
        _pointer.Delta = position - (_dragging ? _pointer.Position : _pointer.PressPosition);
        _pointer.Position = position;
        if (!_dragging && _dragged is not null && _pointer.Delta.Length() >= DragThreshold * Screen.Height)
            BeginDrag();
        if (_dragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void End(Node? hit)
    {
        Release();
        // Two nulls match too, as after a drag has cleared the click, but Send does nothing for a
        // null node.
        if (Pointer.FindHandler<IClickHandler>(hit) == _clicked)
            Send<IClickHandler>(_clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (_dragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void BeginDrag()
    {
        _dragging = true;
        _clicked = null;
        // A node that handles both press and drag stays pressed until End. Another press node is
        // released now, and Release clears the field so that End does not tell it twice.
        if (_pressed != _dragged)
            Release();
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } component and T handler)
                component.Call(_ => call(handler, _pointer));
        }
    }
}
