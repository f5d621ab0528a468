/*
 * Builds the lower part of the display: the reset button, the zoom slider, the three booster
 * buttons and the hints that take their place. AddBottom creates the bar and calls the other
 * methods, which hang their nodes on it. References the display needs go to GameUI, while the
 * slider goes to GameManager, which also receives the taps and zoom changes wired here. The hints
 * are made after the buttons so that they lie on top.
 */
namespace Brelvanto.Scenes;

internal static partial class HudBuilder
{
    /// <summary>The middle of the zoom slider, from the lower left corner of the bottom bar.</summary>
    public static readonly Vector2 SliderPlace = new(72, 690);

    public const float SliderLength = 330;
    /// <summary>
    /// Lifts the whole bar. SliderPlace is measured inside the bar, so from the screen's lower edge
    /// the slider's middle is at 690 + 20 = 710.
    /// </summary>
    public const float BottomMargin = 20;

    /// <summary>
    /// Shared by the booster buttons and the hints; both must use it, or a hint no longer covers
    /// the buttons.
    /// </summary>
    private const float ItemRow = 130;

    private static void AddBottom(RectNode root, GameUI hud, GameManager game)
    {
        // The pivot at the bottom makes the position below refer to the bar's lower edge, so the
        // margin is the exact gap under it.
        var bottom = hud.bottomRect = root.Box("Bottom").AlongBottom(260).Pivoted(0.5f, 0);
        bottom.AnchoredPosition = new Vector2(0, BottomMargin);
        bottom.IconButton("Icons/reset", 104).Named("Reset").At(Align.BottomLeft, 76, 350).OnClick(game.DoViewReset);
        AddSlider(bottom, hud, game);

        var items = bottom.Box("Items", 800, 200).At(Align.Bottom, 0, ItemRow);
        hud.itemShow = items;
        hud.drill = BoosterButton(items, EPropItem.hole);
        hud.hammer = BoosterButton(items, EPropItem.hammer);
        hud.broom = BoosterButton(items, EPropItem.box);
        (hud.drillPos, hud.broomPos) = (hud.drill.Node, hud.broom.Node);

        hud.holeShow = Hint(bottom, EPropItem.hole, "DrillRefused");
        hud.boxShow = Hint(bottom, EPropItem.box, "BroomRefused");

        // The hint covers the hammer's own button, so it carries the way out of hammer mode.
        var hammerHint = Hint(bottom, EPropItem.hammer, "HammerPrompt");
        hammerHint.CloseButton().At(Align.TopRight, -20, -16).OnClick(game.OnHammerClick);
        hud.hammerShow = hammerHint;
    }

    private static void AddSlider(RectNode bottom, GameUI hud, GameManager game)
    {
        var body = bottom.Box("Slider", 110, SliderLength + 70).At(Align.BottomLeft, SliderPlace.X, SliderPlace.Y);
        // An invisible image over the whole body, so that a touch beside the thin track still
        // lands on the slider.
        body.Add(new Image { Color = Color.Clear }).Blocking();
        var track = body.Picture("Hud/track_bright").Named("Track");
        // The order counts: the handle must stay last, because the slider takes parts[^1]. The
        // signs, 227 up and 221 down, lie mostly beyond the body's half height of 200, so they
        // block taps themselves. The handle sits in a box as long as SliderLength, which is its
        // travel.
        Image[] parts =
        [
            track,
            body.Picture("Icons/plus", 56).Blocking().At(0, SliderLength / 2 + 62),
            body.Picture("Icons/minus", 56).Blocking().At(0, -SliderLength / 2 - 56),
            body.Box("Travel", 22, SliderLength).Picture("Hud/knob").Named("Handle"),
        ];
        // One material serves all four parts, so a change to its stencil settings reaches them
        // together.
        var stencilled = Material.Flat().Set("_Stencil", 0).Set("_Cutoff", 0.3f);
        stencilled.StencilWrite = true;
        Array.ForEach(parts, part => part.Material = stencilled);
        hud.sliderStencilCtrl = body.Add(new GraphicMatStencilCtrl { graphics = [.. parts] });
        (hud.bgSwitchImgs, hud.brightImgs, hud.darkImgs) = ([track], [track.Sprite!], [Assets.Sprite("Art/Hud/track_dark")]);

        game.scaleSlider = body.Add(new Slider { Vertical = true, Handle = parts[^1].RectNode });
        game.scaleSlider.Changed += game.OnScaleChanged;
    }

    /// <summary>
    /// The item's number sets both its place and its unlock level: 0, 1 and 2 stand at -300, 0 and
    /// 300, and the same number indexes itemUnlockLevels. A larger one would leave the 800 wide
    /// row.
    /// </summary>
    private static PropItem BoosterButton(RectNode items, EPropItem item)
    {
        var tile = items.Tile(Tone.Cream, 200, 190).Named(item.ToString()).At(((int)item - 1) * 300, 0).RectNode;
        tile.Tappable(SoundKey.none);
        var picture = tile.Picture(BoosterLook.Of(item).Icon, 148).At(0, 6);
        // Cover, padlock and level all start hidden, so the button looks unlocked until PropItem's
        // references are used to show them.
        var cover = tile.Tile(Tone.Purple, 200, 190).Tinted(Color.Hex(0xD6D2EE), 0.88f).Hidden();
        var padlock = tile.Picture("Icons/lock", 104).At(0, 28).Hidden();
        var level = tile.Figure($"LV{PropItem.itemUnlockLevels[(int)item]}", 42, 170).At(0, -46).Hidden();
        // NumImg is taken from the label's parent, so the label must stay directly inside the
        // badge's image.
        var stock = tile.Badge("");
        return tile.Add(new PropItem
        {
            propType = item,
            propImg = picture,
            lockMask = cover.Node,
            LockImg = padlock.Node,
            LockLevel = level.Node,
            NumText = stock,
            NumImg = stock.Node.Parent!.Require<Image>(),
            addImg = tile.PlusBadge().Require<Image>(),
            ps = tile.StarBurst(),
        });
    }

    private static RectNode Hint(RectNode bottom, EPropItem item, string key)
    {
        // At 860 by 190 the strip hides the whole row of buttons, which spans 800, and blocks taps
        // meant for them. The key serves as node name and as text key.
        var strip = bottom.Tile(Tone.Cream, 860, 190).Blocking().Named(key).At(Align.Bottom, 0, ItemRow).Hidden().RectNode;
        strip.Picture(BoosterLook.Of(item).Icon, 140).At(Align.Left, 110, 6);
        strip.Sentence(key, 46, 590).At(60, 6);
        return strip;
    }
}
