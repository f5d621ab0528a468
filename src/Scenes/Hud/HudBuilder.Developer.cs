/*
 * Adds a column of test buttons at the right edge, wired to GameUI and GameManager.
 */
namespace Brelvanto.Scenes;

internal static partial class HudBuilder
{
    private static void AddDeveloperControls(RectNode root, GameUI hud, GameManager game)
    {
        var column = root.Box("Developer", 0, 0).At(Align.Right, -110, 40);
        // The new button is already counted when its place is worked out: the first gets 0, the
        // second -96.
        Button Add(string caption, Action action) =>
            column.FigureButton(Tone.Grey, caption, 200, 90).At(0, -96 * (column.ChildCount - 1)).OnClick(action);

        Add("Win", hud.GAMEWIN);
        Add("Next", hud.NextLevel);
        Add("Last", hud.LastLevel);
        Add("Rebuild", () => game.ResetLevel());
        Add("Capture", game.ShotScreen);
        // Declared first so the tap can capture it; by then it holds the caption.
        Label? mode = null;
        mode = Add("Camera", () => game.CameraType(mode)).Caption();
    }
}
