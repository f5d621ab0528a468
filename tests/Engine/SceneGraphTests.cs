/*
 * Tests the engine's scene graph, component lifecycle, scene loading, input, physics queries,
 * assets and draw order without a window. The engine is reached through static classes such as
 * World and Input, so each test gets a GameRun of its own, disposed afterwards. Tests change that
 * state, advance it with Step where frames matter, and then check what can be seen from outside.
 */
namespace Brelvanto.Tests;

public sealed class SceneGraphTests : IDisposable
{
    private readonly GameRun _run = new GameRun().StartEmpty();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back()
    {
        // The z turn takes X to Y, the x turn takes Y to Z and the y turn takes Z back to X, so
        // Right ends where it began. Another order would give another axis.
        var node = new Node("n") { LocalEuler = new Vector3(90, 90, 90) };
        Near(Vector3.UnitX, node.Right);
        Near(-Vector3.UnitY, node.Forward);
        Near(new Vector3(20, 200, 310), Maths.ToEuler(Maths.Euler(20, 200, 310)));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new Node("p") { LocalPosition = new(1, 2, 3), LocalEuler = new(10, 50, 0), LocalScale = new(2) };
        var child = new Node("c") { LocalPosition = new(4, 0, 0), LocalEuler = new(0, 0, 30) };
        var up = child.Up;
        child.SetParent(parent);
        Near(new Vector3(4, 0, 0), child.Position);
        Near(up, child.Up);
        // The parent is scaled by 2, so the child's local scale has to be halved for this to stay
        // one.
        Near(Vector3.One, child.WorldScale);
        Assert.Same(child, World.Find("p/c"));
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var outer = new RectNode("outer") { SizeDelta = new(400, 200) };
        var bar = new RectNode("bar", outer)
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(1, 1),
            OffsetMin = new(10, -50),
            OffsetMax = new(-30, 0),
        };
        // The outer rectangle spans -200 to 200 and -100 to 100. The bar hangs from its top edge,
        // from -200 + 10 = -190 to 200 - 30 = 170 across and from 50 to 100 up, so its centre is
        // (-10, 75).
        Near(new Vector3(-10, 75, 0), bar.Position);
        outer.SizeDelta = new Vector2(600, 400);
        Assert.Equal(new Vector2(560, 50), bar.Size);
        Near(new Vector3(-10, 175, 0), bar.Position);
    }

    [Fact]
    public void A_built_object_is_created_only_once_its_fields_are_filled_and_then_lives_in_order()
    {
        List<string> calls = [];
        var probe = Templates.Build(() =>
        {
            // Heard is set only after Add, so "create" can be in the list only if Build holds
            // OnCreate back until the function returns.
            var made = new Node("n").Add<Probe>();
            made.Heard = calls.Add;
            return made;
        });
        _run.Step();
        probe.Node.Destroy();
        _run.Step();
        Assert.Equal(["create", "enable", "start", "update", "late", "disable", "destroy"], calls);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void An_error_in_one_component_is_logged_and_the_frame_goes_on()
    {
        var failing = new Node("failing").Add<Probe>();
        var updates = 0;
        new Node("sound").Add(new Probe { Heard = call => updates += call == "update" ? 1 : 0 });
        // Planted after Add, so that the fault comes from the frame and not from the creation.
        // Step rethrows what was logged, which is why the test expects an exception from it.
        failing.Heard = _ => throw new FormatException("planted");
        Assert.Contains("planted", Assert.Throws<InvalidOperationException>(() => _run.Step()).Message);
        Assert.Equal(1, updates);
        // Cleared so that the calls the probe gets when the run is disposed do not throw again.
        failing.Heard = null;
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_persistent_roots()
    {
        Templates.Register("Scenes/Next", () => new Node("next"));
        var (old, kept) = (new Node("old"), new Node("kept") { Persistent = true });
        string? announced = null;
        SceneLoader.ActiveSceneChanged += name => announced = name;
        var load = SceneLoader.Load("Next", allowActivation: false);
        // Several frames pass to show that the load is held by AllowActivation and is not merely
        // slow.
        _run.Step(3);
        Assert.True(old.Exists());
        load.AllowActivation = true;
        _run.Step();
        Assert.Equal(("Next", true, false, true), (announced, load.IsDone, old.Exists(), kept.Exists()));
    }

    [Fact]
    public void A_press_and_release_that_arrive_together_are_seen_in_turn()
    {
        // Both arrive before one frame. If they were merged, the button would end as it began and
        // the click would be lost.
        Input.FeedButton(true);
        Input.FeedButton(false);
        _run.Step();
        Assert.True(Input.PointerDown);
        _run.Step();
        Assert.True(Input.PointerUp);
    }

    [Fact]
    public void A_finger_left_out_of_a_single_touch_stays_out_when_the_first_lifts()
    {
        Input.FeedTouch(1, new Vector2(100, 100), held: true);
        Input.FeedTouch(2, new Vector2(300, 300), held: true);
        _run.Step();
        Input.FeedTouch(1, new Vector2(100, 100), held: false);
        _run.Step();
        Assert.True(Input.PointerUp);

        // A desktop reports a finger that slides as one that is held.
        Input.FeedTouch(2, new Vector2(302, 300), held: true);
        _run.Step();
        // Finger 2 was down before finger 1 lifted, so its slide must not start a press halfway
        // through.
        Assert.Equal((false, 0), (Input.PointerDown, Input.Touches.Count));
        Input.FeedTouch(2, new Vector2(302, 300), held: false);
        _run.Step();
        Assert.False(Input.PointerUp);
    }

    [Fact]
    public void Queries_meet_the_true_shape_of_a_stretched_and_turned_mesh()
    {
        // The plank lies along the diagonal through (1, 1). The point (1, -1) is inside its
        // upright bounding box, which reaches about 1.48 each way, but well off the plank itself.
        var plank = new Node("plank") { Layer = Layers.Block, LocalScale = new(4, 0.2f, 1), LocalEuler = new(0, 0, 45) };
        plank.Add<MeshCollider>();
        static Ray Towards(float x, float y) => new(new Vector3(x, y, -5), Vector3.UnitZ);
        static int Touching(float x, float y) =>
            Physics.Overlap(new OrientedBox(new(x, y, 0), new(0.02f), Quaternion.Identity)).Count;

        Assert.True(Physics.Raycast(Towards(1, 1), out var hit));
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.False(Physics.Raycast(Towards(1, -1), out _));
        Assert.False(Physics.Raycast(Towards(1, 1), out _, layerMask: Layers.Mask(Layers.Screw)));
        // (1, 1.15) is 0.15 / √2, about 0.106, from the centre line and the plank's half thickness
        // is 0.1, so only the size of the probing box makes it touch.
        Assert.Equal((1, 1, 0), (Touching(1, 1), Touching(1, 1.15f), Touching(1, -1)));
    }

    /// <summary>
    /// The second path starts inside a folder and climbs out later, so a check of the first
    /// characters alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("../Directory.Build")]
    [InlineData("Language/../../Directory.Build")]
    public void Resources_outside_the_asset_folder_are_not_found(string path) => Assert.Null(Assets.Text(path, ".props"));

    /// <summary>A picture file cut short or emptied on the disk is logged and drawn as white, as a missing one is.</summary>
    [Theory]
    [InlineData("Art/Torn/Cut", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" hei")]
    [InlineData("Art/Torn/Empty", "")]
    public void A_damaged_picture_draws_as_white(string path, string text)
    {
        // The error is announced beforehand, since a run treats an unexpected one as a failure.
        _run.ExpectedErrors.Add(path);
        Assets.TextOverrides[path] = text;

        Assert.Same(Texture.White, Assets.Texture(path));
    }

    [Fact]
    public void Draws_go_by_queue_then_order_then_depth_then_as_they_were_added()
    {
        new Node("Eye").Add<Camera>().IsMain = true;

        // Added out of order; D and E, and H and K, tie. Solid things go front to back, blended ones back to front.
        foreach (var (name, queue, order, depth) in new[]
        {
            ("G", 3000, 0, 1f), ("A", 2000, 0, 5f), ("I", 2400, -3, 100f), ("D", 2000, 0, 0f), ("H", 3000, 0, 5f),
            ("C", 2000, 1, 0.5f), ("J", 3000, -1, 0f), ("E", 2000, 0, -0f), ("B", 2000, 0, 1f), ("K", 3000, 0, 5f),
            ("F", 2000, 0, -2f),
        })
        {
            new Node(name).Add(new Stand(new Material("Unlit") { Name = name, Queue = queue }, order, depth));
        }

        // Queue outweighs order: I, with order -3, still follows C, because 2400 comes after 2000.
        // Depths 0 and -0 must compare as equal for D to stay before E.
        var drawn = DrawList.CollectFrame()[0].Commands.ToArray().Select(command => command.Material.Name);
        Assert.Equal("F D E B A C I J H K G", string.Join(" ", drawn));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Draws one quad with the order and depth it is given, so that a test sets the sorting keys
    /// directly and not through positions.
    /// </summary>
    private sealed class Stand(Material material, int order, float depth) : View
    {
        public override void Draw(DrawList list) => list.AddMesh(Mesh.Quad, material, Matrix4x4.Identity, order, depth);
    }
}
