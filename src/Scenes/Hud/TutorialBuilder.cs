/*
 * Assembles the tutorial's canvas, its invisible pointer blockers, the dimming quad and the
 * animated hints, and returns them wired into one Tutorial component. Build takes the slider's
 * place from HudBuilder and uses it for both the blocker and the hint paths, so these follow when
 * the slider is moved there. View creates the hints under a full-size rectangle and gets its two
 * hand animations from PointingHand and PinchingHands. Most pieces start hidden and wait for the
 * components to show them.
 */
namespace Brelvanto.Scenes;

/// <summary>
/// The tutorial's dimming, hand and hints. All but the dimming is drawn by the interface camera, above the board.
/// </summary>
internal static class TutorialBuilder
{
    /// <summary>
    /// One past the transparent queue, so the veil is drawn after materials in that queue.
    /// </summary>
    private const int AboveBoard = Material.TransparentQueue + 1;

    public static Tutorial Build()
    {
        // The camera node must already be in the world when Build runs; the "!" only quiets the
        // compiler and checks nothing.
        var root = Surfaces.NewCanvas("Tutorial", World.Find("GameEntry/UI/UICamera")!.Require<Camera>(), order: 10);

        // Only the bars are covered: the board itself must still take the pointer.
        var uiBlock = root.Cover("UIBlock").Hidden();
        uiBlock.Wash(Color.Clear).Blocking().Named("top").AlongTop(240);
        var bottom = uiBlock.Wash(Color.Clear).Blocking().Named("bottom").AlongBottom(280).Pivoted(0.5f, 0).RectNode;
        bottom.AnchoredPosition = Vector2.Zero;
        // A child of the bottom strip, so it is switched and moved with it. Its place, 370 up from
        // the strip's lower edge, lies above the strip's own height of 280.
        bottom.Wash(Color.Clear).Blocking().Named("reset").At(Align.BottomLeft, 76, 370).Sized(150, 150);
        var slider = HudBuilder.SliderPlace + new Vector2(0, HudBuilder.BottomMargin);
        var sliderBlock = uiBlock.Wash(Color.Clear).Blocking().Named("slider").At(Align.BottomLeft, slider.X, slider.Y)
            .Sized(150, 480);

        return root.Add(new Tutorial
        {
            mask = Veil(),
            uiBlock = uiBlock,
            scaleUIBlock = sliderBlock.Node,
            animaView = View(root, slider),
        });
    }

    private static MeshView Veil()
    {
        // The depth test lets the veil cover the board whatever its distance. With a stencil
        // reference of 0, "greater or equal" passes only where the buffer holds 0, so pixels
        // marked with a higher value stay undimmed.
        var material = Material.Flat("Veil").Set("_BaseColor", Theme.Night.WithAlpha(0.74f)).Set("_Fade", 0).Set("_StencilID", 0);
        (material.Queue, material.DepthTest, material.StencilTest) = (AboveBoard, Compare.Always, Compare.GreaterOrEqual);
        // Created without a parent, outside the canvas, which keeps it away from the interface
        // camera's drawing.
        return new Node("TutorialMask") { Active = false }.Add(new MeshView { Mesh = Mesh.Quad, Material = material });
    }

    private static TutorialAnimaView View(RectNode root, Vector2 slider)
    {
        var view = root.Cover("AnimaView");
        // Adds an empty node per point under the view, so the points keep to their anchor when the
        // canvas changes size.
        Node[] Path(Align anchor, params Vector2[] points) =>
            [.. points.Select(point => view.Box("Point").At(anchor, point.X, point.Y))];
        CanvasGroup Arrow() => view.Picture("Hud/stretch").Hidden().Node.Add<CanvasGroup>();

        var bubble = view.Tile(Tone.Cream, 940, 210).Named("Bubble").At(Align.Bottom, 0, 160).Hidden().RectNode;
        bubble.Picture("Flow/mascot_happy", 190).At(Align.Left, 116, 36);
        // The two scale paths share these ends in opposite order, so one finishes where the other
        // starts. The upper end is half a slider length above the slider's place.
        var (low, high) = (slider, slider + new Vector2(0, HudBuilder.SliderLength / 2));
        var sliderArrow = view.Picture("Hud/stretch", 170).Turned(90).At(Align.BottomLeft, slider.X, slider.Y + 370).Hidden();
        var twoFingers = view.Box("TwoFingers").Hidden();
        // The initializers run from top to bottom and add children to the view as they go. Keep
        // clickHand last so that the hand lies over the other hints.
        return view.Add(new TutorialAnimaView
        {
            tutorailText = bubble.Note("", 50, 680, lines: 3).At(100, 6),
            xRotateObj = view.Picture("Hud/swipe").At(0, -400).Hidden().Node,
            yRotateObj = view.Picture("Hud/swipe").At(330, -100).Turned(90).Hidden().Node,
            xRotatePathPoints = Path(Align.Center, new(-280, -370), new(0, -435), new(280, -370)),
            yRotatePathPoints = Path(Align.Center, new(300, -380), new(365, -100), new(300, 180)),
            smallScalePathPoints = Path(Align.BottomLeft, low, high),
            bigScalePathPoints = Path(Align.BottomLeft, high, low),
            sliderArrow = sliderArrow.Node,
            bigScaleObj = Arrow(),
            smallScaleObj = Arrow(),
            twoScaleObj = twoFingers,
            scaleHand = PinchingHands(twoFingers),
            clickHand = PointingHand(view),
        });
    }

    private static FrameAnimation PointingHand(RectNode view)
    {
        var tip = view.Box("Hand", 0, 0).Hidden();
        // Added before the hand so that the ring lies beneath it.
        var ripple = tip.Picture("Hud/ring").Tinted(Theme.Gold).Hidden();
        var hand = Hand(tip);
        var (up, down) = (hand.Sprite!, Assets.Sprite("Art/Flow/hand_pressed"));
        // Each clip gets a tool of its own on the same node, and they all drive one image and one
        // ring. The setter shows the ring just for the pressed frame. handDown ends on that frame
        // and handUp begins with it, so the two join without a jump.
        FrameAnimaClip Clip(string name, bool loop, params Sprite[] frames) => new(name, tip.Add(new FrameAnimaTool
        {
            animaName = name,
            useImage = true,
            targetImage = hand,
            useCustom = true,
            spriteSetter = frame => ripple.Node.Active = frame == down,
            sprites = [.. frames],
            samples = 5,
            loop = loop,
            stopOrEndReset = false,
        }));
        return tip.Add(new FrameAnimation
        {
            animaClips =
            [
                Clip("handClick", true, up, up, up, down, down),
                Clip("handDown", false, up, down),
                Clip("handUp", false, down, up),
            ],
        });
    }

    /// <summary>
    /// Moves two mirrored hands apart or together. The picture stays the same through all 12
    /// frames; the frames serve as ticks whose event sets the distance.
    /// </summary>
    private static FrameAnimation PinchingHands(RectNode holder)
    {
        const int Frames = 12;
        RectNode[] tips = [holder.Box("Left", 0, 0), holder.Box("Right", 0, 0)];
        // Mirroring the tip also flips the hand's offset inside it, from 34 to -34, so the left
        // fingertip stays on the tip's middle.
        tips[0].LocalScale = new Vector3(-1, 1, 1);
        // ConvertAll creates both hands at once, though only the first one's sprite is read.
        var picture = Array.ConvertAll(tips, Hand)[0].Sprite!;
        FrameAnimaClip Clip(string name, float from, float to)
        {
            var tool = holder.Add(new FrameAnimaTool
            {
                animaName = name,
                sprites = [.. Enumerable.Repeat(picture, Frames)],
                samples = 10,
            });
            tool.animaFrameEvent += frame =>
            {
                // Dividing by 11 rather than 12 lets the last frame reach the end value. From 60
                // to 160, frame 0 gives 60, frame 5 about 105 and frame 11 gives 160. The "f"
                // keeps the division from being cut to a whole number.
                var reach = Maths.Lerp(from, to, frame / (Frames - 1f));
                tips[0].At(-reach, 0);
                tips[1].At(reach, 0);
            };
            return new FrameAnimaClip(name, tool);
        }

        return holder.Add(new FrameAnimation { animaClips = [Clip("handbigScale", 60, 160), Clip("handsmallScale", 160, 60)] });
    }

    /// <summary>The hand, with its fingertip on the parent's middle.</summary>
    private static Image Hand(RectNode tip) => tip.Picture("Flow/hand").At(34, -108);
}
