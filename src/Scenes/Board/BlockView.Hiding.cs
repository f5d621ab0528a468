using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Brelvanto.Scenes;

// Most of a model's screws lie inside it or behind it. Finding that out here costs far less than drawing them.
public sealed partial class BlockView
{
    /// <summary>Stands for the eye of an orthographic camera, whose lines of sight are parallel.</summary>
    private const float FarAway = 1e4f;

    // A line of sight counts as passing through a convex block only where it runs this far, in world lengths, within all
    // of its faces: far more than the rasteriser rounds an edge by or the depth buffer tells apart.
    private const float Margin = 0.02f;

    private static readonly List<BlockView> Shown = [];

    // The faces of each closed convex mesh; none for any other mesh.
    private static readonly ConditionalWeakTable<Mesh, Faces> Hulls = [];

    private Bounds? core;
    private Faces? hull;
    private Matrix4x4 pose;
    private Matrix4x4 worldToMesh;

    // The ball around the block's bounds, in the world.
    private Vector3 middle;
    private float radius;

    // The searches of a batch while it is made; see BeginFindingCovers.
    private static CoverSearch[] _batch = [];
    private static Viewer _batchViewer;
    private static readonly Action<int> SearchInBatch =
        i => _batch[i].Found = FindCover(_batch[i].Box, _batch[i].BoxToWorld, _batchViewer, _batch[i].Likely);

    /// <summary>A solid block that covers all of a placed box from the camera, if there is one.</summary>
    /// <param name="likely">Is tried first: the answer of the frame before.</param>
    public static BlockView? FindCover(in Bounds box, in Matrix4x4 boxToWorld, Camera camera, BlockView? likely) =>
        FindCover(box, boxToWorld, Viewer.Of(camera), likely);

    /// <summary>
    /// Begins to answer the first <paramref name="count"/> searches as <see cref="FindCover"/> would one by one, but side
    /// by side on other threads: every frame, each of a level's screws asks. Returns true while they run; or makes them at
    /// once, as few searches are, and returns false. <see cref="FinishFindingCovers"/> must follow a true before the
    /// answers are read, and meanwhile no block may be changed.
    /// </summary>
    public static bool BeginFindingCovers(CoverSearch[] searches, int count, Camera camera)
    {
        // What each block keeps of its place is made ready first, so that the searches only read it.
        foreach (var block in Shown)
            block.Freshen();
        (_batch, _batchViewer) = (searches, Viewer.Of(camera));
        if (ParallelWork.TryBegin(count, SearchInBatch))
            return true;
        try
        {
            ParallelWork.For(count, SearchInBatch);
        }
        finally
        {
            _batch = [];
        }

        return false;
    }

    /// <summary>Waits for the searches begun, taking on those left, and throws the first fault of any.</summary>
    public static void FinishFindingCovers()
    {
        try
        {
            ParallelWork.Finish();
        }
        finally
        {
            _batch = [];
        }
    }

    private static BlockView? FindCover(in Bounds box, in Matrix4x4 boxToWorld, in Viewer viewer, BlockView? likely)
    {
        var eye = viewer.Orthographic ? boxToWorld.Translation - viewer.Forward * FarAway : viewer.Position;
        var from = Vector3.Transform(box.Center, boxToWorld);
        var (corners, reach) = (new Corners(), 0f);
        for (int i = 0; i < 8; i++)
        {
            corners[i] = Vector3.Transform(CornerOf(box, i), boxToWorld);
            reach = Math.Max(reach, Vector3.Distance(corners[i], from));
        }

        var sight = new Sight(corners, from, reach, eye);
        if (likely is { IsRunning: true } && likely.Covers(sight))
            return likely;
        foreach (var block in Shown)
        {
            if (block.Covers(sight))
                return block;
        }

        return null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    /// <summary>The mesh's bounds, shrunk until they lie behind every face. Of a hollow shape nothing is left.</summary>
    private static Bounds CoreOf(Mesh mesh)
    {
        var (bounds, share) = (mesh.Bounds, 1f);
        for (int i = 0; i < mesh.Indices.Length && share > 0; i += 3)
        {
            var corner = mesh.Positions[mesh.Indices[i]];
            var normal = Vector3.Cross(
                mesh.Positions[mesh.Indices[i + 1]] - corner, mesh.Positions[mesh.Indices[i + 2]] - corner);
            float reach = Vector3.Dot(Vector3.Abs(normal), bounds.Extents);
            if (reach > 1e-9f)
                share = Math.Min(share, Vector3.Dot(normal, corner - bounds.Center) / reach);
        }

        return new Bounds(bounds.Center, bounds.Extents * Math.Max(share, 0));
    }

    /// <summary>
    /// The planes of a mesh's faces, each with the whole mesh behind it, when the mesh is closed and nowhere bent inwards:
    /// then what lies within all of them is what the mesh hides. None for any other mesh.
    /// </summary>
    private static Faces HullOf(Mesh mesh) => new(PlanesOf(mesh));

    private static Plane[] PlanesOf(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        if (indices.Length < 12)
            return [];

        // Corners in one place are one corner: a hard edge repeats its corners with other normals.
        var (welded, points, ids) = (new Dictionary<Vector3, int>(), new List<Vector3>(), new int[positions.Length]);
        for (int i = 0; i < positions.Length; i++)
        {
            var place = Vector3.Round(positions[i] * 1e5f);
            if (!welded.TryGetValue(place, out ids[i]))
            {
                welded[place] = ids[i] = points.Count;
                points.Add(positions[i]);
            }
        }

        // Closed: every edge is walked as often one way as the other.
        var edges = new Dictionary<(int, int), int>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var edge = (ids[indices[i + k]], ids[indices[i + (k + 1) % 3]]);
                if (edge.Item1 != edge.Item2)
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        foreach (var ((from, to), count) in edges)
        {
            if (edges.GetValueOrDefault((to, from)) != count)
                return [];
        }

        var center = Vector3.Zero;
        foreach (var point in points)
            center += point;
        center /= points.Count;
        var tolerance = 1e-4f * mesh.Bounds.Extents.Length();

        // Each face turns away from the middle, as those that are drawn do, and has every corner behind it.
        var (planes, seen) = (new List<Plane>(), new HashSet<Vector4>());
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corner = positions[indices[i]];
            var normal = Vector3.Cross(positions[indices[i + 1]] - corner, positions[indices[i + 2]] - corner);
            if (normal.Length() < 1e-9f)
                continue;
            normal = Vector3.Normalize(normal);
            var plane = new Plane(normal, -Vector3.Dot(normal, corner));
            if (Plane.DotCoordinate(plane, center) > -tolerance)
                return [];
            if (seen.Add(Vector4.Round(new Vector4(plane.Normal, plane.D) * 1e4f)))
                planes.Add(plane);
        }

        foreach (var plane in planes)
        {
            foreach (var point in points)
            {
                if (Plane.DotCoordinate(plane, point) > tolerance)
                    return [];
            }
        }

        return [.. planes];
    }

    // Each corner must be hidden by the core or, in a convex block, by its faces less the margin. Both lie within the
    // block, and the core is convex, as a block with a hull is: so what hides the corners hides the whole box.
    private bool Covers(in Sight sight)
    {
        if (!Freshen())
            return false;

        // Every line of sight to the box passes within its reach of the one from its middle.
        var way = sight.Eye - sight.From;
        var along = Math.Clamp(Vector3.Dot(middle - sight.From, way) / way.LengthSquared(), 0, 1);
        var near = radius + sight.Reach;
        if (Vector3.DistanceSquared(sight.From + way * along, middle) > near * near)
            return false;

        var (solid, faces) = (core!.Value, hull!);
        var (bounds, margin) = (Mesh!.Bounds, Margin * Stretch(worldToMesh));
        var eye = Vector3.Transform(sight.Eye, worldToMesh);
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(sight.Corners[i], worldToMesh);
            var line = new Ray(corner, eye - corner);
            if (!solid.Clip(line, out _, out _)
                && (faces.Count == 0 || !bounds.Clip(line, out _, out _) || !faces.Within(corner, eye, margin)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Brings what the block keeps of its shape and place up to date with its node, and tells whether it can hide
    /// anything: only a solid block with space of its own can.
    /// </summary>
    private bool Freshen()
    {
        var solid = core ??= CoreOf(Mesh!);
        if (solid.Extents == Vector3.Zero || Material.Blend != Blend.Opaque)
            return false;
        if (pose != Node.LocalToWorld)
        {
            (pose, worldToMesh) = (Node.LocalToWorld, Node.WorldToLocal);
            (middle, radius) = (Vector3.Transform(Mesh!.Bounds.Center, pose), 0);
            for (int i = 0; i < 8; i++)
                radius = Math.Max(radius, Vector3.Distance(Vector3.Transform(CornerOf(Mesh.Bounds, i), pose), middle));
        }

        hull ??= Hulls.GetValue(Mesh!, HullOf);

        // A block that has shrunk to nothing has no space of its own.
        return worldToMesh.M44 != 0;
    }

    private static Vector3 CornerOf(in Bounds box, int i) =>
        box.Center + box.Extents * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);

    // At least as much as the transform lengthens any line.
    private static float Stretch(in Matrix4x4 m) => MathF.Sqrt(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared() + new Vector3(m.M21, m.M22, m.M23).LengthSquared()
        + new Vector3(m.M31, m.M32, m.M33).LengthSquared());

    /// <summary>Where a camera looks from, read once for all the searches of a frame.</summary>
    private readonly record struct Viewer(bool Orthographic, Vector3 Position, Vector3 Forward)
    {
        public static Viewer Of(Camera camera) => new(camera.Orthographic, camera.Node.Position, camera.Node.Forward);
    }

    /// <summary>The corners of a placed box in the world, its middle, how far they lie from it, and the eye.</summary>
    private readonly record struct Sight(Corners Corners, Vector3 From, float Reach, Vector3 Eye);

    /// <summary>
    /// The planes of a convex block's faces, a coordinate to an array, so that a line is held against a vector's worth of
    /// them at a time: a hidden screw's lines of sight must each be held against every face.
    /// </summary>
    private sealed class Faces
    {
        // Pads the arrays to whole vectors: it faces nowhere and everything lies far behind it.
        private static readonly Plane Nowhere = new(Vector3.Zero, -1e30f);

        private readonly float[] _x, _y, _z, _d;

        public Faces(Plane[] planes)
        {
            Count = planes.Length;
            var length = (planes.Length + Vector256<float>.Count - 1) / Vector256<float>.Count * Vector256<float>.Count;
            (_x, _y, _z, _d) = (new float[length], new float[length], new float[length], new float[length]);
            for (int i = 0; i < length; i++)
            {
                var plane = i < planes.Length ? planes[i] : Nowhere;
                (_x[i], _y[i], _z[i], _d[i]) = (plane.Normal.X, plane.Normal.Y, plane.Normal.Z, plane.D);
            }
        }

        public int Count { get; }

        /// <summary>Whether some stretch of the line between two points lies within every face, by the margin.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Within(Vector3 from, Vector3 to, float margin)
        {
            var way = to - from;
            var (fromX, fromY, fromZ) = (Vector256.Create(from.X), Vector256.Create(from.Y), Vector256.Create(from.Z));
            var (wayX, wayY, wayZ) = (Vector256.Create(way.X), Vector256.Create(way.Y), Vector256.Create(way.Z));
            var (shift, level) = (Vector256.Create(margin), Vector256.Create(1e-12f));
            var (enter, exit) = (Vector256<float>.Zero, Vector256<float>.One);
            var (never, always) = (Vector256.Create(float.NegativeInfinity), Vector256.Create(float.PositiveInfinity));
            for (int i = 0; i < _x.Length; i += Vector256<float>.Count)
            {
                var (x, y, z) = (Vector256.Create(_x.AsSpan(i)), Vector256.Create(_y.AsSpan(i)), Vector256.Create(_z.AsSpan(i)));
                var start = x * fromX + y * fromY + z * fromZ + Vector256.Create(_d.AsSpan(i)) + shift;
                var along = x * wayX + y * wayY + z * wayZ;
                var (leaving, entering) = (Vector256.GreaterThanOrEqual(along, level), Vector256.LessThanOrEqual(along, -level));
                var at = -start / along;
                exit = Vector256.Min(exit, Vector256.ConditionalSelect(leaving, at, always));
                enter = Vector256.Max(enter, Vector256.ConditionalSelect(entering, at, never));

                // Running alongside a face, outside it; or, in some lane, out of one face before in at another.
                var outside = Vector256.AndNot(Vector256.GreaterThan(start, Vector256<float>.Zero), leaving | entering);
                if (outside != Vector256<float>.Zero || Vector256.GreaterThanOrEqualAny(enter, exit))
                    return false;
            }

            var (first, last) = (enter.GetElement(0), exit.GetElement(0));
            for (int lane = 1; lane < Vector256<float>.Count; lane++)
                (first, last) = (Math.Max(first, enter.GetElement(lane)), Math.Min(last, exit.GetElement(lane)));
            return first < last;
        }
    }

    /// <summary>One of the searches that are made together: a placed box, and what covers it.</summary>
    public struct CoverSearch(in Bounds box, in Matrix4x4 boxToWorld, BlockView? likely)
    {
        public readonly Bounds Box = box;
        public readonly Matrix4x4 BoxToWorld = boxToWorld;

        /// <summary>Is tried first: the answer of the frame before.</summary>
        public readonly BlockView? Likely = likely;

        public BlockView? Found;
    }

    [InlineArray(8)]
    private struct Corners
    {
        private Vector3 _first;
    }
}
