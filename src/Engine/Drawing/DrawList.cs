using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brelvanto.Engine;

/// <summary>
/// One draw: a mesh at <see cref="Count"/> of the list's transforms, or, without a mesh, that many of its world-space
/// vertices as triangles with <see cref="Texture"/> as "_BaseMap".
/// </summary>
public record struct DrawCommand(
    Material Material, Mesh? Mesh, Texture? Texture, int First, int Count, Rect? Clip, int Order, float Depth)
{
    internal int Sequence { get; set; }
}

/// <summary>What one camera draws in a frame, in drawing order. Lists are reused, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    // Two sets, used in turn, so that the lists of the last frame stay as they were while this frame is drawn.
    private static readonly List<DrawList>[] Pools = [[], []];
    private static readonly List<DrawList> Frame = [];
    private static int _pool;
    private static int _begun;

    private readonly List<DrawCommand> _commands = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<Matrix4x4> _transforms = [];
    private Vector3 _eye;
    private Vector3 _forward;

    public Camera Camera { get; private set; } = null!;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Matrix4x4> Transforms => CollectionsMarshal.AsSpan(_transforms);

    /// <summary>
    /// Changes whenever the list is begun again, and differs between any two lists: while it is the same, what the list
    /// holds is what it held.
    /// </summary>
    public int Stamp { get; private set; }

    /// <summary>
    /// The lists of the main camera and of its stack. They stay as they are through the next call, and are reused by the
    /// one after it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ReadOnlySpan<DrawList> CollectFrame()
    {
        Frame.Clear();
        _pool = 1 - _pool;
        if (Camera.Main is { } main)
        {
            Collect(main);
            foreach (var camera in main.Stack)
            {
                if (camera.IsRunning)
                    Collect(camera);
            }
        }

        return CollectionsMarshal.AsSpan(Frame);
    }

    /// <summary>Empties the list, to be filled with what that camera sees.</summary>
    public void Begin(Camera camera)
    {
        (Camera, _eye, _forward, Stamp) = (camera, camera.Node.Position, camera.Node.Forward, ++_begun);
        _commands.Clear();
        _vertices.Clear();
        _transforms.Clear();
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - _eye, _forward);

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 transform, int order = 0, float depth = 0) =>
        AddInstances(mesh, material, new ReadOnlySpan<Matrix4x4>(in transform), order, depth);

    public void AddInstances(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> transforms, int order = 0, float depth = 0)
    {
        Add(new DrawCommand(material, mesh, null, _transforms.Count, transforms.Length, null, order, depth));
        _transforms.AddRange(transforms);
    }

    /// <summary>
    /// Adds world-space triangles, clipped to a rectangle of the screen if one is given. Draws of equal queue, order and
    /// depth keep the order in which they were added, and neighbours that are alike become one draw.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangles(
        ReadOnlySpan<Vertex> vertices, Material material, Texture? texture, int order, float depth, Rect? clip = null)
    {
        if (vertices.Length < 3)
            return;
        if (texture is VectorTexture)
            texture.RequireDensity(DensityOf(vertices, texture, depth));

        var command = new DrawCommand(material, null, texture, _vertices.Count, vertices.Length, clip, order, depth);
        _vertices.AddRange(vertices);
        if (Commands is [.., { Mesh: null } last] && last.Material == material && last.Texture == texture
            && last.Clip == clip && last.Order == order && last.Depth == depth)
        {
            CollectionsMarshal.AsSpan(_commands)[^1].Count += vertices.Length;
            return;
        }

        Add(command);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Collect(Camera camera)
    {
        var pool = Pools[_pool];
        if (pool.Count == Frame.Count)
            pool.Add(new DrawList());
        var list = pool[Frame.Count];
        Frame.Add(list);
        list.Begin(camera);
        for (var i = 0; i < View.Running.Count; i++)
        {
            var view = View.Running[i];
            try
            {
                if (view.IsSeenBy(camera))
                    view.Draw(list);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"Drawing '{view.Node.Path}'");
            }
        }

        list._commands.Sort(DrawingOrder);
    }

    // Solid things go front to back, so that hidden fragments are dropped early.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int DrawingOrder(DrawCommand a, DrawCommand b)
    {
        if (a.Material.Queue != b.Material.Queue)
            return a.Material.Queue - b.Material.Queue;
        if (a.Order != b.Order)
            return a.Order - b.Order;
        if (a.Depth != b.Depth)
            return a.Material.Queue < Material.SortedQueue ? a.Depth.CompareTo(b.Depth) : b.Depth.CompareTo(a.Depth);
        return a.Sequence - b.Sequence;
    }

    private void Add(DrawCommand command) => _commands.Add(command with { Sequence = _commands.Count });

    /// <summary>Drawn pixels for each unit of the texture, along the less stretched side of the first triangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float DensityOf(ReadOnlySpan<Vertex> vertices, Texture texture, float depth)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var stretch = float.MaxValue;
        for (var i = 0; i < 2; i++)
        {
            var units = ((vertices[i + 1].Uv - vertices[i].Uv) * size).Length();
            if (units > 0.5f)
                stretch = Math.Min(stretch, Vector3.Distance(vertices[i + 1].Position, vertices[i].Position) / units);
        }

        return stretch == float.MaxValue ? 0 : stretch * Screen.Height * Screen.Density / (2 * Camera.HalfHeightAt(depth));
    }
}
