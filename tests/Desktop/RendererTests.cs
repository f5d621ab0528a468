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
        int[] seen =
        [
            Pixel(picture, 270, 280), Pixel(picture, 170, 480), Pixel(picture, 370, 480),
            Pixel(picture, 270, 660), Pixel(picture, 270, 700),
        ];
        Assert.Equal([0x330000, 0xFF0000, 0x0000FF, 0x000000, 0x006600], seen);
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
        int[] seen =
        [
            InView(picture, -2, 3), InView(picture, 0, 3), InView(picture, 2, 3),
            InView(picture, -2, 0), InView(picture, 2, 0), InView(picture, 0, -3),
        ];
        Assert.Equal([0xFF0000, 0x00FF00, 0x0000FF, 0x000000, 0x990000, 0x330000], seen);
    }

    [Fact]
    public void Draws_under_an_opaque_picture_are_left_out_or_cut_to_bands_and_the_picture_stays_the_same()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });

        // Opaque blue within a border that fades out over four texels.
        var framed = new Pixels(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var alpha = Math.Clamp(Math.Min(Math.Min(x, y), Math.Min(63 - x, 63 - y)) * 64, 0, 255);
                (framed.Bytes[(y * 64 + x) * 4 + 2], framed.Bytes[(y * 64 + x) * 4 + 3]) = ((byte)alpha, (byte)alpha);
            }
        }

        var cover = new Texture(framed);
        var withMesh = false;
        new Node("Drawing").Add(new Drawing(list =>
        {
            Draw(0, 0, 2, 2, new Color(1, 0, 0));
            Draw(0.1f, 0, 0.5f, 0.5f, new Color(0, 1, 0, 0.7f));
            Draw(0, 0.5f, 1, 3, new Color(1, 1, 0, 0.5f));
            Draw(0, 0, 2, 2, Color.White, cover);
            if (withMesh)
                list.AddMesh(Mesh.Quad, new Material("Unlit") { ColorWrite = false }, Matrix4x4.CreateTranslation(0, -4, 0));

            void Draw(float x, float y, float halfWidth, float halfHeight, Color color, Texture? texture = null)
            {
                var quad = new Vertex[6];
                Vertex.Quad(quad, new Vector3(x, y, 0), Vector3.UnitX * halfWidth, Vector3.UnitY * halfHeight, color);
                list.AddTriangles(quad, Material.Flat(), texture, 0, 0);
            }
        }));

        var straight = Photographer.Capture();
        Assert.Equal(3, Photographer.DrawsHidden);

        // With a mesh the frame goes through multisampling, where nothing is left out: every pixel must come out the same.
        withMesh = true;
        var whole = Photographer.Capture();
        Assert.True(Photographer.Multisampled);
        Assert.Equal(0, Photographer.DrawsHidden);
        var differing = Enumerable.Range(0, straight.Bytes.Length / 4)
            .Where(pixel => !straight.Bytes.AsSpan(pixel * 4, 4).SequenceEqual(whole.Bytes.AsSpan(pixel * 4, 4)))
            .Select(pixel => (X: pixel % 540, Y: pixel / 540))
            .ToList();
        Assert.Empty(differing);
    }

    [Fact]
    public void What_hidden_draws_and_draws_off_the_screen_read_stays_on_the_device_until_they_show()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        var (hidden, beside) = (new Texture(new Pixels(1, 1, [0, 255, 0, 255])), new Texture(new Pixels(1, 1, [0, 0, 255, 255])));
        var shown = true;
        new Node("Drawing").Add(new Drawing(list =>
        {
            var quad = new Vertex[6];
            Vertex.Quad(quad, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
            list.AddTriangles(quad, Material.Flat(), hidden, 0, 0);
            list.AddTriangles(quad, Material.Flat(), beside, 0, 0, new Rect(shown ? 0 : 540, 0, 540, 960));
            Vertex.Quad(quad, Vector3.Zero, Vector3.UnitX * 2, Vector3.UnitY * 2, Color.White);
            if (!shown)
                list.AddTriangles(quad, Material.Flat(), null, 0, 0);
        }));

        // The device lets go of what goes undrawn for six hundred frames: of all that earlier pictures held, only the two
        // textures of these draws are left.
        Photographer.Capture();
        shown = false;
        for (var frame = 0; frame < 650; frame++)
            Photographer.Capture();
        Assert.Equal(1, Photographer.DrawsHidden);
        Assert.Equal(2, Photographer.LiveResources);
    }

    [Fact]
    public void The_first_lists_are_copied_from_a_picture_only_while_they_ask_for_exactly_the_same()
    {
        using var run = new GameRun().StartEmpty();
        Assets.TextOverrides["Shaders/Clock"] = """
            #ifdef VERTEX
            void main() { gl_Position = uViewProjection * vec4(aPosition, 1.0); }
            #else
            void main() { fragColor = vec4(fract(uTime * 0.37), 0.0, 0.0, 1.0); }
            #endif
            """;
        var main = new Camera { IsMain = true, OrthographicSize = 4.8f };
        var top = new Camera { OrthographicSize = 4.8f, LayerMask = Layers.Mask(Layers.UI) };
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(main);
        new Node("Top") { Position = new Vector3(0, 0, -10) }.Add(top);
        main.Stack.Add(top);

        // Below, a picture and a tinted square; above, in a list of its own, a square that moves in every frame.
        var pixels = new Pixels(1, 1, [255, 0, 0, 255]);
        var (picture, tint) = (new Texture(pixels), Material.Flat());
        var (width, clock, covered, frame) = (1f, false, false, 0);
        new Node("Below").Add(new Drawing(list =>
        {
            Quad(list, new Vector3(-2, 0, 0), width, Color.White, picture);
            Quad(list, new Vector3(2, 0, 0), 1, Color.White, null, tint);
            if (clock)
                Quad(list, new Vector3(0, 3, 0), 1, Color.White, null, new Material("Clock") { Blend = Blend.Opaque });
        }));
        new Node("Above") { Layer = Layers.UI }.Add(new Drawing(list =>
        {
            Quad(list, new Vector3(frame % 2 == 0 ? -1 : 1, -3, 0), 0.5f, new Color(0, 0, 1), null);
            if (covered)
                Quad(list, new Vector3(1, 0, 0), 1, Color.White, null);
        }));

        var first = Next();
        Assert.Equal(0, Photographer.ListsCopied);
        Next();
        Assert.Equal(0, Photographer.ListsCopied);
        Assert.Equal(first.Bytes, Next().Bytes);
        Assert.Equal(1, Photographer.ListsCopied);

        // Each change to what the lower list asks for draws it afresh at once, and is kept again once it has held.
        (string Change, Action Make, int X, int Y, int Color)[] changes =
        [
            ("the texture's pixels", () => { pixels.Bytes[0] = 0; pixels.Bytes[1] = 255; picture.MarkChanged(); }, 120, 480, 0x00FF00),
            ("a material's number", () => tint.Set("_BaseColor", new Color(1, 1, 0)), 470, 480, 0xFFFF00),
            ("a vertex", () => width = 1.5f, 30, 480, 0x00FF00),
            ("a cover over half of it, taken with the half that shows", () =>
            {
                covered = true;
                tint.Set("_BaseColor", new Color(1, 0, 1));
            }, 420, 480, 0xFFFFFF),
            ("the cover's going", () => covered = false, 420, 480, 0xFF00FF),
        ];
        foreach (var (change, make, x, y, color) in changes)
        {
            make();
            Assert.True(Pixel(Next(), x, y) == color, $"After a change to {change}, the old picture was copied.");
            Assert.Equal(0, Photographer.ListsCopied);
            Next();
            Assert.Equal(color, Pixel(Next(), x, y));
            Assert.Equal(1, Photographer.ListsCopied);
        }

        // A shader that reads the time may draw something else in every frame.
        clock = true;
        for (var i = 0; i < 3; i++)
            Next();
        Assert.Equal(0, Photographer.ListsCopied);

        Pixels Next()
        {
            run.Step();
            frame++;
            return Photographer.Capture();
        }

    }

    [Fact]
    public void Runs_of_draws_are_blended_in_from_a_picture_only_while_they_ask_for_exactly_the_same()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });

        // Overlapping see-through squares, a glow that adds light, and a square that moves in every frame between them.
        var pixels = new Pixels(1, 1, [255, 0, 0, 255]);
        var (picture, tint, glow) = (new Texture(pixels), Material.Flat(), Material.Flat());
        glow.Blend = Blend.Additive;
        var (width, covered, coverX, sparkle, frame) = (1f, false, -2f, false, 0);
        new Node("Drawing").Add(new Drawing(list =>
        {
            Quad(list, new Vector3(0, 2.5f, 0), 2.5f, new Color(0.2f, 0.4f, 0.6f), null);
            Quad(list, new Vector3(-1, 2, 0), width, new Color(1, 1, 1, 0.5f), picture);
            for (var i = 0; i < 4; i++)
                Quad(list, new Vector3(i - 1.5f, 1.5f, 0), 0.8f, new Color(0.5f, 0.5f, 0.5f, 0.5f), null, i == 0 ? tint : null);
            if (sparkle)
                Quad(list, new Vector3(2.6f, 4.6f, 0), 0.05f, Color.White, null);
            Quad(list, new Vector3(frame % 2 == 0 ? -1 : 1, -0.45f, 0), 0.25f, new Color(0, 0, 1), null);
            Quad(list, new Vector3(0, -2.6f, 0), 1.8f, new Color(0.6f, 0.3f, 0.3f), null);
            for (var i = 0; i < 4; i++)
                Quad(list, new Vector3(i - 1.5f, -2, 0), 0.7f, new Color(0, 0.6f, 0.3f, 0.6f), null);
            Quad(list, new Vector3(0, 0.3f, 0), 0.4f, new Color(0.3f, 0.1f, 0.1f, 0.5f), null, glow);
            for (var i = 0; i < 4; i++)
                Quad(list, new Vector3(i - 1.5f, -3, 0), 0.4f, new Color(0.9f, 0.8f, 0.1f, 0.7f), null);
            if (covered)
                Quad(list, new Vector3(coverX, 2, 0), 1, Color.White, null);
        }));

        // Drawn afresh, then taken, then blended in: the runs on either side of the moving square, and the one after the
        // glow, which cannot be blended in later.
        var first = Next();
        Assert.Equal(0, Photographer.DrawsCopied);
        Next();
        Assert.Equal(0, Photographer.DrawsCopied);
        AssertAlike(first, Next(), "blended in");
        Assert.Equal(15, Photographer.DrawsCopied);

        (string Change, Action Make)[] changes =
        [
            ("the texture's pixels", () => { pixels.Bytes[0] = 0; pixels.Bytes[1] = 255; picture.MarkChanged(); }),
            ("a material's number", () => tint.Set("_BaseColor", new Color(1, 1, 0))),
            ("a vertex", () => width = 1.5f),
            ("a cover over part of the first run", () => covered = true),
            ("the cover's moving", () => coverX = -2.1f),
            ("the cover's going", () => covered = false),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            var fresh = Next();
            Assert.True(Photographer.DrawsCopied < 15, $"After a change to {change}, its run was blended in as it was.");
            Next();
            AssertAlike(fresh, Next(), $"blended in again after a change to {change}");
            Assert.Equal(15, Photographer.DrawsCopied);
        }

        // A draw that comes or goes ahead of two of the runs, such as a sparkle, moves them along the list: they are found
        // there, with nothing taken afresh.
        var before = Next();
        foreach (var shown in (bool[])[true, false])
        {
            Next();
            sparkle = shown;
            var moved = Next();
            Assert.Equal(15, Photographer.DrawsCopied);
            Assert.Equal(shown ? 0xFFFFFF : 0x000000, Pixel(moved, 530, 20));
            Assert.Equal(Pixel(before, 150, 330), Pixel(moved, 150, 330));
        }

        Pixels Next()
        {
            run.Step();
            frame++;
            return Photographer.Capture();
        }

        // A picture blended in rounds once where the draws round at each step, so a channel may differ by a step or two.
        static void AssertAlike(Pixels drawn, Pixels copied, string how)
        {
            var (worst, at) = (0, 0);
            for (var i = 0; i < drawn.Bytes.Length; i++)
            {
                if (Math.Abs(drawn.Bytes[i] - copied.Bytes[i]) > worst)
                    (worst, at) = (Math.Abs(drawn.Bytes[i] - copied.Bytes[i]), i);
            }

            Assert.True(worst <= 2, $"Pixel {at / 4 % 540}, {at / 4 / 540} differs by {worst} when {how}.");
        }
    }

    [Fact]
    public void Parts_of_a_finish_that_are_0_are_left_out_of_the_block_shaders_and_change_no_pixel()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });

        // Which of the three a draw is given: red for no gloss, green for no metal, blue for no glass.
        Assets.TextOverrides["Shaders/FinishProbe"] = ShortcutProbe("NO_GLOSS", "NO_METAL", "NO_GLASS");

        // The block shader as it would be without the shortcuts, to hold the real one against.
        Assets.TextOverrides["Shaders/FinishInFull"] = Assets.Text("Shaders/BlockSurface", ".glsl")!
            .Replace("NO_GLOSS", "FULL_GLOSS").Replace("NO_METAL", "FULL_METAL").Replace("NO_GLASS", "FULL_GLASS");

        // The last is blended, as a see-through copy of a block is, and leaves out the same.
        Vector4[] finishes =
            [new(0, 0, 0, 0), new(1, 0, 0, 0), new(0, 1, 0, 0), new(0, 0, 1, 0), new(0.8f, 0.7f, 0.5f, 0), new(0, 0, 0, 0)];
        var shader = "FinishProbe";
        DrawCubes(finishes.Length, i => new Material(shader) { Blend = i == 5 ? Blend.Alpha : Blend.Opaque }
            .Set("_Finish", finishes[i]).Set("_BaseColor", new Color(0.3f, 0.6f, 0.9f)));

        int[] given = [0xFFFFFF, 0x00FFFF, 0xFF00FF, 0xFFFF00, 0x000000, 0xFFFFFF];
        Assert.Equal(given, OnCubes(Photographer.Capture(), finishes.Length));

        var (quick, full) = DrawnBoth(name => shader = name, "Block", "FinishInFull");
        var worst = quick.Bytes.Zip(full.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public void A_cut_that_could_drop_nothing_is_left_out_of_the_block_shaders_with_white_maps_and_changes_no_pixel()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });

        // Which of the two a draw is given: red for the cut left out, green for the base map.
        Assets.TextOverrides["Shaders/CutProbe"] = ShortcutProbe("UNCUT", "WHITE_BASE_MAP");

        // The cut block shader as it would be without the two shortcuts, to hold the real one against.
        Assets.TextOverrides["Shaders/CutInFull"] = "#define TEXTURED\n#define CUT\n" + Assets.Text("Shaders/BlockSurface", ".glsl")!
            .Replace("WHITE_BASE_MAP", "FULL_BASE_MAP").Replace("UNCUT", "FULL_CUT");

        var holes = new Texture(new Pixels(2, 2, [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 255, 0, 0, 255]));
        var wood = new Texture(new Pixels(1, 1, [200, 150, 100, 255]));
        (float Alpha, float Glass, Texture? BaseMap, Texture? AlphaMap, int Given)[] blocks =
        [
            (0.28f, 0.45f, null, null, 0xFFFF00), // A see-through copy of a block of one colour.
            (0.02f, 0, null, null, 0x00FF00), // Faint enough to be cut.
            (0.28f, 0.45f, Texture.White, holes, 0x00FF00),
            (0.28f, 0.45f, wood, null, 0x000000),
            (0.28f, 1.5f, null, null, 0x00FF00), // Glass beyond 1 could fade an edge below the alpha.
        ];
        var shader = "CutProbe";
        DrawCubes(blocks.Length, i => new Material(shader) { Blend = Blend.Alpha, DepthWrite = false }
            .Set("_BaseColor", new Color(0.3f, 0.6f, 0.9f, blocks[i].Alpha))
            .Set("_Finish", new Vector4(0.2f, 0, blocks[i].Glass, 0))
            .SetTexture("_BaseMap", blocks[i].BaseMap).SetTexture("_AlphaMap", blocks[i].AlphaMap));

        Assert.Equal(blocks.Select(block => block.Given), OnCubes(Photographer.Capture(), blocks.Length));

        var (quick, full) = DrawnBoth(name => shader = name, "BlockCut", "CutInFull");
        Assert.Equal(full.Bytes, quick.Bytes);
    }

    [Fact]
    public void An_outline_that_is_off_is_left_out_of_the_block_shaders_and_changes_no_pixel()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });

        // Red for a draw that is given the shortcut; and the block shader as it would be without it.
        Assets.TextOverrides["Shaders/OutlineProbe"] = ShortcutProbe("NO_OUTLINE");
        Assets.TextOverrides["Shaders/OutlineInFull"] =
            Assets.Text("Shaders/BlockSurface", ".glsl")!.Replace("NO_OUTLINE", "FULL_OUTLINE");

        // Solid and blended, each with its outline off and on.
        float[] outlined = [0, 1, 0, 1];
        var shader = "OutlineProbe";
        DrawCubes(outlined.Length, i => new Material(shader) { Blend = i < 2 ? Blend.Opaque : Blend.Alpha }
            .Set("_OutlineOn", outlined[i]).Set("_Finish", new Vector4(0.5f, 0, 0, 0))
            .Set("_BaseColor", new Color(0.3f, 0.6f, 0.9f, i < 2 ? 1 : 0.5f)));
        Assert.Equal([0xFF0000, 0x000000, 0xFF0000, 0x000000], OnCubes(Photographer.Capture(), outlined.Length));

        var (quick, full) = DrawnBoth(name => shader = name, "Block", "OutlineInFull");
        Assert.Equal(full.Bytes, quick.Bytes);
    }

    [Theory]
    [InlineData("BlockSurface")]
    [InlineData("Screw")]
    public void A_white_light_is_left_out_of_the_board_shaders_and_changes_no_pixel(string shaderName)
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });

        // Red for a draw that is given the shortcut; and the shader as it would be without it.
        Assets.TextOverrides["Shaders/LightProbe"] = ShortcutProbe("WHITE_LIGHT");
        // Shaders are kept by name from one test to the next.
        var inFull = "LightInFull" + shaderName;
        Assets.TextOverrides["Shaders/" + inFull] = Assets.Text("Shaders/" + shaderName, ".glsl")!.Replace(
            "#include \"BoardLight\"", Assets.Text("Shaders/BoardLight", ".glsl")!.Replace("WHITE_LIGHT", "FULL_LIGHT"));

        // No tint, a white one, and the warm one of a challenge.
        Color?[] tints = [null, Color.White, new Color(1.03f, 0.985f, 0.91f)];
        var shader = "LightProbe";
        DrawCubes(tints.Length, i =>
        {
            var material = new Material(shader).Set("_BaseColor", new Color(0.3f, 0.6f, 0.9f));
            return tints[i] is { } tint ? material.Set("_LightTint", tint) : material;
        });
        Assert.Equal([0xFF0000, 0xFF0000, 0x000000], OnCubes(Photographer.Capture(), tints.Length));

        var (quick, full) = DrawnBoth(name => shader = name, shaderName == "Screw" ? "Screw" : "Block", inFull);
        Assert.Equal(full.Bytes, quick.Bytes);
    }

    [Theory]
    [InlineData("opaque", 0xF00000, 0x0000FF)]
    [InlineData("blended", 0x800000, 0x0000FF)]
    [InlineData("clipped", 0xF00000, 0x000000)]
    [InlineData("masked", 0x000000, 0x0000FF)]
    public void A_draw_that_fills_the_view_stands_in_for_the_clear_only_where_no_earlier_draw_lets_the_clear_show(
        string kind, int middle, int bottom)
    {
        using var run = new GameRun().StartEmpty();
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -10) }
            .Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        const string plain = """
            #ifdef VERTEX
            void main() { gl_Position = uViewProjection * aModel * vec4(aPosition, 1.0); }
            #else
            uniform vec4 _BaseColor;
            void main() { fragColor = _BaseColor; }
            #endif
            """;
        Assets.TextOverrides["Shaders/Plain"] = plain;

        // Blue over the whole view, behind everything, as a level's backdrop is.
        Assets.TextOverrides["Shaders/Fill"] =
            plain.Replace("uViewProjection * aModel * vec4(aPosition, 1.0)", "vec4(aPosition.xy * 2.0, 0.99999, 1.0)");
        var fill = new Material("Fill") { Queue = 2400, DepthWrite = false, Cull = Cull.None }
            .Set("_BaseColor", new Color(0, 0, 1));
        var red = new Material("Plain") { Cull = Cull.None }.Set("_BaseColor", new Color(1, 0, 0));
        var faint = new Material("Plain") { Cull = Cull.None, Blend = Blend.Alpha }
            .Set("_BaseColor", new Color(0.5f, 0, 0, 0.5f));
        var masked = new Material("Plain") { Cull = Cull.None, ColorWrite = false };
        new Node("Drawing").Add(new Drawing(list =>
        {
            // Before the fill and nearer than it, over the middle of the screen: an opaque red quad, a half-clear one
            // through which the background must show, or one that writes only depth, which keeps the fill off the
            // background. A fill clipped to the upper half must leave the background below.
            var before = kind switch { "blended" => faint, "masked" => masked, _ => red };
            list.AddMesh(Mesh.Quad, before, Matrix4x4.CreateScale(2, 2, 1));
            if (kind == "clipped")
            {
                var quad = new Vertex[6];
                Vertex.Quad(quad, Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2, Color.White);
                list.AddTriangles(quad, fill, null, 0, 0, new Rect(0, 480, 540, 480));
            }
            else
            {
                list.AddMesh(Mesh.Quad, fill, Matrix4x4.Identity);
            }
        }));

        // What an earlier frame left in the multisampled picture must not show through in the next.
        (camera.Background, fill.FillsView) = (new Color(0, 1, 0), false);
        Photographer.Capture();
        (camera.Background, fill.FillsView) = (Color.Black, true);
        var picture = Photographer.Capture();
        Assert.True(Photographer.Multisampled);
        Assert.Equal([middle, bottom], [Pixel(picture, 270, 480) & 0xF0F0F0, Pixel(picture, 270, 900)]);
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

    /// <summary>A pixel of a 540x960 picture, as 0xRRGGBB.</summary>
    private static int Pixel(Pixels picture, int x, int y) =>
        System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(picture.Bytes.AsSpan((y * 540 + x) * 4)) >>> 8;

    /// <summary>The pixel at a point of the view of a camera 4.8 units high: 100 pixels a unit, from the middle.</summary>
    private static int InView(Pixels picture, float x, float y) => Pixel(picture, (int)(270 + x * 100), (int)(480 - y * 100));

    /// <summary>A shader that lights red, green and blue for the first, second and third shortcut given.</summary>
    private static string ShortcutProbe(params string[] shortcuts)
    {
        var lit = shortcuts.Select((name, channel) => $"#ifdef {name}\nfragColor.{"rgb"[channel]} = 1.0;\n#endif\n");
        return "#ifdef VERTEX\nvoid main() { gl_Position = uViewProjection * aModel * vec4(aPosition, 1.0); }\n#else\n"
            + $"void main()\n{{\nfragColor = vec4(0.0, 0.0, 0.0, 1.0);\n{string.Concat(lit)}}}\n#endif\n";
    }

    /// <summary>Pictures of what draws with the real shader and with the one that has its shortcuts written out in full.</summary>
    private static (Pixels Quick, Pixels Full) DrawnBoth(Action<string> use, string real, string inFull)
    {
        use(real);
        var quick = Photographer.Capture();
        use(inFull);
        var full = Photographer.Capture();
        Assert.True(full.Bytes.Distinct().Count() > 100, "Nothing drew.");
        return (quick, full);
    }

    [Fact]
    public void A_layer_of_a_texture_array_whose_pixels_change_shows_its_new_pixels()
    {
        using var run = new GameRun().StartEmpty();
        Assets.TextOverrides["Shaders/ChangingLayers"] = LayerShader;
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        var pixels = new Pixels(1, 1, [255, 0, 0, 255]);
        var layer = new Texture(pixels) { Mipmaps = false };
        var material = new Material("ChangingLayers").SetTexture("_Layers", new TextureArray([layer]));
        new Node("Drawing").Add(new Drawing(list => list.AddMesh(Mesh.Quad, material, Matrix4x4.CreateScale(2, 2, 1))));

        Assert.Equal(0xFF0000, Pixel(Photographer.Capture(), 270, 480));
        (pixels.Bytes[0], pixels.Bytes[1]) = (0, 255);
        layer.MarkChanged();
        Assert.Equal(0x00FF00, Pixel(Photographer.Capture(), 270, 480));
    }

    /// <summary>The picture twice across: from 1.25 units on, a picture that repeats shows its red half again.</summary>
    [Fact]
    public void A_texture_set_to_repeat_after_it_was_first_drawn_repeats()
    {
        using var run = new GameRun().StartEmpty();
        new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, OrthographicSize = 4.8f });
        var halves = new Texture(new Pixels(2, 1, [255, 0, 0, 255, 0, 255, 0, 255])) { Mipmaps = false };
        new Node("Drawing").Add(new Drawing(list =>
        {
            var quad = new Vertex[6];
            Vertex.Quad(quad, Vector3.Zero, Vector3.UnitX * 2, Vector3.UnitY, Color.White);
            for (var i = 0; i < quad.Length; i++)
                quad[i].Uv *= new Vector2(2, 1);
            list.AddTriangles(quad, Material.Flat(), halves, 0, 0);
        }));

        Assert.Equal(0x00FF00, Pixel(Photographer.Capture(), 320, 480));
        halves.Repeats = true;
        var repeated = Pixel(Photographer.Capture(), 320, 480);
        Assert.True(repeated >> 16 > 0xF0 && (repeated >> 8 & 0xFF) < 0x10, $"{repeated:X6} is not the red half");
    }

    /// <summary>Turned cubes in two columns of a camera 4.8 units high, each of its own material.</summary>
    private static void DrawCubes(int count, Func<int, Material> material) =>
        new Node("Drawing").Add(new Drawing(list =>
        {
            for (var i = 0; i < count; i++)
            {
                var turn = Matrix4x4.CreateFromYawPitchRoll(0.7f + i * 0.4f, 0.5f, 0.2f);
                var turned = Matrix4x4.CreateScale(1.5f) * turn;
                list.AddMesh(Mesh.Cube, material(i), turned * Matrix4x4.CreateTranslation(new(PlaceOfCube(i), 0)));
            }
        }));

    /// <summary>The pixel at the middle of each of the cubes that <see cref="DrawCubes"/> draws.</summary>
    private static int[] OnCubes(Pixels picture, int count) =>
        [.. Enumerable.Range(0, count).Select(i => InView(picture, PlaceOfCube(i).X, PlaceOfCube(i).Y))];

    private static Vector2 PlaceOfCube(int cube) => new(cube % 2 * 2.6f - 1.3f, 3 - cube / 2 * 2.6f);

    private static void Quad(DrawList list, Vector3 center, float half, Color color, Texture? texture, Material? material = null)
    {
        var quad = new Vertex[6];
        Vertex.Quad(quad, center, Vector3.UnitX * half, Vector3.UnitY * half, color);
        list.AddTriangles(quad, material ?? Material.Flat(), texture, 0, 0);
    }

    private sealed class Drawing(Action<DrawList> draw) : View
    {
        public override void Draw(DrawList list) => draw(list);
    }
}
