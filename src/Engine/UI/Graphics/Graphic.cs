using System.Runtime.CompilerServices;

namespace Brelvanto.Engine;

/// <summary>
/// Something that a canvas draws in a rectangle. Its mesh is built only when it is drawn, and kept until it changes.
/// </summary>
public abstract class Graphic : Component
{
    private readonly GraphicMesh _mesh = new();
    private bool _stale = true;
    private (Rect Area, float PixelScale, int Source) _builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The material to draw with; none means the canvas's plain one.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at this graphic, however transparent it is.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>How far beyond its rectangle, on every side, the graphic still catches the pointer.</summary>
    public float PointerMargin { get; set; }

    /// <summary>The size at which the content shows undistorted.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>Changes whenever something outside the graphic, such as its texture, makes the mesh out of date.</summary>
    protected virtual int SourceVersion => 0;

    /// <summary>Counts the changes made to the graphic, whether or not its mesh has been built since.</summary>
    internal int Changes { get; private set; }

    /// <summary>Counts the times that the mesh was built.</summary>
    internal int Builds { get; private set; }

    /// <summary>What the canvas made of the graphic when it was last drawn, kept while nothing that it depends on changes.</summary>
    internal PaintedGraphic? Painted { get; set; }

    public void Invalidate() => MarkStale();

    /// <summary>The mesh with every enabled effect applied, for a canvas of so many pixels to the unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GraphicMesh GetMesh(float pixelScale = 1)
    {
        var wanted = (RectNode.Rect, pixelScale, SourceVersion);
        if (_stale || _builtFor != wanted)
        {
            _mesh.Clear();
            Build(_mesh, wanted.Rect, pixelScale);
            ApplyEffects();
            _mesh.MeasureExtent();
            (_stale, _builtFor) = (false, wanted);
            Builds++;
        }

        return _mesh;
    }

    protected abstract void Build(GraphicMesh mesh, Rect area, float pixelScale);

    protected override void OnDisable()
    {
        base.OnDisable();
        Painted?.Release();
    }

    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        _stale = true;
        Changes++;
    }

    private void ApplyEffects()
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is MeshEffect { Enabled: true } effect)
                effect.Modify(_mesh);
        }
    }
}
