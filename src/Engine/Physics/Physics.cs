namespace Brelvanto.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Queries against the colliders as they stand at this moment.</summary>
public static class Physics
{
    /// <summary>The nearest surface that faces the ray; a collider is not hit from inside.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;
        ray = ray with { Direction = Vector3.Normalize(ray.Direction) };
        foreach (var collider in Collider.Running)
        {
            if (!IsOn(collider, layerMask))
                continue;
            var toWorld = collider.ShapeToWorld;
            if (collider.Shape.Bounds.Transform(toWorld).Clip(ray, out var enter, out _) && enter <= maxDistance
                && Matrix4x4.Invert(toWorld, out var toShape)
                && collider.Shape.Raycast(ray.Transform(toShape), maxDistance, out var distance))
            {
                maxDistance = distance;
                hit = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Every collider that the box touches, in the order in which they were enabled.</summary>
    public static List<Collider> Overlap(OrientedBox box, int layerMask = Layers.All)
    {
        var bounds = box.Bounds;
        return Collider.Running.FindAll(collider =>
            IsOn(collider, layerMask) && collider.WorldBounds.Intersects(bounds)
                && collider.Shape.OverlapsBox(collider.ShapeToWorld, box));
    }

    private static bool IsOn(Collider collider, int layerMask) => (layerMask & Layers.Mask(collider.Node.Layer)) != 0;
}
