namespace Brelvanto.Scenes;

/// <summary>
/// Draws no more of a screw than can be seen: a level has up to two hundred, most of them sunk in their blocks.
/// </summary>
public sealed class ScrewView(Screw screw) : PieceView
{
    /// <summary>Turned further from the viewer than this, a seated head lies behind its own block.</summary>
    private const float HiddenBeyond = 0.75f;

    private BlockView? cover;

    public override Bounds LocalBounds => ScrewMeshes.Head.Bounds;

    protected override Mesh OutlineMesh => ScrewMeshes.Head;

    private bool IsSunkInSolid =>
        !screw.IsAnimate && screw.ParentBlock is { } block && screw.Node.Parent == block.Node
        && block.Require<MeshView>().Material.Blend == Blend.Opaque;

    public override void Draw(DrawList list)
    {
        bool sunk = IsSunkInSolid;
        if (sunk && Node.Layer != Layers.StuckOutline && Vector3.Dot(Node.Up, list.Camera.Node.Forward) > HiddenBeyond)
            return;

        Mesh = sunk ? ScrewMeshes.Seated : ScrewMeshes.Loose;
        bool outlined = Node.Layer is Layers.Outline or Layers.StuckOutline;
        cover = outlined || screw.IsAnimate ? null : BlockView.FindCover(Mesh.Bounds, Node.LocalToWorld, list.Camera, cover);
        if (screw.Destination is { } destination)
            list.AddMesh(Mesh, Material, Node.LocalToWorld * LiftTo(list.DepthOf(destination), list));
        else if (cover is null)
            base.Draw(list);
    }

    /// <summary>
    /// Slides the screw along the line of sight, which changes nothing but what it covers. The rows are far nearer than
    /// the model, so a screw drawn where it is would pass behind them and pop out at the last moment.
    /// </summary>
    private Matrix4x4 LiftTo(float depth, DrawList list)
    {
        var (eye, own) = (list.Camera.Node, list.DepthOf(screw.Node.Position));
        return list.Camera.Orthographic
            ? Matrix4x4.CreateTranslation(eye.Forward * (depth - own))
            : Matrix4x4.CreateScale(depth / own, eye.Position);
    }
}
