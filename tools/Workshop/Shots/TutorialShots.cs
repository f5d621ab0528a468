/*
 * Each shot starts level 1, has LevelPlayer follow the lessons that come before the wanted one,
 * from none to three, and then waits 0.75 s for the next to show.
 */
namespace Brelvanto.Workshop;

/// <summary>The first level's four lessons.</summary>
internal static class TutorialShots
{
    [Shot("Tutorial")]
    private static void Tap(GameRun run) => Lesson(run, 0);

    [Shot("TutorialTurn")]
    private static void Turn(GameRun run) => Lesson(run, 1);

    [Shot("TutorialZoom")]
    private static void Zoom(GameRun run) => Lesson(run, 2);

    [Shot("TutorialHole")]
    private static void Hole(GameRun run) => Lesson(run, 3);

    private static void Lesson(GameRun run, int lessonsDone)
    {
        LevelPlayer.Start(run, 1).FollowLessons(lessonsDone);
        run.Wait(0.75f);
    }
}
