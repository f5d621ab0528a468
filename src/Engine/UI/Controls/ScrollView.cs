namespace Brelvanto.Engine;

/// <summary>What a scroll view does when its content is pulled past an end.</summary>
public enum ScrollEdges
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>Moves its content within a viewport by drag, by the glide after a drag, and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.1f;
    private const float SpringRate = 14;
    private const float RestSpeed = 5;
    private const float WheelStep = 140;
    private const float LongestGlideStep = 0.1f;

    private Vector2 _grabPoint;
    private Vector2 _grabbedAt;
    private Vector2 _lastPosition;
    private float _wheelTravel;

    /// <summary>A child of the viewport.</summary>
    public RectNode Content { get; set; } = null!;

    public RectNode Viewport => (RectNode)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollEdges Edges { get; set; }

    public bool Inertia { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => GetShare(0);
        set => SetShare(0, value);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition
    {
        get => GetShare(1);
        set => SetShare(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => (Velocity, _wheelTravel) = (Vector2.Zero, 0);

    // A finger that takes the content takes it from a glide, and from any animation that was carrying it.
    public virtual void OnPotentialDrag(PointerEvent pointer)
    {
        StopMovement();
        Content.StopTweens();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = IsRunning;
        _grabPoint = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        _grabbedAt = _lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = _grabbedAt + (Viewport.ScreenToLocal(pointer.Position) - _grabPoint) * Axes;
        if (!IsDragging || float.IsNaN(wanted.X))
            return;
        var beyond = Overshoot(wanted);
        var give = Edges == ScrollEdges.Elastic ? beyond / (Vector2.Abs(beyond) / Viewport.Size + new Vector2(2)) : Vector2.Zero;
        Content.AnchoredPosition = wanted - beyond + give;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public bool OnWheel(PointerEvent pointer)
    {
        if (Vertical && !IsDragging)
        {
            // The wheel, like a finger, takes the content from an animation that was carrying it.
            Content.StopTweens();
            (Velocity, _wheelTravel) = (Vector2.Zero, _wheelTravel - pointer.Wheel * WheelStep);
        }

        return Vertical;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        // A subclass may swallow the end of a drag; the content must not stay held by a pointer that is up.
        IsDragging &= Input.PointerHeld;
        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / seconds;
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, Maths.Clamp01(seconds * 20)) : Vector2.Zero;
            _lastPosition = Content.AnchoredPosition;
            return;
        }

        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        FollowWheel(pull);
        Glide(seconds, pull);
    }

    private void FollowWheel(float pull)
    {
        if (_wheelTravel == 0)
            return;
        var step = Math.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * pull;
        var wanted = Content.AnchoredPosition + new Vector2(0, step);
        var beyond = Overshoot(wanted);
        Content.AnchoredPosition = wanted - beyond;
        _wheelTravel = beyond.Y == 0 ? _wheelTravel - step : 0;
    }

    private void Glide(float seconds, float pull)
    {
        // After a stall the list glides on from where it was, as the game's own time does, rather than leap ahead.
        seconds = MathF.Min(seconds, LongestGlideStep);
        var position = Content.AnchoredPosition + Velocity * Axes * seconds;
        var velocity = Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        var beyond = Overshoot(position);
        for (var axis = 0; axis < 2; axis++)
        {
            if (beyond[axis] == 0)
                continue;
            var share = Edges == ScrollEdges.Clamped || Math.Abs(beyond[axis]) < 0.5f ? 1 : pull;
            position[axis] -= beyond[axis] * share;
            velocity[axis] *= (1 - share) * (1 - share);
        }

        Content.AnchoredPosition = position;
        Velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity;
    }

    private Vector2 Overshoot(Vector2 position)
    {
        var (low, high) = Travel();
        return Edges == ScrollEdges.Unrestricted ? Vector2.Zero : (position - Vector2.Clamp(position, low, high)) * Axes;
    }

    /// <summary>
    /// The anchored positions between which the content covers the viewport. Smaller content rests by its pivot.
    /// </summary>
    private (Vector2 Low, Vector2 High) Travel()
    {
        var view = Viewport.Rect;
        var size = Vector2.Max(Content.Size * Content.LocalScale.XY(), view.Size);
        var anchor = Content.LocalPosition.XY() - Content.AnchoredPosition;
        var high = view.Min + size * Content.Pivot - anchor;
        return (high - (size - view.Size), high);
    }

    private float GetShare(int axis)
    {
        var (low, high) = Travel();
        return high[axis] == low[axis] ? 0 : (high[axis] - Content.AnchoredPosition[axis]) / (high[axis] - low[axis]);
    }

    private void SetShare(int axis, float share)
    {
        var (low, high) = Travel();
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, Maths.Lerp(high[axis], low[axis], share));
        StopMovement();
    }
}
