namespace Brelvanto.Workshop;

/// <summary>
/// The least that a frame of the game could cost: two full-screen textured layers, drawn along the same path as the frames
/// that are held against it.
/// </summary>
internal static class Floor
{
    // Made once, so that each timed run does not leave two screenfuls of pixels behind it.
    private static readonly Lazy<Texture[]> Layers = new(() => [Layer(alpha: 255), Layer(alpha: 128)]);

    public static DrawList Build(DrawingPath path)
    {
        var camera = new Node("Floor") { Persistent = true }.Add<Camera>();
        var height = 2 * camera.OrthographicSize;
        var width = height * camera.Aspect;
        var overScreen = Matrix4x4.CreateScale(width, height, 1) * Matrix4x4.CreateTranslation(0, 0, 1);

        // The renderer smooths the edges of any list that holds a mesh, and of no other.
        var list = new DrawList();
        list.Begin(camera);
        Span<Vertex> quad = stackalloc Vertex[6];
        Vertex.Quad(quad, Vector3.UnitZ, new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0), Color.White);
        foreach (var (order, layer) in Layers.Value.Index())
        {
            if (path == DrawingPath.Straight)
            {
                list.AddTriangles(quad, Material.Flat(), layer, order, list.DepthOf(Vector3.UnitZ));
                continue;
            }

            // Over a first layer that fills the view, as a level's backdrop does, the target needs no filling first.
            var material = Material.Flat().SetTexture("_BaseMap", layer);
            if (order == 0 && path == DrawingPath.Multisampled)
                (material.Blend, material.FillsView) = (Blend.Opaque, true);
            list.AddMesh(Mesh.Quad, material, overScreen, order);
        }

        return list;
    }

    private static Texture Layer(byte alpha)
    {
        var pixels = new Pixels(Screen.Width, Screen.Height);
        for (var i = 0; i < pixels.Bytes.Length; i++)
            pixels.Bytes[i] = i % 4 == 3 ? alpha : (byte)(i % 4 * 30 + i / 4 % Screen.Width / 10);
        return new Texture(pixels);
    }
}
