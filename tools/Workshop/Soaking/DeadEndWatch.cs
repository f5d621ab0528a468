namespace Brelvanto.Workshop;

/// <summary>
/// Notices when the game has no way on: nothing can be tapped for longer than any animation lasts, or minutes of
/// tapping change nothing.
/// </summary>
internal sealed class DeadEndWatch
{
    public const int FramesApart = 60;

    private const int SuspiciousSeconds = 4;
    private const int LongestAnimationSeconds = 25;
    private const int LongestStandstillSeconds = 180;

    private int blockedSeconds, stillSeconds;
    private string? lastObstacle;
    private (string Scene, BasePanel? PopUp, int Screws) situation;

    public bool IsSuspicious => blockedSeconds >= SuspiciousSeconds;

    public bool IsStandingStill => stillSeconds >= LongestAnimationSeconds;

    public void Check()
    {
        // An obstacle that changes is a game still on its way, as a line of boxes that leave one by one.
        string? obstacle = Obstacle();
        blockedSeconds = obstacle is null ? 0 : obstacle == lastObstacle ? blockedSeconds + 1 : 1;
        lastObstacle = obstacle;
        if (blockedSeconds > LongestAnimationSeconds)
            throw new SoakFault(FaultKind.DeadEnd, $"There is no way on: {obstacle}.");

        var now = (SceneLoader.ActiveScene, GameEntry.UI.TopPopUp, GameManager.instance?.GetScrews().Count() ?? 0);
        stillSeconds = now == situation ? stillSeconds + 1 : 0;
        situation = now;
        if (stillSeconds > LongestStandstillSeconds)
            throw new SoakFault(FaultKind.DeadEnd, $"No tap has changed anything for {LongestStandstillSeconds} s.");
    }

    private static string? Obstacle()
    {
        if (GameManager.instance is { } game && GameEntry.UI.AllPanelCount == 0 && !World.Suspended)
            return Obstacle(game);
        if (Reachable.Controls().Any())
            return null;
        var covers = World.FindAll<Button>().Select(button => Pointer.HitTest(button.RectNode.ScreenCenter())?.Node.Path);
        return $"no button can be reached; in front lie {string.Join(", ", covers.OfType<string>().Distinct())}";
    }

    // The buttons round the board do not count: giving up is no way on.
    private static string? Obstacle(GameManager game)
    {
        if (Tutorial.tutorialing)
            return null;
        if (Pointer.HitTest(Screen.Size / 2) is { } cover)
            return $"'{cover.Node.Path}' covers the board";
        if (!game.viewController.EnableRotate)
            return "the model cannot be turned";
        if (!game.holes.Any(hole => hole.CanScrewIn()))
            return "every hole is taken, and the level is not lost";
        return Reachable.FreeScrews(game).Any() ? null : $"no screw can be taken, with {game.boxes.Count} boxes left";
    }
}
