namespace Brelvanto.Scenes;

/// <summary>A round opening closes on the old scene, leaving the logo on a plain ground.</summary>
public static class SceneChangeTemplate
{
    private const float IrisSize = 360;

    // The walls around the opening shrink with it and must cover the screen until it is gone.
    private const float WallSize = 60000;

    [Template("Prefabs/UI/SceneChangePanel")]
    public static SceneChangePanel Build()
    {
        var root = Surfaces.NewPanel(nameof(SceneChangePanel)).Carrying(new Canvas { SortingOrder = DrawOrder.Curtain });
        root.Wash(Color.Clear).Blocking();
        var ground = root.Wash(Theme.Purple).Named("Bg");
        var mask = root.Box("Mask");
        var iris = mask.Box("Iris").Carrying(new Iris());
        foreach (var side in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            var place = side * ((WallSize + IrisSize) / 2 - 3);
            iris.Box("Wall", WallSize, WallSize).At(place.X, place.Y).Add(new Image { Color = Theme.Purple });
        }

        iris.Picture("Flow/iris", IrisSize);
        return root.Add(new SceneChangePanel
        {
            openSoundKey = SoundKey.game_transition,
            mainCanvas = root.Require<CanvasGroup>(),
            mask = mask,
            bg = ground.Node,
            logoImg = root.Picture("Logo/logo", 820),
        });
    }
}
