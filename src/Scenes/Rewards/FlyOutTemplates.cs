/*
 * Builds the picture that flies across the screen, with a small burst of sparkles, under two
 * prefab paths. Both go through Build and differ in nothing but the root's name.
 */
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
        var picture = root.Box("Image");
        // The burst has a canvas of its own, so it needs the sorting order again: 300 puts it over
        // pop-ups at 200 and under the curtain at 400.
        var burst = root.Box("Burst").Carrying(new Canvas { SortingOrder = DrawOrder.FlyOuts });
        // The image gets no sprite and the count stays empty and hidden, so both wait for whoever
        // launches the flight.
        return root.Add(new MoveImage
        {
            image = picture.Add<Image>(),
            aspect = picture.Add<AspectFitter>(),
            propNumText = picture.Figure("", 60, 200).At(Align.BottomRight, -10, 10).Hidden(),
            coin = Assets.Sprite("Art/Icons/coin"),
            particle = burst.Add(new ParticleEffect
            {
                Sprite = Assets.Sprite("Art/Effects/sparkle"),
                Burst = 5,
                Lifetime = (0.25f, 0.4f),
                Speed = (220, 420),
                Radius = 50,
                Size = (26, 48),
                EndSize = 0.2f,
                Drag = 3,
                Colors = [Color.White, Theme.Sunlight],
                DestroyWhenDone = true,
            }),
        });
    }
}
