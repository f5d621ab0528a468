namespace Brelvanto.Scenes;

/// <summary>Draws no more of a screw than can be seen: a level has up to two hundred, most of them sunk in their blocks.</summary>
public sealed class ScrewView(Screw screw) : PieceView
{
    /// <summary>Turned further from the viewer than this, a seated head lies behind its own block.</summary>
    private const float HiddenBeyond = 0.6f;

    /// <summary>Below this radius in pixels, the corners of the coarse head do not show.</summary>
    private const float SmallRadius = 17;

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

        float pixelsPerUnit = Screen.Height * Screen.Density / (2 * list.Camera.HalfHeightAt(list.DepthOf(Node.Position)));
        bool small = ScrewGeometry.HeadRadius * Node.WorldScale.X * pixelsPerUnit < SmallRadius;
        Mesh = !sunk ? ScrewMeshes.Loose : small ? ScrewMeshes.SeatedSmall : ScrewMeshes.Seated;
        base.Draw(list);
    }
}
