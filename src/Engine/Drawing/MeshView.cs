/*
 * Queues one mesh for drawing, once per material, all at a single depth measured from the mesh's
 * centre in world space.
 */
namespace Brelvanto.Engine;

/// <summary>Draws its mesh once with each of its materials.</summary>
public class MeshView : View
{
    public Mesh? Mesh { get; set; }

    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        // Throws while Materials is empty; setting it replaces the whole array.
        get => Materials[0];
        set => Materials = [value];
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;
        var depth = list.DepthOf(Node.ToWorld(Mesh.Bounds.Center));
        foreach (var material in Materials)
            list.AddMesh(Mesh, material, Node.LocalToWorld, SortingOrder, depth);
    }
}
