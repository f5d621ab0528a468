using System.Reflection;

namespace Brelvanto.Engine;

/// <summary>
/// Marks a static builder as the template of a resource path. It returns the new root node (or a component on it); a
/// scene's builder may return nothing. A path that ends in "/" names a family, whose builder takes the rest of the path.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>A template held in a field instead of being found by path.</summary>
public sealed class Template<T>(Func<T> build) where T : Entity
{
    public T Instantiate(Node? parent = null) => Templates.Build(build, parent);
}

/// <summary>Makes objects from their builders. Nothing that a builder makes is created or runs until it has returned.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<string, Entity?>> Builders = [];
    private static readonly HashSet<Assembly> Discovered = [];
    private static List<Node>? _held;

    public static IEnumerable<string> Paths => Builders.Keys;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    public static void Register(string path, Func<Entity?> build) => Builders[path] = _ => build();

    /// <summary>A new copy that keeps the local pose that its builder gave it.</summary>
    public static Node Instantiate(string path, Node? parent = null) => NodeOf(Build(() => Run(path)!, parent));

    public static T Instantiate<T>(string path, Node? parent = null) where T : class => Instantiate(path, parent).Require<T>();

    /// <summary>
    /// As <see cref="Instantiate(string, Node)"/>, choosing the parent from the built object before it comes to life.
    /// </summary>
    public static T Instantiate<T>(string path, Func<T, Node?> chooseParent) where T : class
    {
        var node = NodeOf(Assemble(() => Run(path)!, out var roots));
        var made = node.Require<T>();
        node.SetParent(chooseParent(made), keepWorldPose: false);
        Release(roots);
        return made;
    }

    public static T Build<T>(Func<T> build, Node? parent = null) where T : Entity
    {
        var made = Assemble(build, out var roots);
        if (parent is not null)
            NodeOf(made).SetParent(parent, keepWorldPose: false);
        Release(roots);
        return made;
    }

    internal static void BuildScene(string path)
    {
        Assemble(() => Run(path), out var roots);
        Release(roots);
    }

    internal static bool Hold(Node root)
    {
        _held?.Add(root);
        return _held is not null;
    }

    internal static void Discover(Assembly assembly)
    {
        if (!Discovered.Add(assembly))
            return;
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is not { Path: var path })
                continue;
            Builders[path] = name =>
                (Entity?)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, path.EndsWith('/') ? [name] : null, null);
        }
    }

    private static Entity? Run(string path)
    {
        var split = path.LastIndexOf('/') + 1;
        var builder = Builders.GetValueOrDefault(path) ?? Builders.GetValueOrDefault(path[..split])
            ?? throw new KeyNotFoundException($"There is no template '{path}'.");
        return builder(path[split..]);
    }

    private static T Assemble<T>(Func<T> build, out List<Node> roots)
    {
        var outer = _held;
        _held = roots = [];
        try
        {
            return build();
        }
        catch
        {
            roots.ForEach(root => root.Destroy());
            throw;
        }
        finally
        {
            _held = outer;
        }
    }

    private static void Release(List<Node> roots)
    {
        roots.RemoveAll(root => root.Parent is not null);
        foreach (var root in roots)
            root.IsHeld = Hold(root);
        Node.RefreshActivity([.. roots]);
    }

    private static Node NodeOf(Entity made) => made as Node ?? ((Component)made).Node;
}
