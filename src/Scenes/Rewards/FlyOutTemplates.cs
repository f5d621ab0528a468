namespace Brelvanto.Scenes;

public static class FlyOutTemplates
{
    [Template("Prefabs/MoveImage")]
    public static MoveImage Plain() => Build("MoveImage");

    [Template("Prefabs/MoveImageOverLayCoin")]
    public static MoveImage OverlayCoin() => Build("MoveImageOverLayCoin");

    private static MoveImage Build(string name)
    {
        var root = new RectNode(name) { Layer = Layers.UI };
        root.Add(new Canvas { SortingOrder = DrawOrder.FlyOuts });
        var picture = new RectNode("Image", root);
        var count = new RectNode("Count", picture)
        {
            AnchorMin = Vector2.UnitX,
            AnchorMax = Vector2.UnitX,
            SizeDelta = new Vector2(200, 80),
            Active = false,
        };
        var burst = new RectNode("Burst", root);
        burst.Add(new Canvas { SortingOrder = DrawOrder.FlyOuts });
        return root.Add(new MoveImage
        {
            image = picture.Add<Image>(),
            aspect = picture.Add<AspectFitter>(),
            propNumText = count.Add(new Label { FontSize = 60, OutlineColor = Color.Hex(0x2B2556), OutlineWidth = 0.12f }),
            coin = Assets.Sprite("Art/Icons/coin"),
            particle = burst.Add(new ParticleEffect
            {
                Sprite = Assets.Sprite("Art/Effects/sparkle"),
                Burst = 7,
                Lifetime = (0.25f, 0.4f),
                Speed = (220, 420),
                Radius = 24,
                Size = (36, 64),
                EndSize = 0.2f,
                Drag = 3,
                Colors = [Color.White, Color.Hex(0xFFE680)],
                DestroyWhenDone = true,
            }),
        });
    }
}
