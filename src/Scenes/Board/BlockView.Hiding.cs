namespace Brelvanto.Scenes;

// Most of a model's screws lie inside it or behind it. Finding that out here costs far less than drawing them.
public sealed partial class BlockView
{
    /// <summary>Stands for the eye of an orthographic camera, whose lines of sight are parallel.</summary>
    private const float FarAway = 1e4f;

    private static readonly List<BlockView> Shown = [];

    private Bounds? core;
    private Matrix4x4 pose;
    private Matrix4x4 worldToMesh;

    /// <summary>A solid block that covers all of a placed box from the camera, if there is one.</summary>
    /// <param name="likely">Is tried first: the answer of the frame before.</param>
    public static BlockView? FindCover(in Bounds box, in Matrix4x4 boxToWorld, Camera camera, BlockView? likely)
    {
        var eye = camera.Orthographic ? boxToWorld.Translation - camera.Node.Forward * FarAway : camera.Node.Position;
        if (likely is { IsRunning: true } && likely.Covers(box, boxToWorld, eye))
            return likely;
        foreach (var block in Shown)
        {
            if (block.Covers(box, boxToWorld, eye))
                return block;
        }

        return null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    /// <summary>The mesh's bounds, shrunk until they lie behind every face. Of a hollow shape nothing is left.</summary>
    private static Bounds CoreOf(Mesh mesh)
    {
        var (bounds, share) = (mesh.Bounds, 1f);
        for (int i = 0; i < mesh.Indices.Length && share > 0; i += 3)
        {
            var corner = mesh.Positions[mesh.Indices[i]];
            var normal = Vector3.Cross(
                mesh.Positions[mesh.Indices[i + 1]] - corner, mesh.Positions[mesh.Indices[i + 2]] - corner);
            float reach = Vector3.Dot(Vector3.Abs(normal), bounds.Extents);
            if (reach > 1e-9f)
                share = Math.Min(share, Vector3.Dot(normal, corner - bounds.Center) / reach);
        }

        return new Bounds(bounds.Center, bounds.Extents * Math.Max(share, 0));
    }

    // The core is convex, so it covers the whole box if it covers its corners.
    private bool Covers(in Bounds box, in Matrix4x4 boxToWorld, Vector3 eye)
    {
        var solid = core ??= CoreOf(Mesh!);
        if (solid.Extents == Vector3.Zero || Material.Blend != Blend.Opaque)
            return false;
        if (pose != Node.LocalToWorld)
            (pose, worldToMesh) = (Node.LocalToWorld, Node.WorldToLocal);

        // A block that has shrunk to nothing has no space of its own.
        if (worldToMesh.M44 == 0)
            return false;

        eye = Vector3.Transform(eye, worldToMesh);
        for (int i = 0; i < 8; i++)
        {
            var side = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            var corner = Vector3.Transform(Vector3.Transform(box.Center + box.Extents * side, boxToWorld), worldToMesh);
            if (!solid.Clip(new Ray(corner, eye - corner), out _, out _))
                return false;
        }

        return true;
    }
}
