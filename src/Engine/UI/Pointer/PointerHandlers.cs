namespace Brelvanto.Engine;

// An event goes to the nearest object, from the graphic under the pointer upward, that has a handler of its kind,
// and there to every enabled component that is one.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press ended, or turned into the drag of another object.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>The pointer went down; a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler
{
    /// <summary>Returns whether it used the wheel; if not, the objects above are asked.</summary>
    bool OnWheel(PointerEvent pointer);
}
