namespace Brelvanto;

/// <summary>Fits a box collider around everything that is drawn or collides below its node, each time it is enabled.</summary>
public sealed class CombinedBoxCollider : Component
{
    public BoxCollider? boxCollider;

    protected override void OnEnable()
    {
        boxCollider = Node.GetOrAdd<BoxCollider>();
        var drawn = Node.GetAllInChildren<View>().Where(Counts).Select(view => view.WorldBounds);
        var solid = Node.GetAllInChildren<Collider>().Where(Counts).Select(collider => collider.WorldBounds);
        var parts = drawn.Concat(solid).ToList();
        if (parts.Count == 0)
        {
            Log.Warning("No Renderers or Colliders found in children.");
            return;
        }

        var whole = parts.Aggregate((a, b) => a.Union(b));
        boxCollider.Center = Node.ToLocal(whole.Center);
        boxCollider.Size = whole.Size / Node.WorldScale;
    }

    private bool Counts(Component part) => part != boxCollider && part.Node.Name != "Dynamic OBB";
}
