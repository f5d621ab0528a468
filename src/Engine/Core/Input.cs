namespace Brelvanto.Engine;

public enum Key
{
    Back,
    Backspace,
    Enter,
}

public readonly record struct Touch(long Id, Vector2 Position);

/// <summary>
/// This frame's input. The host feeds events as they come; each frame takes them up to one change of the button, so a
/// press and a release that arrive together still show as a press in one frame and a release in the next.
/// </summary>
public static class Input
{
    private static readonly Queue<Func<bool>> Events = [];
    private static readonly List<Touch> ActiveTouches = [];
    private static readonly HashSet<long> LeftOutTouches = [];
    private static int _keys;

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerDown { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerUp { get; private set; }

    /// <summary>Whether this frame's release was no choice of the player's, as when the window went away: it is no click.</summary>
    public static bool PointerCancelled { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The fingers on the screen; the first one is also the pointer. A mouse is not a touch.</summary>
    public static IReadOnlyList<Touch> Touches => ActiveTouches;

    public static bool MultiTouch { get; set; }

    /// <summary>Set while a text field has the keyboard, so that the host can start text entry.</summary>
    public static bool WantsText { get; set; }

    public static bool KeyDown(Key key) => (_keys & (1 << (int)key)) != 0;

    public static void FeedMove(Vector2 position) => Feed(() => PointerPosition = position);

    public static void FeedButton(bool held) => Events.Enqueue(() => !SetButton(held));

    /// <summary>Ends a press where it is, as a release that chooses nothing.</summary>
    public static void FeedCancel() => Events.Enqueue(() => !SetButton(held: false, cancelled: true));

    public static void FeedWheel(float notches) => Feed(() => Wheel += notches);

    public static void FeedText(string text) => Feed(() => TypedText += text);

    public static void FeedKey(Key key) => Events.Enqueue(() =>
    {
        _keys |= 1 << (int)key;
        return false;
    });

    /// <summary>A finger went down or moved (<paramref name="held"/>), or was lifted.</summary>
    public static void FeedTouch(long id, Vector2 position, bool held) => Events.Enqueue(() =>
    {
        var index = ActiveTouches.FindIndex(touch => touch.Id == id);
        if (index >= 0)
            ActiveTouches[index] = new Touch(id, position);
        else if (held && !LeftOutTouches.Contains(id) && (MultiTouch || ActiveTouches.Count == 0))
            ActiveTouches.Add(new Touch(id, position));
        else
        {
            // A finger that was not taken when it went down stays out, however it slides, until it is lifted.
            if (held)
                LeftOutTouches.Add(id);
            else
                LeftOutTouches.Remove(id);
            return true;
        }

        if (!held)
            ActiveTouches.RemoveAt(index);
        PointerPosition = ActiveTouches.Count > 0 ? ActiveTouches[0].Position : position;
        return !SetButton(ActiveTouches.Count > 0);
    });

    internal static void Reset()
    {
        Events.Clear();
        ActiveTouches.Clear();
        LeftOutTouches.Clear();
        PointerPosition = new Vector2(-1);
        PointerHeld = MultiTouch = WantsText = false;
        Latch();
    }

    internal static void Latch()
    {
        PointerDown = PointerUp = PointerCancelled = false;
        Wheel = _keys = 0;
        TypedText = "";
        var frameHasRoom = true;
        while (frameHasRoom && Events.TryDequeue(out var apply))
            frameHasRoom = apply();
    }

    private static void Feed(Action apply) => Events.Enqueue(() =>
    {
        apply();
        return true;
    });

    private static bool SetButton(bool held, bool cancelled = false)
    {
        if (held == PointerHeld)
            return false;
        (PointerHeld, PointerDown, PointerUp, PointerCancelled) = (held, held, !held, cancelled);
        return true;
    }
}
