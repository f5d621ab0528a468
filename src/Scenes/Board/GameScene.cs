/*
 * Builds the whole node tree of a level in one call. The GameManager comes first, with its
 * materials, light, tap particles and a second camera, because the tray and the HUD both take it
 * as an argument. The backdrop's dark node goes both to the BackdropView and to the HUD, so those
 * two share it.
 */
namespace Brelvanto.Scenes;

/// <summary>The scene in which a level is played: cameras, light, backdrop, the controller and its display.</summary>
public static class GameScene
{
    [Template("Scenes/GameScene")]
    public static void Build()
    {
        var camera = NewCamera("Main Camera");
        camera.IsMain = true;
        camera.Background = Theme.LevelBackdrop.Top;

        var resources = BaseResources.Create();
        var game = new Node("GameManager").Add(new GameManager
        {
            BaseRes = resources,
            observeTest = NewCamera("Observer"),
            environmentLight = new Node("Light")
                .Add(new BoardLight { Lit = [.. resources.BlockMaterials, resources.ScrewMaterial] }),
            blockPhysicMaterial = new SurfaceMaterial(Friction: 0.4f, Bounce: 0.1f),
            clickParticle = BoardEffects.TapSparks(),
        });
        new Node("HoleTray").Add(new HoleTray(game));

        var backdrop = new Node("Backdrop");
        var dark = new Node("Dark", backdrop);
        backdrop.Add(new BackdropView(dark));
        HudBuilder.Build(game, camera, dark);
    }

    /// <summary>
    /// Both cameras start from the same place and lens; only what Build sets afterwards on the main
    /// one tells them apart.
    /// </summary>
    private static Camera NewCamera(string name) => new Node(name) { Position = new Vector3(0, 0, -31) }
        .Add(new Camera { OrthographicSize = 10, FieldOfView = 47, Near = 1, Far = 100 });
}
