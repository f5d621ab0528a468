namespace Brelvanto.Workshop;

/// <summary>
/// The least that a frame of the game could cost: two full-screen textured layers, with the board's edge smoothing.
/// </summary>
internal static class Floor
{
    public static DrawList Build()
    {
        var camera = new Node("Floor") { Persistent = true }.Add<Camera>();
        var height = 2 * camera.OrthographicSize;
        var overScreen = Matrix4x4.CreateScale(height * camera.Aspect, height, 1) * Matrix4x4.CreateTranslation(0, 0, 1);

        // The renderer smooths the edges of any list that holds a mesh.
        var list = new DrawList();
        list.Begin(camera);
        list.AddMesh(Mesh.Quad, Layer(alpha: 255), overScreen);
        list.AddMesh(Mesh.Quad, Layer(alpha: 128), overScreen);
        return list;
    }

    private static Material Layer(byte alpha)
    {
        var pixels = new Pixels(Screen.Width, Screen.Height);
        for (var i = 0; i < pixels.Bytes.Length; i++)
            pixels.Bytes[i] = i % 4 == 3 ? alpha : (byte)(i % 4 * 30 + i / 4 % Screen.Width / 10);
        return Material.Flat().SetTexture("_BaseMap", new Texture(pixels));
    }
}
