/*
 * Checks how labels, images and sprites become triangles: line breaks, font fitting, culling, mesh
 * effects, and the reuse of what was built for an earlier frame. Tests of a single text ask the
 * label for its mesh directly. Tests of the whole screen step the run first, then collect the
 * frame's draw lists and look at the first one, which holds vertices and draw commands. Counts are
 * taken as differences from an earlier collect, so that what was already on the screen does not
 * matter.
 */
using Brelvanto.Scenes;
using Brelvanto.UiEffect;

namespace Brelvanto.Tests;

public sealed class GraphicTests : CanvasTest
{
    /// <summary>
    /// At size 40 an ideograph is about 40 wide, so a width of 125 holds three: six of them make
    /// two lines. With the full stop the lines are 一二, then 三。四, then 五.
    /// </summary>
    [Theory]
    [InlineData("seven eight nine", 3)]
    [InlineData("a\nb", 2)]
    [InlineData("一二三四五六", 2)]
    [InlineData("一二三。四五", 3)] // The full stop takes a character with it rather than start a line.
    public void Lines_break_between_words_and_between_ideographs(string text, int lines) =>
        Assert.Equal(lines, Sheet.Box("Text", 125, 400).Add(new Label { Text = text, FontSize = 40 }).LineCount);

    [Fact]
    public void Best_fit_takes_the_largest_size_that_keeps_words_whole()
    {
        var label = Sheet.Note("Einstellungen", 80, 300, lines: 3);
        // A single word has no place to break, so one line without overflow means that the size
        // shrank until the whole word fitted.
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        (label.FontSize, label.BestFit) = (label.FittedFontSize + 1, false);
        // The fitted size was read before best fit was switched off, as the right side of a tuple
        // assignment is evaluated first. Overflow at one size more proves that the fitted size was
        // the largest.
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Other_scripts_fall_back_to_system_fonts_and_a_missing_glyph_is_noticed()
    {
        Assert.True(Fonts.CanDraw("Größe\nУровень 关卡 レベル 레벨"));
        // The second character lies in a plane of Unicode with no assigned characters. One glyph
        // missing is enough to refuse the text, though the letter before it can be drawn.
        Assert.False(Fonts.CanDraw("a\U0005FFF0"));
    }

    [Fact]
    public void Drawing_an_unchanged_screen_allocates_nothing()
    {
        new PopUpShell("Sample", "RewardTitle", parent: Sheet).Face.Stage(600, 400).TextButton(Tone.Go, "RewardClaim");
        Run.Step();
        // This first collect builds the meshes, and the next one runs with them in place. Both may
        // allocate; the third is the one measured.
        Assert.NotEmpty(DrawList.CollectFrame()[0].Commands.ToArray());
        DrawList.CollectFrame();
        // Counts this thread's allocations alone, so tests running beside this one cannot disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawList.CollectFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Takes three pictures: before the change, after it with kept meshes, and after it with the
    /// meshes thrown away. The last two must be equal, and the first must differ, or the change
    /// would have tested nothing.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("parent scaled")]
    [InlineData("faded")]
    [InlineData("recoloured")]
    [InlineData("retexted")]
    [InlineData("clipped away")]
    [InlineData("camera moved")]
    [InlineData("camera zoomed")]
    [InlineData("source changed")] // Made again because of something outside it, as a text is when its letters move.
    [InlineData("hidden, and shown again")] // A graphic that is not drawn gives its triangles up.
    public void A_graphic_kept_from_the_last_frame_is_drawn_as_if_it_were_new(string change)
    {
        // The same face on a canvas of the camera and on one that lies over the screen.
        var camera = Camera.Main!;
        // The array at the end matters: a lazy query would make new faces on each pass through it,
        // and the changes would miss the ones drawn before.
        var faces = new[] { Sheet, Surfaces.NewCanvas("Overlay", camera: null) }.Select(canvas =>
        {
            var window = canvas.Box("Window", 500, 500).Carrying(new Clip());
            var group = window.Box("Group", 400, 400).Carrying(new CanvasGroup());
            // The tile reaches from 100 to 200 above the middle. A window cut down to a height of
            // 10 ends at 5, which leaves the tile wholly outside the clip.
            var image = group.Box("Tile", 200, 100).At(-100, 150).Add(new Image { Color = Color.White });
            return (window, group, image, label: group.Note("Tap", width: 200), swatch: group.Box("Swatch").Add(new Swatch()));
        }).ToArray();
        Run.Step();
        var before = Drawn();
        foreach (var (window, group, image, label, swatch) in faces)
        {
            Action act = change switch
            {
                "moved" => () => image.Node.LocalPosition += new Vector3(30, 0, 0),
                "parent scaled" => () => group.SetScale(0.8f),
                "faded" => () => group.Get<CanvasGroup>()!.Alpha = 0.5f,
                "recoloured" => () => image.Color = Color.Hex(0xE04040),
                "retexted" => () => label.Text = "Tap here",
                "clipped away" => () => window.SizeDelta = new Vector2(500, 10),
                "camera moved" => () => camera.Node.Position += new Vector3(0.5f, 0, 0),
                "camera zoomed" => () => camera.OrthographicSize *= 1.5f,
                "hidden, and shown again" => () =>
                {
                    // One frame is collected while the tile is hidden and another with a new black
                    // tile in place, so the first tile comes back to a list that has changed
                    // without it. The black tile stays, which is why the result differs from the
                    // first picture.
                    image.Node.Active = false;
                    DrawList.CollectFrame();
                    group.Box("Another").Add(new Image { Color = Color.Black });
                    DrawList.CollectFrame();
                    image.Node.Active = true;
                },
                _ => () => swatch.Version++,
            };
            // Runs once for each of the two faces, so a change to the shared camera adds up: it
            // moves by 1 in all, or its size grows by 1.5 * 1.5 = 2.25.
            act();
        }

        // Must be taken before the graphics are invalidated, or both pictures would come from new
        // meshes and agree whatever was kept.
        var kept = Drawn();
        foreach (var graphic in faces.SelectMany(face => new Graphic[] { face.image, face.label, face.swatch }))
            graphic.Invalidate();
        var fresh = Drawn();
        Assert.Equal(fresh.Vertices, kept.Vertices);
        Assert.Equal(fresh.Draws, kept.Draws);
        Assert.NotEqual(before.Vertices, kept.Vertices);

        (Vertex[] Vertices, (Texture?, int, Rect?)[] Draws) Drawn()
        {
            // Vertices and commands are copied into arrays, so that a picture can still be
            // compared after later collects.
            var list = DrawList.CollectFrame()[0];
            var draws = list.Commands.ToArray().Select(command => (command.Texture, command.Count, command.Clip));
            return (list.Vertices.ToArray(), draws.ToArray());
        }
    }

    /// <summary>
    /// A plain image is two triangles, hence six corners. With its shadow it makes twelve: at 700
    /// the image is off the screen, but the shadow falls at 500, and the graphic is then drawn
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 6)]
    [InlineData(560, 0, false, 6)] // Half over the right edge.
    [InlineData(700, 0, false, 0)]
    [InlineData(-700, 0, false, 0)]
    [InlineData(0, 1100, false, 0)]
    [InlineData(700, 0, true, 12)] // Its shadow falls on the screen.
    public void Only_a_graphic_that_reaches_the_screen_is_drawn(float x, float y, bool shadowed, int corners)
    {
        Run.Step();
        var before = DrawList.CollectFrame()[0].Vertices.Length;
        var image = Sheet.Box("Beside").At(x, y).Add(new Image { Color = Color.White });
        if (shadowed)
            image.Node.Add(new ShadowEffect { Distance = new Vector2(-200, 0) });
        Run.Step();
        Assert.Equal(corners, DrawList.CollectFrame()[0].Vertices.Length - before);
    }

    /// <summary>
    /// The same rule for a sprite in the world, where positions are in units of the camera's view
    /// and not of the canvas. The depth stays at 10, so x and y alone decide.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(3, 0, 6)] // Half over the right edge.
    [InlineData(4, 0, 0)]
    [InlineData(0, -6, 0)]
    public void Only_a_sprite_that_reaches_the_screen_is_drawn(float x, float y, int corners)
    {
        Run.Step();
        var before = DrawList.CollectFrame()[0].Vertices.Length;
        var picture = new Texture(new Pixels(100, 100));
        new Node("Sprite") { Position = new Vector3(x, y, 10) }.Add(new SpriteView { Sprite = new Sprite(picture) });
        Run.Step();
        Assert.Equal(corners, DrawList.CollectFrame()[0].Vertices.Length - before);
    }

    [Fact]
    public void Colour_effects_apply_in_order_and_only_while_enabled()
    {
        var label = Sheet.Note("A");
        label.Node.Add(new TextGradient { startColor = Theme.Gold.WithAlpha(0.5f), endColor = Theme.Close });
        var blend = label.Node.Add(new BlendColor { blendMode = BlendColor.BlendMode.Override, color = Theme.Go });
        // The override replaces the gradient's colour but keeps its alpha of one half.
        Assert.Equal(Theme.Go.WithAlpha(0.5f), label.GetMesh().Vertices[0].Color);

        blend.Enabled = false;
        label.Node.Add(new GradientAlpha { alphaBottom = -3 });
        // A letter's corners come as the upper two, then the lower two. The upper ones keep their
        // alpha of one half, and a bottom alpha of -3 ends at 0 and not below.
        Color[] expected =
            [Theme.Gold.WithAlpha(0.5f), Theme.Gold.WithAlpha(0.5f), Theme.Close.WithAlpha(0), Theme.Close.WithAlpha(0)];
        Assert.Equal(expected, label.GetMesh().Vertices.Select(corner => corner.Color));
    }

    /// <summary>
    /// Large letters with outlines of many widths fill the glyph atlas until it starts afresh: no letter built in that
    /// frame, before or after, may lie on a page let go.
    /// </summary>
    [Fact]
    public void A_text_built_while_the_glyph_atlas_starts_afresh_draws_no_letter_from_a_page_let_go()
    {
        var label = Sheet.Box("Text", 40000, 600).Add(new Label
        {
            Text = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789",
            FontSize = 400,
            Wrap = false,
        });
        var built = new List<Texture?[]>();
        for (var width = 1; width <= 40; width++)
        {
            // Each width asks for the letters anew. No frame is stepped in the loop, so all forty
            // meshes belong to the same frame.
            label.OutlineWidth = width * 0.01f;
            built.Add([.. label.GetMesh().Textures]);
            // Counts over the earlier meshes again as well, since a fresh start can let go of
            // pages that they still point to.
            var gone = built.Sum(pages => pages.Count(page => page is { IsDestroyed: true }));
            Assert.True(gone == 0, $"With an outline of {label.OutlineWidth}, {gone} letters of the frame lie on a page let go.");
        }

        // More pages than the atlas holds at once, which is eight: it did start afresh.
        Assert.True(built.SelectMany(pages => pages).Distinct().Count() > 8);
    }

    [Fact]
    public void A_ring_outline_lies_behind_the_text_and_a_bent_text_drops_at_its_ends()
    {
        var label = Sheet.Note("HHH");
        var straight = label.GetMesh().Vertices.ToArray();
        var outline = label.Node.Add<CircleOutline>();
        // Ten copies of each letter and the letter itself: 33 quads for the three.
        Assert.Equal(3 * (4 + 6 + 1), label.GetMesh().QuadCount);
        // The untouched letters come last in the mesh, and so are drawn over their outline.
        Assert.Equal(straight, label.GetMesh().Vertices[^straight.Length..]);

        outline.Enabled = false;
        var bend = label.Node.Add<CircleText>();
        Assert.True(label.GetMesh().Vertices[0].Position.Y < straight[0].Position.Y - 5);
        bend.spaceCoff = 0;
        bend.Refresh();
        // With no bend left, the effect must give back exactly the straight text.
        Assert.Equal(straight, label.GetMesh().Vertices);
    }

    [Fact]
    public void The_stencil_control_changes_one_private_material_shared_by_its_graphics()
    {
        var (first, second) = (Sheet.Wash(Color.White), Sheet.Wash(Color.White));
        // The empty entry must be passed over without keeping the other two from their material.
        var control = Sheet.Add(new GraphicMatStencilCtrl { graphics = [null, first, second] });
        control.SetStencilID(1);
        control.SetCutoff(2);
        Assert.Same(first.Material, second.Material);
        // A cutoff of 2 is held to 1. The plain material below keeps its stencil of 0, as other
        // graphics may be using it.
        Assert.Equal((1, 1f), (first.Material!.StencilReference, first.Material.GetFloat("_Cutoff")));
        Assert.Equal(0, Canvas.PlainMaterial.StencilReference);
    }

    /// <summary>
    /// Stands for a graphic whose look depends on something outside it. A rise in the version
    /// reports the change, and also widens the quad by one unit, so that a stale mesh shows in the
    /// vertices.
    /// </summary>
    private sealed class Swatch : Graphic
    {
        public int Version { get; set; }

        protected override int SourceVersion => Version;

        protected override void Build(GraphicMesh mesh, Rect area, float pixelScale) =>
            mesh.AddQuad(null, Color, area.Min, area.Max + new Vector2(Version, 0), Vector2.Zero, Vector2.One);
    }
}
