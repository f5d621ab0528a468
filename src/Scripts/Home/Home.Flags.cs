namespace Brelvanto;

// What the screens tell each other across scene changes. None of it is saved.
public partial class Home
{
    /// <summary>The home screen while its scene is showing, else null.</summary>
    public static Home? Instance;

    /// <summary>The reward of a won level has been collected, and no level has been started since.</summary>
    public static bool WinFromGame;

    /// <summary>
    /// The level asked for was started from the free box's button: it has the box, though the box's minutes may run out
    /// while the curtain closes.
    /// </summary>
    public static bool StartsWithBox;

    /// <summary>The player left the last level without winning it.</summary>
    public static bool Back;

    // A feature has just been unlocked and has yet to introduce itself.
    public static bool firstOpenTask;
    public static bool firstOpenRank;
    public static bool firstOpenChallenge;

    /// <summary>A challenge day was won and the calendar has yet to show it.</summary>
    public static bool challengeDone;

    /// <summary>The level being played is a challenge.</summary>
    public static bool OnChallenge;

    /// <summary>The day chosen in the calendar; the minimum date means none.</summary>
    public static DateTime challengeDay;

    /// <summary>A developer's fixed challenge level, or -1.</summary>
    public static int TestChallengeLevel = -1;

    public static bool showTestBtn;

    /// <summary>The entry animation or a page slide is running.</summary>
    public static bool animating;

    /// <summary>The race window closed on a race whose result the player has not seen.</summary>
    public static bool raceEnd;

    /// <summary>When the window closed on it: the result is shown until the next window opens, and no longer.</summary>
    private static DateTime raceEndedAt;

    // Each of these panels opens by itself at most once in a run.
    public static bool rollOpened;
    public static bool signOpened;
    public static bool raceOpened;
    public static bool challengeOpened;
}
