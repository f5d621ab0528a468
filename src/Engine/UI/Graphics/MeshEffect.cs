namespace Brelvanto.Engine;

/// <summary>Changes the shape or colours of the graphic on the same object each time that graphic is rebuilt.</summary>
public abstract class MeshEffect : Component
{
    public Graphic? Graphic => Node?.Get<Graphic>();

    public abstract void Modify(GraphicMesh mesh);

    public new void Refresh() => Graphic?.Invalidate();

    /// <summary>Stores a setting, and has the graphic rebuilt if that changed it.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Refresh();
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();
}
