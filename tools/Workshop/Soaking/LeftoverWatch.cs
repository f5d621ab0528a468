/*
 * Check goes through a table of conditions and adds up how long each has held without a break.
 * Once one outlasts its limit, it throws a SoakFault that names it. The conditions read the game's
 * global state, so nothing is handed in, but the caller must keep to FramesApart for the times to
 * be right.
 */
namespace Brelvanto.Workshop;

/// <summary>Looks for states that leave a way on but are wrong all the same, once they outlast every animation.</summary>
internal sealed class LeftoverWatch
{
    /// <summary>
    /// Each call of Check adds this many frames to a state that holds, however many have really
    /// passed.
    /// </summary>
    public const int FramesApart = 30;

    /// <summary>
    /// Seconds is how long a state may last. With 0 the first sighting is a fault, since the time
    /// added for it is already above the limit.
    /// </summary>
    private static readonly (string What, float Seconds, Func<bool> Holds)[] Leftovers =
    [
        ("A panel is open twice", 0, () => Open.Distinct().Count() < Open.Count()),
        ("A closed panel is still showing", 5, () => Panels().Any(panel => !panel.IsOpen && panel.Node.Active)),
        ("The top pop-up is hidden", 1, () => GameEntry.UI.TopPopUp is { Node.Active: false }),
        ("A level's panel lies over the home screen", 0, () => Home.Instance is not null && Open.Any(BelongsToLevel)),
        ("A home panel lies over a level", 0, () => GameManager.instance is not null && Open.Any(BelongsToHome)),
        ("A level is both won and lost", 0, () => GameEntry.UI.IsOpen<GameWinPanel>() && GameEntry.UI.IsOpen<GameLosePanel>()),
        ("A level is lost with a hole free", 1, () => GameEntry.UI.IsOpen<GameLosePanel>() && HasFreeHole()),
        ("A screw waits though its box is there", 4, () => GameManager.instance is { } game && HasWaitingScrew(game)),
        ("The home screen stays busy", 10, () => Home.Instance is { IsBusy: true } && World.FindFirst<MoveImage>() is null),
        ("A booster's button stays blocked", 5, () =>
            GameManager.instance is not null && World.FindAll<PropItem>().Any(item => item.isGetting)),
        ("A reward stays unpaid", 12, () =>
            Prefs.Has("PendingRewards") && GameEntry.UI.AllPanelCount == 0 && GameManager.instance is not null),
        ("A text is missing or garbled", 0, () => World.FindAll<Label>().Any(IsGarbled)),
        ("A coin counter is wrong", 3, () => World.FindFirst<MoveImage>() is null && World.FindAll<CoinShow>().Any(IsWrong)),
    ];

    /// <summary>
    /// One time for each row of Leftovers, at the same index.
    /// </summary>
    private readonly float[] heldFor = new float[Leftovers.Length];

    private static IEnumerable<BasePanel> Open => GameEntry.UI.OpenPanels;

    public void Check()
    {
        // Times stand still while the world is suspended; they neither grow nor start again.
        if (World.Suspended)
            return;
        foreach (var (i, (what, seconds, holds)) in Leftovers.Index())
        {
            // One check that finds the state gone sets its time back to 0, but a gap between two
            // checks goes unseen.
            heldFor[i] = holds() ? heldFor[i] + FramesApart * GameRun.FrameTime : 0;
            if (heldFor[i] > seconds)
                throw new SoakFault(FaultKind.Leftover, $"{what}.");
        }
    }

    /// <summary>
    /// Takes the panels from the tree, open or not, as a closed one that still shows would be
    /// missing from Open. Nodes without a panel drop out.
    /// </summary>
    private static IEnumerable<BasePanel> Panels() => GameEntry.UI.NomralPanelTransform.Children
        .Concat(GameEntry.UI.PopUpPanelTransform.Children).Select(node => node.Get<BasePanel>()).OfType<BasePanel>();

    private static bool BelongsToLevel(BasePanel panel) => panel is GameWinPanel or GameLosePanel or GameLoseQuitPanel
        or GameBackPanel or SettingInGamePanel or ItemBuyPanel or UnlockItemPanel or NewFeaturePanel or ShopPanel;

    private static bool BelongsToHome(BasePanel panel) => panel is DailyPanel or RollPanel or RacePanel or StartRacePanel
        or ChallengePanel or StartChallengePanel or WeeklyTaskPanel or PackPanel or SettingPanel;

    /// <summary>
    /// Needs a running level, so the row that uses it asks for the lose panel first.
    /// </summary>
    private static bool HasFreeHole() => GameManager.instance!.holes.Any(hole => hole.CanScrewIn());

    /// <summary>
    /// Looks at the screws in the holes and in the basket; one for which a box is found should have
    /// moved there by itself.
    /// </summary>
    private static bool HasWaitingScrew(GameManager game) =>
        game.HoleScrews.Concat(game.basketScrewMap.Values.SelectMany(screws => screws))
            .Any(screw => game.FindScrewInBox(screw) is not null);

    /// <summary>
    /// The cast drops the fraction, so 12.9 coins must read 12.
    /// </summary>
    private static bool IsWrong(CoinShow counter) => counter.coinNum.Text != $"{(int)GameEntry.Data.CoinNum}";

    /// <summary>
    /// Besides the marker for a missing text, a minus followed by a digit counts as garbled: "-3"
    /// does, a lone "-" does not.
    /// </summary>
    private static bool IsGarbled(Label label) =>
        label.Text.Contains(LocalizationModule.MissingText) || (label.Text is ['-', >= '0' and <= '9', ..]);
}
