using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brelvanto.Engine;

/// <summary>Walks one canvas's hierarchy, carrying the opacity and the clip that the ancestors impose.</summary>
internal readonly record struct CanvasPainter
{
    private const int OverlayOrder = 100_000;

    private static readonly int[] CornerOrder = [0, 1, 2, 2, 3, 0];
    private static readonly List<Vertex> Scratch = [];

    private readonly Canvas _canvas;
    private readonly Canvas _root;
    private readonly DrawList _list;
    private readonly float _pixelScale;
    private readonly int _era;
    private static int _eras;

    public CanvasPainter(Canvas canvas, DrawList list)
    {
        (_canvas, _root, _list) = (canvas, canvas.Root, list);
        _pixelScale = canvas.ScaleFactor * Screen.Density;
        for (var node = canvas.Node.Parent; node is not null; node = node.Parent)
            Alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

        var lens = new Lens(
            _root.Camera is { } camera ? Sight.Of(camera) : null, Sight.Of(list.Camera), Screen.Size, Screen.Density, _pixelScale);
        if (canvas.Lens.Era == 0 || canvas.Lens.Seen != lens)
            canvas.Lens = (lens, ++_eras);
        _era = canvas.Lens.Era;
    }

    private float Alpha { get; init; } = 1;

    private Rect? Clip { get; init; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint() => Paint(_canvas.Node);

    private bool Overlay => _root.Camera is null;

    private float Depth => Overlay ? _list.Camera.Near * 1.01f : _root.PlaneDistance;

    /// <summary>Draws the triangles gathered so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Flush(Material? material, Texture? texture)
    {
        var triangles = CollectionsMarshal.AsSpan(Scratch);
        Place(triangles);
        Add(triangles, material, texture);
        Scratch.Clear();
    }

    /// <summary>Fades triangles by the canvas groups above, and brings those of an overlay from the screen into the world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(Span<Vertex> triangles)
    {
        var (overlay, depth) = (Overlay, Depth);
        foreach (ref var vertex in triangles)
        {
            vertex.Color = vertex.Color.WithAlpha(vertex.Color.A * Alpha);
            if (overlay)
                vertex.Position = _list.Camera.ScreenToWorld(vertex.Position with { Z = depth });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(ReadOnlySpan<Vertex> triangles, Material? material, Texture? texture)
    {
        var order = _canvas.SortingOrder + (Overlay ? OverlayOrder : 0);
        _list.AddTriangles(triangles, material.OrNull() ?? Canvas.PlainMaterial, texture ?? Texture.White, order, Depth, Clip);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Node node)
    {
        if (!node.Active)
            return;
        var (canvas, group, clip) = Parts(node.ComponentSpan);
        if (node != _canvas.Node && canvas is { Enabled: true })
            return;
        var own = group is { Enabled: true } ? this with { Alpha = Alpha * group.Alpha } : this;
        if (own.Alpha <= 0)
            return;
        own.PaintComponents(node);

        if (clip is { Enabled: true })
        {
            var window = clip.RectNode.ScreenRect(_root);
            own = own with { Clip = Clip?.Intersect(window) ?? window };
        }

        for (var i = 0; i < node.ChildCount; i++)
            own.Paint(node.Child(i));
    }

    // The first canvas, group and clip of a node, found in one pass, as each node of every canvas is walked every frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Canvas?, CanvasGroup?, Engine.Clip?) Parts(ReadOnlySpan<Component> components)
    {
        (Canvas? Canvas, CanvasGroup? Group, Engine.Clip? Clip) found = default;
        foreach (var component in components)
        {
            if (component is Canvas canvas)
                found.Canvas ??= canvas;
            else if (component is CanvasGroup group)
                found.Group ??= group;
            else if (component is Engine.Clip clip)
                found.Clip ??= clip;
        }

        return found;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintComponents(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
                Paint(graphic, node);
            else if (component is ParticleEffect { Enabled: true } particles)
                Paint(particles);
        }
    }

    // Most of the interface stands still from one frame to the next, so a graphic's triangles are made again only when
    // the graphic, its place, its fading, its clip or the view has changed since it was last drawn.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Graphic graphic, Node node)
    {
        var painted = graphic.Painted ??= new PaintedGraphic();
        var placing = (node.LocalToWorld, graphic.RectNode.Rect, Clip, _era, graphic.Changes);
        if (painted.Placing != placing)
            (painted.Placing, painted.ClippedAway, painted.Made) = (placing, IsClippedAway(graphic), PaintedGraphic.Unmade);
        if (painted.ClippedAway)
            return;

        var mesh = graphic.GetMesh(_pixelScale);
        if (painted.Made != (graphic.Builds, Alpha))
        {
            (painted.Made, painted.Shown) = ((graphic.Builds, Alpha), IsOnScreen(mesh.Extent, node));
            if (painted.Shown)
                Make(painted, mesh, node.LocalToWorld);
        }

        if (!painted.Shown)
            return;
        ReadOnlySpan<Vertex> triangles = painted.Triangles;
        foreach (var (texture, count) in painted.Runs)
        {
            Add(triangles[..count], graphic.Material, texture);
            triangles = triangles[count..];
        }
    }

    // Each run of quads with one texture becomes one run of triangles.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Make(PaintedGraphic painted, GraphicMesh mesh, in Matrix4x4 toWorld)
    {
        var triangles = painted.MakeRoom(mesh.QuadCount * CornerOrder.Length);
        painted.Runs.Clear();
        var (made, corner) = (0, 0);
        for (var quad = 0; quad < mesh.QuadCount; quad++)
        {
            var corners = mesh.Quad(quad);
            foreach (var index in CornerOrder)
            {
                var from = corners[index];
                triangles[corner++] =
                    new Vertex(Vector3.Transform(new Vector3(from.Position, 0), toWorld), from.Color, from.Uv, from.Uv1);
            }

            if (quad + 1 == mesh.QuadCount || mesh.Textures[quad + 1] != mesh.Textures[quad])
            {
                Place(triangles[made..corner]);
                painted.Runs.Add((mesh.Textures[quad], corner - made));
                made = corner;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(ParticleEffect particles)
    {
        particles.WriteTriangles(Scratch);
        Flush(particles.Material, particles.Sprite?.Texture);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsClippedAway(Graphic graphic)
    {
        // Shadows and outlines reach a little beyond a graphic's rectangle.
        var reach = new Vector2(40 * _pixelScale / Screen.Density);
        if (Clip is not { } clip)
            return false;
        var shown = new Rect(clip.Min - reach, clip.Size + 2 * reach).Intersect(graphic.RectNode.ScreenRect(_root));
        return shown.Width <= 0 || shown.Height <= 0;
    }

    // Pages beside the one shown, and whatever slides in or out, are laid out off the screen, and cost as much to draw.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsOnScreen(Rect extent, Node node)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var local = extent.Min + extent.Size * new Vector2(corner % 2, corner / 2);
            var point = _canvas.WorldToScreen(node.ToWorld(new Vector3(local, 0)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return max.X > 0 && max.Y > 0 && min.X < Screen.Width && min.Y < Screen.Height;
    }
}

/// <summary>Everything outside a graphic that decides where its corners fall: the cameras, the screen and the canvas's scale.</summary>
internal readonly record struct Lens(Sight? Canvas, Sight List, Vector2 Screen, float Density, float PixelScale);

/// <summary>What a camera's pose and settings do to a point.</summary>
internal readonly record struct Sight(
    Vector3 Position, Quaternion Rotation, bool Orthographic, float OrthographicSize, float FieldOfView, float Near)
{
    public static Sight Of(Camera camera) =>
        new(camera.Node.Position, camera.Node.Rotation, camera.Orthographic, camera.OrthographicSize, camera.FieldOfView, camera.Near);
}

/// <summary>The triangles that a canvas made of a graphic, and what they were made from.</summary>
internal sealed class PaintedGraphic
{
    public static readonly (int Builds, float Alpha) Unmade = (-1, 0);

    public (Matrix4x4 ToWorld, Rect Area, Rect? Clip, int Era, int Changes) Placing;

    public bool ClippedAway;

    public (int Builds, float Alpha) Made = Unmade;

    public bool Shown;

    private Vertex[]? _triangles;

    private int _corners;

    public ReadOnlySpan<Vertex> Triangles => _triangles.AsSpan(0, _corners);

    /// <summary>Room for so many corners of triangles, kept from the last time if it is large enough.</summary>
    public Span<Vertex> MakeRoom(int corners)
    {
        if (_triangles is null || _triangles.Length < corners)
        {
            if (_triangles is not null)
                TrianglePool.Return(_triangles);
            _triangles = TrianglePool.Rent(corners);
        }

        _corners = corners;
        return _triangles.AsSpan(0, corners);
    }

    /// <summary>Hands the triangles back to the pool, to be made again if the graphic is drawn again.</summary>
    public void Release()
    {
        if (_triangles is not null)
            TrianglePool.Return(_triangles);
        (_triangles, _corners, Made) = (null, 0, Unmade);
    }

    /// <summary>The texture of each run of <see cref="Triangles"/>, and how many corners the run has.</summary>
    public List<(Texture? Texture, int Count)> Runs { get; } = [];
}
