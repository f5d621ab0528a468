namespace Brelvanto.Engine;

/// <summary>A node with a rectangle that is anchored in its parent's rectangle. New ones are 100 x 100 and centred.</summary>
public sealed class RectNode(string name, Node? parent = null) : Node(name, parent)
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private float _z;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the same point of the anchors' span.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _z);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            Change(ref _z, value.Z);
        }
    }

    private Vector2 AnchorSpan =>
        _anchorMin != _anchorMax && Parent is RectNode outer ? outer.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is RectNode outer ? outer.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - outer._pivot) : Vector2.Zero;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
