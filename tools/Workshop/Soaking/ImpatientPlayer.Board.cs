namespace Brelvanto.Workshop;

internal sealed partial class ImpatientPlayer
{
    private const int PatientAfterMisses = 10;

    /// <summary>Enough to bring a screw round a corner, and few enough that the search never outlasts the dead-end watch.</summary>
    private const int PatientDrags = 8;

    /// <summary>Screws sought in vain one after another: two drags may keep landing off a screw that only shows round a corner.</summary>
    private int misses;

    private void PlayBoard(GameManager game)
    {
        if (Tutorial.tutorialing && dice.Chance(0.5))
            TurnOrZoom(game);
        else if (game.useHammer)
            Tap(Vector2.Lerp(Screen.Size / 2, AnyPoint(), 0.5f), "with the hammer");
        else if (dice.Chance(wildness / 4))
            Tap(game.GameUI.ButtonOf(dice.Pick(Enum.GetValues<EPropItem>())).Require<Button>());
        else if (dice.Chance(wildness / 20) && game.adBoxes.Count > 0)
            Tap(GameRun.ScreenPosition(dice.Pick(game.adBoxes).Node), "a locked slot");
        else
            TakeScrew(game, careless: dice.Chance(wildness));
    }

    /// <summary>
    /// Prefers a screw that a box wants, and among those one that shows. A player who keeps missing turns the model further.
    /// </summary>
    private void TakeScrew(GameManager game, bool careless)
    {
        var free = Reachable.FreeScrews(game).ToList();
        var wanted = free.FindAll(screw =>
            screw.isRainbow || game.WorkingBoxes.Any(box => box.colorIndex == screw.ColorIndex && !box.IsFull));
        Screw[] choice = [.. careless ? game.GetScrews() : wanted.Count > 0 ? wanted : free];
        if (choice.Length == 0)
            return;

        dice.Shuffle(choice);
        var point = choice.Select(ScrewFinder.FindOnScreen).FirstOrDefault(shown => shown is not null)
            ?? new ScrewFinder(run, game).Reveal(choice[0], mostDrags: misses < PatientAfterMisses ? 2 : PatientDrags);
        misses = point is null ? misses + 1 : 0;
        if (point is { } found)
            Tap(found, "a screw");
    }

    private void TurnOrZoom(GameManager game)
    {
        note("turn or zoom");
        var from = dice.Chance(0.5) && game.scaleSlider.IsUsable
            ? GameRun.ScreenPosition(game.scaleSlider.Handle!)
            : Screen.Size / 2;
        run.Drag(from, AnyPoint());
    }
}
