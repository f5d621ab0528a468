namespace Brelvanto.Workshop;

public sealed partial class LevelPlayer
{
    private int _lessonsDone;

    /// <summary>Follows the first level's four lessons, if they are running.</summary>
    public void FinishTutorial()
    {
        if (Tutorial.tutorialing)
            FollowLessons(int.MaxValue);
    }

    /// <summary>Does what the tutorial asks until that many of its lessons are done and the next one shows.</summary>
    public void FollowLessons(int count)
    {
        var view = Game.viewController;
        (Action Gesture, Func<bool> NextShows)[] lessons =
        [
            (TapTheLiveScrew, () => view.EnableRotate),
            (() => Turn(Vector2.UnitX, 120), () => view.EnableScale),
            (PushTheSlider, () => Pinning.Count(screw => screw.canClick) == 1),
            (TapTheLiveScrew, () => !Tutorial.tutorialing),
        ];
        foreach (var (gesture, nextShows) in lessons.Take(count).Skip(_lessonsDone))
        {
            gesture();
            run.WaitUntil(nextShows);
            _lessonsDone++;
        }

        void TapTheLiveScrew() => Tap(Pinning.Single(screw => screw.canClick));

        void PushTheSlider()
        {
            var knob = GameRun.ScreenPosition(Game.scaleSlider.Handle!);
            run.Drag(knob, knob + Vector2.UnitY * Screen.Height / 30);
        }
    }
}
