namespace Brelvanto.Engine;

/// <summary>Sizes or places rectangles, at the end of every frame while it is enabled.</summary>
public abstract class Layout : Component
{
    /// <summary>Arranges now every layout that a change of the node bears on: its own and those above it.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var layout in node.GetAll<Layout>().Where(layout => layout.Enabled))
            layout.Arrange();
        if (node.Parent is { } parent)
            Rebuild(parent);
    }

    public abstract void Arrange();

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
