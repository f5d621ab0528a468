/*
 * Hides every part at zero scale on enabling, then lets a timed routine bring them in and leave
 * several of them looping. Disabling stops the routine and the tweens of each part, so the next
 * enabling plays the entry from its beginning.
 */
namespace Brelvanto;

/// <summary>The entry of a win banner: its title, light, stars, crown and two pairs of trumpets, found by their paths.</summary>
public sealed class WINSHOW : Component
{
    private Node Light => Node.Child("Light");

    private RectNode Crrow => (RectNode)Node.Child("Crrow");

    private Node Title => Node.Child("Title");

    private IReadOnlyList<Node> stars => Node.Child("Light/Star").Children;

    /// <summary>
    /// Searches the paths anew on each read, so a renamed or moved child breaks the entry.
    /// </summary>
    private List<Node> Parts => [Light, Crrow, Title, .. Trumpets("left"), .. Trumpets("right"), .. stars];

    protected override void OnEnable()
    {
        Parts.ForEach(part => part.SetScale(0));
        Crrow.AnchoredPosition = Vector2.Zero;
        StartRoutine(Timeline());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The endless loops run on the parts themselves, so stopping the routine alone would leave
        // them going.
        Parts.ForEach(part => part.StopTweens());
        foreach (var star in stars)
            star.SetScale(0);
    }

    private static void Toot(Node trumpet) => trumpet.TweenScale(0.95f, 0.35f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);

    private List<Node> Trumpets(string side) => [Node.Child($"Trumpet/{side}1"), Node.Child($"Trumpet/{side}2")];

    /// <summary>
    /// Nominal times from enabling: title 0.15 s, stars, light and crown 0.25, left trumpets 0.35,
    /// right ones 0.55, then the tooting at 0.85 and 1.05.
    /// </summary>
    private IEnumerator Timeline()
    {
        yield return Wait.Seconds(0.15f);
        Title.PopIn(0.2f);
        yield return Wait.Seconds(0.1f);
        foreach (var star in stars)
        {
            // A random delay of up to 1.5 s keeps the stars from pulsing in step.
            star.TweenScale(0.6f, 1.3f).Delayed(Rng.Range(0, 1.5f)).Looped(mode: LoopMode.Yoyo);
            star.TweenAngle(Rng.Range(180, 300), 8).Eased(Ease.Linear).Looped();
        }

        Light.Spin(11);
        Light.TweenScale(1, 0.3f);
        Crrow.PopIn(0.35f);
        Crrow.TweenAnchored(new Vector2(0, 133), 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.1f);
        Crrow.TweenAnchoredY(146, 1.5f).Looped(mode: LoopMode.Yoyo);
        Trumpets("left").ForEach(trumpet => trumpet.PopIn(0.6f));
        yield return Wait.Seconds(0.2f);
        Trumpets("right").ForEach(trumpet => trumpet.PopIn(0.6f));
        yield return Wait.Seconds(0.3f);
        Trumpets("left").ForEach(Toot);
        yield return Wait.Seconds(0.2f);
        Trumpets("right").ForEach(Toot);
    }
}
