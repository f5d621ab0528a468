namespace Brelvanto.Tests;

public sealed class RendererTests
{
    private const string LayerShader = """
        #ifdef VERTEX
        flat out int vLayer;
        void main() { vLayer = gl_InstanceID; gl_Position = uViewProjection * aModel * vec4(aPosition, 1.0); }
        #else
        uniform sampler2DArray _Layers;
        uniform vec4 _Tint = vec4(1.0);
        flat in int vLayer;
        void main() { fragColor = texture(_Layers, vec3(0.5, 0.5, vLayer)) * _Tint; }
        #endif
        """;

    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_can_be_reached_and_drawn(string name)
    {
        using var run = new GameRun();
        Shot.All.Single(shot => shot.Name == name).Stage(run);
        Assert.True(Photographer.Capture().Bytes.Distinct().Count() > 100, "The picture is blank.");
    }

    [Fact]
    public void Instances_mirrors_texture_arrays_and_clips_draw_and_no_property_leaks_between_materials()
    {
        using var run = new GameRun().StartEmpty();
        Assets.TextOverrides["Shaders/Layers"] = LayerShader;
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        var layers =
            new TextureArray([new Texture(new Pixels(1, 1, [255, 0, 0, 255])), new Texture(new Pixels(1, 1, [0, 0, 255, 255]))]);
        var plain = new Material("Layers").SetTexture("_Layers", layers);
        var dimmed = plain.Copy().Set("_Tint", new Color(0.2f, 0.2f, 0.2f));
        new Node("Drawing").Add(new Drawing(list =>
        {
            list.AddMesh(Mesh.Quad, dimmed, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0, 2, 0));
            list.AddInstances(Mesh.Quad, plain, [Matrix4x4.CreateTranslation(-1, 0, 0), Matrix4x4.CreateTranslation(1, 0, 0)]);
            var quad = new Vertex[6];
            Vertex.Quad(quad, new Vector3(0, -2, 0), Vector3.UnitX, Vector3.UnitY, new Color(0, 1, 0, 0.4f));
            list.AddTriangles(quad, Material.Flat(), null, 0, 0, new Rect(0, 0, 540, 280));
        }));

        var picture = Photographer.Capture();
        int[] seen = [At(270, 280), At(170, 480), At(370, 480), At(270, 660), At(270, 700)];
        Assert.Equal([0x330000, 0xFF0000, 0x0000FF, 0x000000, 0x006600], seen);

        int At(int x, int y) =>
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(picture.Bytes.AsSpan((y * 540 + x) * 4)) >>> 8;
    }

    [Fact]
    public void Flats_sample_their_texture_drop_what_is_fainter_than_the_cutoff_and_draw_nothing_clipped_off_the_screen()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        var red = new Texture(new Pixels(1, 1, [255, 0, 0, 255]));
        var gone = new Texture(new Pixels(1, 1, [0, 0, 255, 255]));
        gone.Destroy();
        var cut = Material.Flat().Set("_Cutoff", 0.5f);
        new Node("Drawing").Add(new Drawing(list =>
        {
            Draw(-2, 3, Material.Flat(), red, new Color(1, 1, 0));
            Draw(0, 3, Material.Flat(), null, new Color(0, 1, 0));
            Draw(2, 3, Material.Flat(), gone, new Color(0, 0, 1));
            Draw(-2, 0, cut, red, new Color(1, 1, 1, 0.4f));
            Draw(2, 0, cut, red, new Color(1, 1, 1, 0.6f));
            Draw(0, -3, Material.Flat(), null, Color.White, new Rect(540, 0, 540, 960));
            Draw(0, -3, Material.Flat().SetTexture("_BaseMap", red), null, new Color(1, 1, 1, 0.2f));

            void Draw(float x, float y, Material material, Texture? texture, Color color, Rect? clip = null)
            {
                var quad = new Vertex[6];
                Vertex.Quad(quad, new Vector3(x, y, 0), Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f, color);
                list.AddTriangles(quad, material, texture, 0, 0, clip);
            }
        }));

        var picture = Photographer.Capture();
        int[] seen = [At(-2, 3), At(0, 3), At(2, 3), At(-2, 0), At(2, 0), At(0, -3)];
        Assert.Equal([0xFF0000, 0x00FF00, 0x0000FF, 0x000000, 0x990000, 0x330000], seen);

        // From the camera's units, 100 pixels each, to the picture's pixels.
        int At(float x, float y) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(
            picture.Bytes.AsSpan(((int)(480 - y * 100) * 540 + (int)(270 + x * 100)) * 4)) >>> 8;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_renderer_tells_whether_a_frame_went_through_multisampling(bool withMesh)
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        new Node("Drawing").Add(new Drawing(list =>
        {
            var quad = new Vertex[6];
            Vertex.Quad(quad, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
            list.AddTriangles(quad, Material.Flat(), null, 0, 0);
            if (withMesh)
                list.AddMesh(Mesh.Quad, Material.Flat(), Matrix4x4.Identity);
        }));

        Photographer.Capture();
        Assert.Equal(withMesh, Photographer.Multisampled);
    }

    private sealed class Drawing(Action<DrawList> draw) : View
    {
        public override void Draw(DrawList list) => draw(list);
    }
}
