/*
 * Brings the display in when a level starts. OnStart launches DelayShowUI, which hides the group
 * and waits for the start animation to end. During a tutorial it then shows the group in one step
 * once the colours have recovered; otherwise it fades the group in while the parts slide, with the
 * rainbow counter last on a task level.
 */
namespace Brelvanto;

public sealed partial class GameUI
{
    /// <summary>
    /// Each offset is added to a part's resting place to give the start of its slide, so Top begins
    /// 200 units above.
    /// </summary>
    private static readonly (string Path, Vector2 Offset)[] SlidingParts =
    [
        ("Top", new(0, 200)),
        ("Bottom/Reset", new(-200, 0)),
        ("Bottom/Slider", new(-200, 0)),
        ("Bottom/Items", new(0, -500)),
    ];

    protected override void OnStart()
    {
        rainbowScrew.Active = IsTaskLevel;
        StartRoutine(DelayShowUI());
    }

    private IEnumerator DelayShowUI()
    {
        var (group, game) = (Require<CanvasGroup>(), GameManager.instance!);
        group.Alpha = 0;
        RainbowIcon.Color = Color.White.WithAlpha(0);

        // Buttons that cannot be seen yet take no clicks.
        group.Interactable = false;
        yield return Wait.Until(() => !game.startAnimaPlaying);

        if (Tutorial.tutorialing)
        {
            group.Interactable = true;
            CoroInvokeManager.WaitForUpdateTime(() => StartRoutine(WaitTutorialEnd()), 1);
            yield return game.RecoverUIcolor();
            group.Alpha = 1;
            yield break;
        }

        StartRoutine(game.RecoverUIcolor());
        yield return Wait.Seconds(0.25f);
        group.Interactable = true;
        group.TweenAlpha(1, 0.5f);
        foreach (var (path, offset) in SlidingParts)
            SlideIn(Part(path), Part(path).AnchoredPosition + offset);
        yield return Wait.Seconds(0.5f);
        if (IsTaskLevel)
            BringInRainbowCounter();
    }

    private static Tween SlideIn(RectNode part, Vector2 from)
    {
        // Must be read before the part is moved, since the slide ends here.
        var home = part.AnchoredPosition;
        part.AnchoredPosition = from;
        return part.TweenAnchored(home, 0.5f).Eased(Ease.OutBack);
    }

    private IEnumerator WaitTutorialEnd() => Tutorial.LockWhileRunning(Part("Top/Setting").Require<Button>());
}
