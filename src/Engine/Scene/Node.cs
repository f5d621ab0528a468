namespace Brelvanto.Engine;

/// <summary>A named object of the scene graph: a place in the hierarchy, a transform and its components.</summary>
public partial class Node : Entity
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        World.LiveNodes++;
        if (parent is null)
        {
            IsHeld = Templates.Hold(this);
            World.RootList.Add(this);
        }
        else
        {
            parent._children.Add(this);
            Layer = parent is RectNode ? parent.Layer : 0;
        }

        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>A root that is marked so outlives every change of scene.</summary>
    public bool Persistent { get; set; }

    /// <summary>This node's own switch; it runs and shows only while all its ancestors are on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>A root under construction: nothing below it runs until its builder has returned.</summary>
    internal bool IsHeld { get; set; }

    private List<Node> Siblings => Parent?._children ?? World.RootList;

    private bool ShouldBeActive => _active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? !IsHeld);

    public Node Child(int index) => _children[index];

    /// <summary>The descendant at a path such as "Top/Info", which must exist.</summary>
    public Node Child(string path) => Find(path) ?? throw new KeyNotFoundException($"'{Path}' has no child '{path}'.");

    /// <summary>The descendant at a path such as "Top/Info", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (head.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"'{Path}' cannot go under '{parent.Path}'.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var size = (this as RectNode)?.Size;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        IsHeld = parent is null && Templates.Hold(this);
        Invalidate();
        if (keepWorldPose)
        {
            if (this is RectNode rect)
                rect.Size = size!.Value;
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Maths.Divide(scale, parent.WorldScale, LocalScale);
        }

        RefreshActivity();
    }

    /// <summary>Removes the node and everything below it at once; their routines and tweens end quietly.</summary>
    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Siblings.Remove(this);
        Dispose();
        Parent = null;
    }

    public override string ToString() => Path;

    /// <summary>Brings the given nodes to life together, so that each finds the others when it is created.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Node> nodes)
    {
        List<Component>? changed = null;
        foreach (var node in nodes)
            node.UpdateActivity(ref changed);
        if (changed is null)
            return;
        foreach (var component in changed)
            component.Refresh();
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void UpdateActivity(ref List<Component>? changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (_components.Count > 0)
            (changed ??= []).AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivity(ref changed);
    }

    private void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        World.LiveNodes--;
        foreach (var component in _components.ToArray())
            component.Dispose();
        foreach (var child in _children.ToArray())
            child.Dispose();
    }
}
