namespace Brelvanto.Engine;

/// <summary>A shape that physics queries find on its node's layer while it is running.</summary>
public abstract class Collider : Component
{
    internal static readonly List<Collider> Running = [];

    /// <summary>A mask of layers that the game has marked this collider as not touching. Queries do not read it.</summary>
    public int ExcludedLayers { get; set; }

    public SurfaceMaterial? Surface { get; set; }

    public Bounds WorldBounds => Shape.Bounds.Transform(ShapeToWorld);

    internal abstract Mesh Shape { get; }

    internal abstract Matrix4x4 ShapeToWorld { get; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

public sealed class MeshCollider : Collider
{
    public Mesh Mesh { get; set; } = Mesh.Cube;

    /// <summary>Marks the shape of a moving body. Queries always use the true shape.</summary>
    public bool Convex { get; set; }

    internal override Mesh Shape => Mesh;

    internal override Matrix4x4 ShapeToWorld => Node.LocalToWorld;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Mesh Shape => Mesh.Cube;

    internal override Matrix4x4 ShapeToWorld => Maths.Pose(Center, Quaternion.Identity, Size) * Node.LocalToWorld;
}

public sealed record SurfaceMaterial(float Friction, float Bounce);
