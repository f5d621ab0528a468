namespace Brelvanto.Engine;

/// <summary>A value between two bounds, shown by a handle that travels the length of its parent rectangle.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;
    private float _grip;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Whether it runs from bottom to top instead of from left to right.</summary>
    public bool Vertical { get; set; }

    public RectNode? Handle { get; set; }

    /// <summary>An image whose fill follows the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    public void SetQuietly(float value)
    {
        _value = value;
        ShowValue();
    }

    // A handle that is grabbed off its centre stays put; a press on the track brings it there.
    void IPressHandler.OnPress(PointerEvent pointer)
    {
        var onHandle = Handle is not null && Handle.ScreenRect().Contains(pointer.Position);
        _grip = onHandle ? ShareAt(pointer) - Share : 0;
        if (!onHandle)
            Follow(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => _grip = 0;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateUpdate() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        var share = ShareAt(pointer) - _grip;
        if (IsUsable && float.IsFinite(share))
            Value = Maths.Lerp(Min, Max, Maths.Clamp01(share));
    }

    private float ShareAt(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectNode ?? RectNode;
        return ((track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size)[Vertical ? 1 : 0];
    }

    private void ShowValue()
    {
        Fill?.FillAmount = Share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Vertical ? new Vector2(0.5f, Share) : new Vector2(Share, 0.5f);
    }
}
