namespace Brelvanto.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class View : Component
{
    internal static readonly List<View> Running = [];

    /// <summary>Within one material queue, a higher order is drawn later whatever its depth.</summary>
    public int SortingOrder { get; set; }

    public virtual Bounds LocalBounds => default;

    public Bounds WorldBounds => LocalBounds.Transform(Node.LocalToWorld);

    public virtual bool IsSeenBy(Camera camera) => (camera.LayerMask & Layers.Mask(Node.Layer)) != 0;

    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
