namespace Brelvanto.Engine;

/// <summary>
/// A graphic's triangles as its canvas last drew them: in world space, faded, in one run for each texture. They are
/// worked out again only when the mesh, the pose, the fading or the camera of an overlay has changed.
/// </summary>
internal sealed class PaintedGraphic
{
    private static readonly int[] CornerOrder = [0, 1, 2, 2, 3, 0];

    private readonly List<(int First, int Count, Texture? Texture)> _runs = [];
    private Vertex[] _corners = [];
    private Key? _paintedFor;

    public int RunCount => _runs.Count;

    /// <summary>The corners of one run, and the texture that they show.</summary>
    public ReadOnlySpan<Vertex> Run(int index, out Texture? texture)
    {
        var (first, count, shown) = _runs[index];
        texture = shown;
        return _corners.AsSpan(first, count);
    }

    /// <summary>Paints the mesh unless what it was last painted for is the same.</summary>
    public void Refresh(GraphicMesh mesh, in Key key)
    {
        if (_paintedFor == key)
            return;
        _paintedFor = key;
        _runs.Clear();
        var count = mesh.QuadCount * CornerOrder.Length;
        if (_corners.Length < count)
            _corners = new Vertex[count];

        var (written, runStart) = (0, 0);
        for (var quad = 0; quad < mesh.QuadCount; quad++)
        {
            var corners = mesh.Quad(quad);
            foreach (var index in CornerOrder)
                _corners[written++] = Corner(corners[index], key);

            if (quad + 1 == mesh.QuadCount || mesh.Textures[quad + 1] != mesh.Textures[quad])
            {
                _runs.Add((runStart, written - runStart, mesh.Textures[quad]));
                runStart = written;
            }
        }
    }

    private static Vertex Corner(in GraphicVertex corner, in Key key)
    {
        var position = Vector3.Transform(new Vector3(corner.Position, 0), key.ToWorld);
        if (key.Overlay.Camera is { } camera)
            position = camera.ScreenToWorld(position with { Z = key.Overlay.Depth });
        return new Vertex(position, corner.Color.WithAlpha(corner.Color.A * key.Alpha), corner.Uv, corner.Uv1);
    }

    /// <summary>All that the painted corners depend on.</summary>
    /// <param name="Mesh">The version of the graphic's mesh.</param>
    public readonly record struct Key(int Mesh, Matrix4x4 ToWorld, float Alpha, OverlayView Overlay);

    /// <summary>How an overlay's screen pixels reach the world: through the camera in front of which it lies.</summary>
    public readonly record struct OverlayView(
        Camera? Camera, float Depth, Vector3 Position, Quaternion Rotation, bool Orthographic, float Size, float FieldOfView,
        Vector2 Screen)
    {
        public static OverlayView Of(Camera camera) => new(
            camera, camera.Near * 1.01f, camera.Node.Position, camera.Node.Rotation, camera.Orthographic,
            camera.OrthographicSize, camera.FieldOfView, Engine.Screen.Size);
    }
}
