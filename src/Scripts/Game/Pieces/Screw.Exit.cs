/*
 * Finds out through physics queries what stands in the way of unscrewing and whether the screw is
 * in view. CheckScrewCanOut leaves the obstacle it found in colliderScrew or colliderBlock, and
 * ShowColliderOutline marks that same piece afterwards. OtherScrew and OtherBlock turn collider
 * hits into pieces and drop this screw and its parent block.
 */
namespace Brelvanto;

// What stands in the screw's way.
public sealed partial class Screw
{
    public float colliderRadius = ScrewGeometry.DefaultRadius;

    /// <summary>What blocked the last exit test; at most one of the two is set.</summary>
    public Screw? colliderScrew;
    public Block? colliderBlock;

    private ScrewGeometry Geometry => new(Node.Position, Node.Rotation, Node.WorldScale.X, colliderRadius);

    public bool CheckScrewCanOut()
    {
        (colliderScrew, colliderBlock) = (null, null);
        // A hit on the screw itself or on its parent block yields two nulls, and the search goes
        // on.
        foreach (var hit in Overlaps(Geometry.HeadBox, BoardLayers.Solids).Where(CanBlock))
        {
            (colliderScrew, colliderBlock) = (OtherScrew(hit), OtherBlock(hit));
            if (colliderScrew != null || colliderBlock != null)
                return false;
        }

        colliderBlock = Overlaps(Geometry.PathBox, BoardLayers.Blocks).Where(CanBlock).Select(OtherBlock)
            .OfType<Block>().FirstOrDefault();
        if (colliderBlock != null)
            Log.Info($"Screw blocked by block: {colliderBlock.Node.Name}");
        return colliderBlock == null;
    }

    /// <summary>Whether the screw can be seen from outside the model.</summary>
    public bool CheckScrewExposed()
    {
        var geometry = Geometry;
        // One ray that meets nothing within its length is enough.
        return Enumerable.Range(0, ScrewGeometry.ExposureRays)
            .Select(ray => new Ray(geometry.ExposureOrigin, geometry.ExposureDirection(ray)))
            .Any(ray => !Physics.Raycast(ray, out _, ScrewGeometry.ExposureRayLength, BoardLayers.Solids));
    }

    public bool GetOverlapScrews(List<Screw> screws)
    {
        screws.Clear();
        screws.AddRange(Overlaps(Geometry.HeadBox, BoardLayers.ScrewBodies).Select(OtherScrew).OfType<Screw>());
        return screws.Count > 0;
    }

    public bool GetOverlapBlocks(List<Block> blocks)
    {
        // A block may reach into both boxes, hence the Distinct below.
        var hits = Overlaps(Geometry.HeadBox, BoardLayers.Blocks).Concat(Overlaps(Geometry.PathBox, BoardLayers.Blocks));
        blocks.Clear();
        blocks.AddRange(hits.Select(OtherBlock).OfType<Block>().Distinct());
        return blocks.Count > 0;
    }

    /// <summary>
    /// Turn the outline off before the next exit test, which overwrites both fields and so forgets
    /// the marked piece.
    /// </summary>
    public void ShowColliderOutline(bool state)
    {
        colliderBlock.OrNull()?.ShowOutline(state);
        if (colliderScrew.Exists())
            colliderScrew.view.Layer = state ? Layers.StuckOutline : Layers.Screw;
    }

    private static bool CanBlock(Collider hit) => hit is not MeshCollider || hit.ExcludedLayers != Layers.Mask(Layers.OutScrew);

    private List<Collider> Overlaps((Vector3 Center, Vector3 HalfSize) box, int layers) =>
        Physics.Overlap(new OrientedBox(box.Center, box.HalfSize, Node.Rotation), layers);

    /// <summary>
    /// The collider hit sits on a child of the screw's node, so the screw is looked up on the
    /// parent.
    /// </summary>
    private Screw? OtherScrew(Collider hit) =>
        hit.Node.Layer == Layers.Screw && hit.Node.Parent?.Get<Screw>() is { } screw && screw != this ? screw : null;

    private Block? OtherBlock(Collider hit) => hit.Get<Block>() is { } block && block != ParentBlock ? block : null;
}
