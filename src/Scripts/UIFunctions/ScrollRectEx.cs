namespace Brelvanto;

/// <summary>
/// A scroll view that hands the drags it cannot use to the views around it. On the home screen it feeds the page swipe.
/// </summary>
public sealed class ScrollRectEx : ScrollView
{
    public bool routeToParent;
    public bool isHome;

    // The record of the swipe under way, kept by the home screen.
    public float originX;
    public double lastTime;
    public Vector2 lastPos;
    public Vector2 curV;

    private Home? ReadyHome => Home.Instance is { IsBusy: false } home && IsRunning ? home : null;

    /// <summary>Stops at the next view of this kind, which decides for itself what to hand on.</summary>
    public void DoForParents<T>(Action<T> action) where T : class
    {
        for (var ancestor = Node.Parent; ancestor is not null && !isHome; ancestor = ancestor.Parent)
        {
            ancestor.GetAll<T>().ForEach(action);
            if (ancestor.Get<ScrollRectEx>() is not null)
                return;
        }
    }

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        if (isHome)
            return;
        DoForParents<IDragHandler>(parent => parent.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        routeToParent = !isHome && (moved.X > moved.Y ? !Horizontal : moved.X < moved.Y && !Vertical);
        if (routeToParent)
        {
            DoForParents<IDragHandler>(parent => parent.OnBeginDrag(pointer));
        }
        else if (!isHome || ReadyHome is not null)
        {
            base.OnBeginDrag(pointer);
            if (isHome)
                ReadyHome!.OnBeginDrag(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
        {
            DoForParents<IDragHandler>(parent => parent.OnDrag(pointer));
            return;
        }

        base.OnDrag(pointer);
        if (isHome && IsDragging)
            ReadyHome?.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnEndDrag(pointer));
        else if (isHome && IsDragging)
            Require<Home>().OnEndDrag(pointer);
        base.OnEndDrag(pointer);
        routeToParent = false;
    }

    protected override void OnCreate() => isHome = Get<Home>() is not null;

    // An overlay that stops the pages mid-swipe must not leave them half-way.
    protected override void OnDisable()
    {
        var cutShort = isHome && IsDragging;
        base.OnDisable();
        if (cutShort)
            Require<Home>().SettlePages();
    }
}
