/*
 * Turns taps, drags, wheel turns, keys and text into fed input, and steps a frame after each so
 * that the game takes it in. Longer gestures are built from Press, MoveTo and Release, so an error
 * logged during any of their frames raises in mid-gesture.
 */
namespace Brelvanto.Workshop;

// Everything here goes through the same input events as a player's mouse and keys.
public sealed partial class GameRun
{
    /// <summary>Where the middle of a node shows on the screen.</summary>
    public static Vector2 ScreenPosition(Node node)
    {
        if (node is RectNode rect && Canvas.Of(rect) is not null)
            return rect.ScreenCenter();
        var main = Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        // A node under a stacked camera's parent, or under the camera itself if it has none, is
        // projected by that camera; the rest fall to the main one.
        var camera = main.Stack.Find(stacked => node.IsUnder(stacked.Node.Parent ?? stacked.Node)) ?? main;
        return camera.WorldToScreen(node.Position).XY();
    }

    public void Tap(Component component) => Tap(component.Node);

    public void Tap(Node node)
    {
        if (!node.ActiveInHierarchy)
            throw new InvalidOperationException($"'{node.Path}' is not shown.");
        Tap(ScreenPosition(node));
    }

    /// <summary>
    /// Takes two frames, one with the button down and one with it up.
    /// </summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Press(Vector2 position)
    {
        Input.FeedMove(position);
        Input.FeedButton(true);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Input.FeedMove(position);
        Step();
    }

    public void Release()
    {
        Input.FeedButton(false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        // The default 0.25 s makes 15 moves; at least one is made, so that even a zero-length drag
        // reaches its end before the release.
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Scroll(Vector2 position, float notches)
    {
        Input.FeedMove(position);
        Input.FeedWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.FeedKey(key);
        Step();
    }

    public void PressBack() => PressKey(Key.Back);

    public void Type(string text)
    {
        Input.FeedText(text);
        Step();
    }
}
