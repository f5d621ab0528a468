/*
 * Brings one fixed level to the moments worth a picture: its intro, a pressed block, and a board
 * in mid-play under different settings. The mid-play shots share InPlay, which differs only in the
 * settings it hands to LevelPlayer.Start.
 */
namespace Brelvanto.Workshop;

/// <summary>A level in play.</summary>
public static class BoardShots
{
    private const int ShownLevel = 5;

    [Shot("Level")]
    private static void Level(GameRun run) => InPlay(run);

    [Shot("LevelDark")]
    private static void Dark(GameRun run) => InPlay(run, () => GameEntry.Data.DarkMode = true);

    [Shot("LevelPerspective")]
    private static void Perspective(GameRun run) => InPlay(run, () => GameEntry.Data.UsePerspective = true);

    [Shot("LevelIntro")]
    private static void Intro(GameRun run)
    {
        LevelPlayer.Enter(run, ShownLevel);
        run.Wait(1.2f);
    }

    [Shot("SeeThrough")]
    private static void SeeThrough(GameRun run)
    {
        LevelPlayer.Start(run, ShownLevel);

        // Pressing where the pointer meets a block most often takes the block that shows most of itself.
        var points =
            from x in Enumerable.Range(5, 11)
            from y in Enumerable.Range(5, 9)
            let point = Screen.Size * new Vector2(x, y) / 20
            group point by GameManager.Pick(point) as Block into spot
            where spot.Key != null
            orderby spot.Count() descending
            select spot.First();
        // The grid spans 0.25 to 0.75 of the width and 0.25 to 0.65 of the height. First throws if
        // no point of it meets a block.
        run.Press(points.First());
        run.Step(5);
    }

    private static void InPlay(GameRun run, Action? arrange = null)
    {
        var player = LevelPlayer.Start(run, ShownLevel, arrange);
        player.Play(5);
        player.FillHoles(2);
        // The view is reset after the moves, so the picture does not depend on where they left it.
        player.Game.DoViewReset();
        run.Wait(2);
    }
}
