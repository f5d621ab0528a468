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

    // The keys of the drawing order, and the commands put in that order: kept, so that a frame allocates nothing.
    private UInt128[] _keys = [];
    private DrawCommand[] _sorted = [];

    public Camera Camera { get; private set; } = null!;

    /// <summary>
    /// Called with each list of a frame before its views draw into it, and once they all have: work that views will
    /// need may then go on, on other threads, while the views before them draw.
    /// </summary>
    public static event Action<DrawList>? Collecting, Collected;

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
        Announce(Collecting, list);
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

        Announce(Collected, list);
        list.SortForDrawing();
    }

    private static void Announce(Action<DrawList>? listeners, DrawList list)
    {
        try
        {
            listeners?.Invoke(list);
        }
        catch (Exception error)
        {
            Log.Exception(error, "Collecting the draws");
        }
    }

    // By queue, then order, then depth, and last in the order of adding. Solid things go front to back, so that hidden
    // fragments are dropped early, and from Material.SortedQueue on things go back to front. Each command's place in that
    // order is a number, so that the sort moves numbers rather than commands.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortForDrawing()
    {
        var commands = CollectionsMarshal.AsSpan(_commands);
        if (_keys.Length < commands.Length)
            (_keys, _sorted) = (new UInt128[commands.Length * 2], new DrawCommand[commands.Length * 2]);
        var keys = _keys.AsSpan(0, commands.Length);
        for (var i = 0; i < commands.Length; i++)
            keys[i] = DrawingKey(commands[i]);
        keys.Sort();

        var sorted = _sorted.AsSpan(0, commands.Length);
        for (var i = 0; i < keys.Length; i++)
            sorted[i] = commands[(int)(uint)keys[i]];
        sorted.CopyTo(commands);
        sorted.Clear();
    }

    // The queue and the order, each with its sign flipped so that unsigned order is signed order, then the depth, then
    // the sequence, which is the command's place in the list as it was filled.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static UInt128 DrawingKey(in DrawCommand command)
    {
        var queue = command.Material.Queue;
        var high = (ulong)(uint)(queue ^ int.MinValue) << 32 | (uint)(command.Order ^ int.MinValue);
        var depth = SortableBits(command.Depth);
        if (queue >= Material.SortedQueue)
            depth = ~depth;
        return new UInt128(high, (ulong)depth << 32 | (uint)command.Sequence);
    }

    // Bits whose unsigned order is the order of the numbers: 0 and -0 are one, and what is not a number comes first.
    private static uint SortableBits(float value)
    {
        if (float.IsNaN(value))
            return 0;
        var bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
        return (bits & 0x80000000) != 0 ? ~bits : bits | 0x80000000;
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
