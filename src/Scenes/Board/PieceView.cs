namespace Brelvanto.Scenes;

/// <summary>A block or a screw, with the outline that its layer calls for.</summary>
public abstract class PieceView : MeshView
{
    protected virtual Mesh OutlineMesh => Mesh!;

    public override void Draw(DrawList list)
    {
        base.Draw(list);
        if (Node.Layer == Layers.Outline)
        {
            list.AddMesh(OutlineMesh, BoardMaterials.HeldOutline, Node.LocalToWorld);
        }
        else if (Node.Layer == Layers.StuckOutline)
        {
            list.AddMesh(OutlineMesh, BoardMaterials.StuckOutline, Node.LocalToWorld);
            list.AddMesh(OutlineMesh, BoardMaterials.StuckGhost, Node.LocalToWorld);
        }
    }
}
