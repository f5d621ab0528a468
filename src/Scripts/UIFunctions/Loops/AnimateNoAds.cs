/*
 * While enabled, a routine keeps picking stars from waitingList. A star leaves the list for its
 * two-second wink and returns at the end, so no star is in two winks at once.
 */
namespace Brelvanto;

/// <summary>Makes stars wink out and back, one or two at a time.</summary>
public sealed class AnimateNoAds : Component
{
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    public Image[] allImages = [];

    private List<Image> waitingList = [];

    protected override void OnEnable()
    {
        waitingList = [.. allImages];
        StartRoutine(Twinkle());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Completing the tweens, not just stopping them, leaves no star half shrunk.
        this.StopTweens(complete: true);
    }

    private IEnumerator Twinkle()
    {
        while (true)
        {
            // With all stars winking, this checks each frame, so the next wink follows as soon as
            // one returns.
            while (waitingList.Count == 0)
                yield return null;
            for (var picks = Math.Min(2, waitingList.Count); picks > 0; picks--)
                Wink(Rng.Pick(waitingList));
            yield return Wait.Seconds(Rng.Range(0.5f, 1));
        }
    }

    private void Wink(Image star)
    {
        waitingList.Remove(star);
        new Sequence(this)
            .Next(star.Node.TweenScale(0, 1).Eased(Ease.OutBack)).With(star.TweenColor(Color.Clear, 1))
            .Next(star.Node.TweenScale(1, 1).Eased(Ease.InBack)).With(star.TweenColor(Yellow, 1))
            .Then(() => waitingList.Add(star));
    }
}
