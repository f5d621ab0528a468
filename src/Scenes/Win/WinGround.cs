namespace Brelvanto.Scenes;

/// <summary>
/// Fades in the ground behind the win panel. The ground belongs to the level's scene and goes with it: the panel closes
/// before the curtain does, and the emptied board would flash up in between.
/// </summary>
internal sealed class WinGround : Component
{
    protected override void OnEnable()
    {
        var camera = World.Find("GameEntry/UI/UICamera")!.Require<Camera>();
        var ground = Surfaces.NewCanvas(nameof(WinGround), camera, DrawOrder.NormalPanels - 1);
        ground.Veil();
        ground.Add<CanvasGroup>().FadeIn(0.2f);
    }
}
