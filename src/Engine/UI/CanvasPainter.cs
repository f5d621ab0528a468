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

    public CanvasPainter(Canvas canvas, DrawList list)
    {
        (_canvas, _root, _list) = (canvas, canvas.Root, list);
        _pixelScale = canvas.ScaleFactor * Screen.Density;
        for (var node = canvas.Node.Parent; node is not null; node = node.Parent)
            Alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
    }

    private float Alpha { get; init; } = 1;

    private Rect? Clip { get; init; }

    public void Paint() => Paint(_canvas.Node);

    /// <summary>Draws the triangles gathered so far, faded by the canvas groups above.</summary>
    private void Flush(Material? material, Texture? texture)
    {
        var triangles = CollectionsMarshal.AsSpan(Scratch);
        var overlay = _root.Camera is null;
        var depth = overlay ? _list.Camera.Near * 1.01f : _root.PlaneDistance;
        foreach (ref var vertex in triangles)
        {
            vertex.Color = vertex.Color.WithAlpha(vertex.Color.A * Alpha);
            if (overlay)
                vertex.Position = _list.Camera.ScreenToWorld(vertex.Position with { Z = depth });
        }

        var order = _canvas.SortingOrder + (overlay ? OverlayOrder : 0);
        _list.AddTriangles(triangles, material.OrNull() ?? Canvas.PlainMaterial, texture ?? Texture.White, order, depth, Clip);
        Scratch.Clear();
    }

    private void Paint(Node node)
    {
        if (!node.Active || (node != _canvas.Node && node.Get<Canvas>() is { Enabled: true }))
            return;
        var own = node.Get<CanvasGroup>() is { Enabled: true } group ? this with { Alpha = Alpha * group.Alpha } : this;
        if (own.Alpha <= 0)
            return;
        own.PaintComponents(node);

        if (node.Get<Clip>() is { Enabled: true } clip)
        {
            var window = clip.RectNode.ScreenRect(_root);
            own = own with { Clip = Clip?.Intersect(window) ?? window };
        }

        for (var i = 0; i < node.ChildCount; i++)
            own.Paint(node.Child(i));
    }

    private void PaintComponents(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic && !IsClippedAway(graphic)
                && graphic.GetMesh(_pixelScale) is var mesh && IsOnScreen(mesh.Extent, node))
            {
                Paint(mesh, node.LocalToWorld, graphic.Material);
            }
            else if (node.Components[i] is ParticleEffect { Enabled: true } particles)
                Paint(particles);
        }
    }

    private void Paint(ParticleEffect particles)
    {
        particles.WriteTriangles(Scratch);
        Flush(particles.Material, particles.Sprite?.Texture);
    }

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

    private void Paint(GraphicMesh mesh, in Matrix4x4 toWorld, Material? material)
    {
        for (var quad = 0; quad < mesh.QuadCount; quad++)
        {
            var corners = mesh.Quad(quad);
            foreach (var index in CornerOrder)
            {
                var corner = corners[index];
                Scratch.Add(
                    new Vertex(Vector3.Transform(new Vector3(corner.Position, 0), toWorld), corner.Color, corner.Uv, corner.Uv1));
            }

            if (quad + 1 == mesh.QuadCount || mesh.Textures[quad + 1] != mesh.Textures[quad])
                Flush(material, mesh.Textures[quad]);
        }
    }
}
