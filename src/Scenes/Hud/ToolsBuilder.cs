/*
 * Builds the node tree, motion clips and particle effects for three board tools and hands them
 * over through one ItemAnimaView. Build attaches the view to its root first, because each Add
 * method hangs its nodes under view.Node and stores the results in the view's fields. The tool
 * nodes start inactive, and nothing here activates or plays them. Each clip is a function from a
 * length to a tween, so its tween is made when the clip is run and starts from the pose the node
 * has then.
 */
namespace Brelvanto.Scenes;

/// <summary>The drill, hammer and broom as they appear at work on the board.</summary>
internal static class ToolsBuilder
{
    private const float Depth = -23;
    /// <summary>
    /// Effects use this order and the tool pictures one more (20 against 21), so a tool covers its
    /// own sparks where they overlap.
    /// </summary>
    private const int AboveBoxes = 20;

    public static ItemAnimaView Build(Camera camera)
    {
        var root = new Node("ItemAnimaView") { LocalPosition = new Vector3(0, 0, Depth) };
        var view = root.Add(new ItemAnimaView { mainCamera = camera });
        AddDrill(view);
        AddBroom(view);
        AddHammer(view);
        return view;
    }

    private static void AddDrill(ItemAnimaView view)
    {
        view.drillParent = new Node("Drill", view.Node) { Active = false };
        var drill = Picture(view.drillParent, "drill", 2.4f, new Vector2(0.6f, -0.39f));
        view.drillAnimator = Animate(
            drill,
            new("drillShow", 0.6f, length => Grow(drill, length)),
            new("drillDrilling", 0.26f, length => drill.ShakePosition(length, new Vector3(0.12f, 0.06f, 0), 60, fadeOut: false)),
            new("drillHide", 0.33f, length => drill.TweenAngle(-25, length)));
        // Hung on the view's node rather than on drillParent, so sparks still in flight outlast
        // the drill being deactivated. A rate of 110 over 0.3 seconds gives about 33 sparks.
        view.drillEffect = Burst(view.Node, "DrillSparks", "spark", new ParticleEffect
        {
            Rate = 110,
            Duration = 0.3f,
            Lifetime = (0.25f, 0.5f),
            Speed = (3, 8),
            Direction = (60, 230),
            Size = (0.2f, 0.4f),
        });
    }

    private static void AddBroom(ItemAnimaView view)
    {
        view.broomParent = new Node("Broom", view.Node) { Active = false };
        var broom = Picture(view.broomParent, "broom", 3, Vector2.Zero);
        // The angles read view.defaultAngle inside the functions, so a value set after Build still
        // counts. broom1 leaves the picture squashed to 1.1 by 0.92, and broom2 brings the scale
        // back to 1 during its turn.
        view.broomAnimator = Animate(
            broom,
            new("broomNormal", 0.4f, length => Grow(broom, length)),
            new("broom1", 0.2f, length => broom.TweenScale(new Vector3(1.1f, 0.92f, 1), length)),
            new("broomIdle", 0.09f,
                length => broom.TweenAngle(view.defaultAngle - 22, length).Eased(Ease.InOutSine).Looped(6, LoopMode.Yoyo)),
            new("broom2", 0.4f, length =>
                new Sequence().Next(broom.TweenAngle(view.defaultAngle + 35, length)).With(broom.TweenScale(1, length))));
    }

    private static void AddHammer(ItemAnimaView view)
    {
        // The hammer swings about the end of its handle; at the strike angle its face meets the tapped point.
        const float Raised = -28, Struck = 50;
        view.hammerObj = new Node("Hammer", view.Node) { Active = false };
        // Clips turn this node, not the picture, which sits off its middle by (0.8, 1.36). That
        // offset makes the hammer swing in an arc instead of spinning in place.
        var grip = new Node("Grip", view.hammerObj) { LocalPosition = new Vector3(1.13f, -0.95f, 0) };
        Picture(grip, "hammer", 3.6f, new Vector2(0.8f, 1.36f));
        // The two shares of hammerBreak1, 0.72 and 0.28, must add up to 1 to fill its length:
        // about 0.23 seconds of raising, then 0.09 of striking. The blow therefore lands as the
        // clip ends, and hammerBreak2 starts from the struck angle.
        view.hammerClip =
        [
            new("hammerShow", 0.4f, length => grip.TweenAngle(5, length)),
            new("hammerBreak1", 0.32f, length => new Sequence()
                .Next(grip.TweenAngle(Raised, length * 0.72f))
                .Next(grip.TweenAngle(Struck, length * 0.28f).Eased(Ease.InQuad))),
            new("hammerBreak2", 0.25f, length => grip.TweenAngle(12, length).Eased(Ease.OutBack)),
            new("hammerHide", 0.35f, length => grip.TweenAngle(Raised, length)),
        ];
        view.hammerAnimator = Animate(grip, view.hammerClip);
        view.hammerBreakEffect = Burst(view.Node, "HammerHit", "sparkle", new ParticleEffect
        {
            Burst = 22,
            Lifetime = (0.35f, 0.7f),
            Speed = (5, 13),
            Size = (0.5f, 1),
            Spin = (-300, 300),
        });
        // A child of the hit effect, so it moves with it. Colors is cleared after the call because
        // Burst overwrites whatever the initializer sets there.
        Burst(view.hammerBreakEffect.Node, "Dust", "smoke", new ParticleEffect
        {
            Burst = 7,
            Lifetime = 0.45f,
            Speed = (3, 5),
            Size = (1.2f, 1.8f),
        }).Colors = [];
    }

    private static Node Picture(Node parent, string icon, float width, Vector2 center)
    {
        var sprite = Assets.Sprite($"Art/Icons/{icon}");
        var node = new Node("Picture", parent) { LocalPosition = new Vector3(center, 0) };
        // Dividing the sprite's pixel width by the wanted width makes the picture that many units
        // wide at any resolution: 480 pixels at a width of 2.4 give 200 pixels per unit.
        node.Add(new SpriteView { Sprite = sprite, PixelsPerUnit = sprite.Size.X / width, SortingOrder = AboveBoxes + 1 });
        return node;
    }

    private static ClipAnimator Animate(Node node, params MotionClip[] clips) => node.Add(new ClipAnimator { clips = clips });

    /// <summary>
    /// Resets the pose before growing, since earlier clips leave the picture turned (drillHide ends
    /// at -25 degrees). Without the reset the tool would reappear tilted.
    /// </summary>
    private static Tween Grow(Node picture, float seconds)
    {
        picture.LocalEuler = Vector3.Zero;
        picture.SetScale(0.6f);
        return picture.TweenScale(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Fills in the look that the effects share. Sprite, Colors, Gravity, Drag, EndSize and
    /// SortingOrder are overwritten here, so a caller that needs another value must set it on the
    /// returned effect.
    /// </summary>
    private static ParticleEffect Burst(Node parent, string name, string picture, ParticleEffect effect)
    {
        effect.Sprite = Assets.Sprite($"Art/Effects/{picture}");
        effect.Colors = [Color.White, Color.Hex(0xFFC61F), Color.Hex(0xFF9F2E)];
        effect.Gravity = new Vector2(0, -9);
        effect.Drag = 4;
        effect.EndSize = 0.3f;
        effect.SortingOrder = AboveBoxes;
        return new Node(name, parent).Add(effect);
    }
}
