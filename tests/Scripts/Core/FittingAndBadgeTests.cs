/*
 * Checks small components that follow something else: a background and a blackout quad that size
 * themselves to the canvas or camera, and labels and level stops that follow the saved level and
 * the language. Each test adds the component to a node, steps the run and reads the result from
 * sizes, texts or active children.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class FittingAndBadgeTests : CanvasTest
{
    [Fact]
    public void A_small_background_covers_the_canvas_and_keeps_its_shape()
    {
        var picture = Sheet.Box("Picture", 2, 1);
        picture.Add(new RawImage { Texture = new Texture(new Pixels(2, 1, new byte[8])) });
        picture.Add(new BGFitter { canvas = Sheet });
        Run.Step();
        // The 2:1 picture is scaled by the canvas height, so its width becomes twice that height
        // and overhangs the sides.
        Assert.Equal(new Vector2(2, 1) * Sheet.Size.Y, picture.Size);
    }

    [Fact]
    public void The_blackout_follows_a_camera_widened_for_a_narrow_screen()
    {
        (Run.Host.ScreenWidth, Run.Host.ScreenHeight) = (450, 1000);
        Run.StartEmpty();
        var camera = new Node("Camera").Add(new Camera { IsMain = true, OrthographicSize = 10 });
        // The quad is added before the camera is matched to the screen, yet must end up with the
        // size of the widened view.
        var quad = new Node("Quad").Add<BlackoutQuad>().Node;
        camera.Node.Add<CameraMatch>();
        Run.Step();
        // An orthographic view is twice its size high, so a height of 24 means that the size grew
        // from 10 to 12. The width is 24 * 450 / 1000 = 10.8.
        Assert.InRange(Vector3.Distance(new Vector3(10.8f, 24, 1), quad.LocalScale), 0, 0.001f);
    }

    [Fact]
    public void Level_labels_follow_the_level_and_the_language()
    {
        Run.Step();
        GameEntry.Data.LevelIndex = 7;
        var (number, name) = (Sheet.Box("Number").Add<Label>(), Sheet.Box("Name").Add<Label>());
        number.Node.Add(new LevelIndexShow { levelNum = number });
        name.Node.Add<LevelLanguageShow>();
        Run.Step();
        Assert.Equal((" 7", "Level 7"), (number.Text, name.Text));

        GameEntry.Data.LevelIndex = 8;
        // The number is refreshed by this callback, raised by hand here; the name gets its new
        // text with the language change.
        LevelIndexShow.OnLevelIndexChanged!();
        GameEntry.Localization.SetNewLanguage(Language.French);
        Run.Step();
        Assert.Equal((" 8", "Niveau 8"), (number.Text, name.Text));
    }

    [Theory]
    [InlineData(6, false, "Green")]
    [InlineData(7, false, "GreenLight Green")]
    [InlineData(8, false, "Gray")]
    [InlineData(7, true, "RedLight Green Red")]
    [InlineData(8, true, "Red Gray")]
    public void A_stop_shows_whether_its_level_is_reached_and_hard(int level, bool hard, string shown)
    {
        // The saved level is 7 throughout, so 6 is a level already passed, 7 the current one and 8
        // one still ahead.
        Run.Step();
        (GameEntry.Data.LevelIndex, GameEntry.Data.HardLevels) = (7, hard ? [level] : []);
        var stop = Sheet.Box("Stop");
        stop.Add(new LevelShow
        {
            lightGreen = stop.Box("GreenLight"),
            lightRed = stop.Box("RedLight"),
            LevelGreen = stop.Box("Green"),
            LevelRed = stop.Box("Red"),
            LevelGray = stop.Box("Gray"),
            LevelHardHead = Sheet.Box("Head"),
            LevelNum = Sheet.Box("Number").Add<Label>(),
        }).SetLevelStatus(level, winFromGame: false);
        // Names appear in the order in which the boxes were added to the stop. The head and the
        // number sit on the sheet instead, so they are not listed.
        Assert.Equal(shown, string.Join(' ', stop.Children.Where(part => part.Active).Select(part => part.Name)));
    }
}
