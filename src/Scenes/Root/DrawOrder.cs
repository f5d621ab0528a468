namespace Brelvanto.Scenes;

/// <summary>Sorting orders of the canvases on the interface camera. A scene's own canvases stay below all of them.</summary>
public static class DrawOrder
{
    public const int NormalPanels = 100;
    public const int PopUps = 200;
    public const int FlyOuts = 300;
    public const int Curtain = 400;
}
