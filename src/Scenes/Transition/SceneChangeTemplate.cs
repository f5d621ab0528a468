namespace Brelvanto.Scenes;

/// <summary>A round opening closes on the old scene, leaving the logo on a plain ground.</summary>
public static class SceneChangeTemplate
{
    private const float IrisSize = 400;

    // The walls around the opening shrink with it and must cover the screen until it is gone.
    private const float WallSize = 8000;

    private static readonly Color Ground = Color.Hex(0x6B5BE0);

    [Template("Prefabs/UI/SceneChangePanel")]
    public static SceneChangePanel Build()
    {
        var root = Fill(new RectNode(nameof(SceneChangePanel)) { Layer = Layers.UI });
        root.Add(new Canvas { SortingOrder = DrawOrder.Curtain });
        root.Add(new Image { Color = Color.Clear, IsPointerTarget = true });

        var bg = Fill(new RectNode("Bg", root));
        bg.Add(new Image { Color = Ground });

        var mask = new RectNode("Mask", root) { SizeDelta = new Vector2(IrisSize) };
        foreach (var side in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            var place = side * ((WallSize + IrisSize) / 2 - 3);
            new RectNode("Wall", mask) { SizeDelta = new Vector2(WallSize), AnchoredPosition = place }.Add(new Image { Color = Ground });
        }

        Fill(new RectNode("Iris", mask)).Add(new Image { Sprite = Assets.Sprite("Art/Flow/iris") });

        var logo = new RectNode("Logo", root).Add(new Image { Sprite = Assets.Sprite("Art/Logo/logo") });
        logo.SetNativeSize();
        return root.Add(new SceneChangePanel
        {
            openSoundKey = SoundKey.game_transition,
            mainCanvas = root.Add<CanvasGroup>(),
            mask = mask,
            bg = bg,
            logoImg = logo,
        });
    }

    private static RectNode Fill(RectNode node)
    {
        (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return node;
    }
}
