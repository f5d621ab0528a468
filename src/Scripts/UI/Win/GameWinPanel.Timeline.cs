/*
 * Plays the entrance of the win panel. OnOpen calls ResetLook to shrink everything to nothing and
 * then starts DelayShow, which sets lastIndex, celebrates and hands over to one of two button
 * sequences. Early levels get a single continue button; later ones get the multiplier strip, the
 * advertisement button and, last, the plain one. Both prompts read lastIndex, so they must run
 * after DelayShow has set it.
 */
namespace Brelvanto;

public sealed partial class GameWinPanel
{
    private const int FirstMultiplierLevel = 8;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    public Node banner = null!;
    public Node bannerLeft = null!;
    public Node bannerRight = null!;
    public Node bannerText = null!;

    /// <summary>Horns 2 and 3 are the mirror images of horns 0 and 1.</summary>
    public List<Node> horns = [];
    public List<ParticleEffect> confettiParticles = [];
    public Node rLight = null!;
    public Node bigCoin = null!;
    public Label bigCoinNum = null!;

    private void ResetLook()
    {
        coinParticle.Stop(clear: true);
        confettiParticles.ForEach(confetti => confetti.Node.Active = false);
        // These stay active at zero size, because Blow and the right banner's tween change only
        // the scale.
        foreach (var node in horns.Concat([banner, bannerLeft, bannerRight, bannerText]))
        {
            node.SetScale(0);
        }

        foreach (var node in new[] { newFeature, Multiply, rLight, bigCoin, adBtn, normalBtn, continueBtn })
        {
            node.SetScale(0);
            node.Active = false;
        }

        bigCoinNum.Text = $"{LevelCoins}";
        // Puts the pointer in the middle zone, so the advertisement button first reads 10 * 10 =
        // 100.
        ResetPointer();
    }

    private IEnumerator DelayShow()
    {
        yield return Wait.Seconds(0.2f);
        // Read after the wait, when OnOpen has already raised the level number. A challenge does
        // not raise it, so there this is one below the level still to be played.
        lastIndex = GameEntry.Data.LevelIndex - 1;
        Celebrate();

        yield return Wait.Seconds(0.25f);
        ShowBoosterBar();

        yield return Wait.Seconds(0.15f);
        Grow(rLight, 0.3f);
        Grow(bigCoin, 0.3f);
        // Linear easing keeps the speed even where one turn of 14 seconds meets the next.
        rLight.TweenTurnBy(new Vector3(0, 0, -360), 14).Eased(Ease.Linear).Looped();
        // A win of level 7 still gets the continue button; level 8 is the first with the strip.
        yield return lastIndex < FirstMultiplierLevel ? OfferContinue() : OfferMultiplier();
    }

    private IEnumerator OfferContinue()
    {
        yield return Wait.Seconds(0.2f);
        AskForRating();

        yield return Wait.Seconds(0.05f);
        AskForInterstitial();
        Grow(continueBtn, 0.34f);
    }

    private IEnumerator OfferMultiplier()
    {
        // The advertisement button can be tapped before the strip has finished growing, so a claim
        // or a held pointer must keep the sweep from starting.
        Grow(Multiply, 0.34f).Then(() => isPointMove = !claimed && !isPointHeld);

        yield return Wait.Seconds(0.15f);
        if (AskForInterstitial())
        {
            WinReports.ChallengeInterstitial();
        }

        Grow(adBtn, 0.34f);

        yield return Wait.Seconds(0.2f);
        AskForRating();

        yield return Wait.Seconds(0.5f);
        // The plain button comes 0.15 + 0.2 + 0.5 = 0.85 seconds after the strip begins to grow.
        Grow(normalBtn, 0.35f);
    }

    private void Celebrate()
    {
        GameEntry.SDK.CallVibrate(130);
        foreach (var confetti in confettiParticles)
        {
            confetti.Node.Active = true;
            confetti.Play();
        }

        Grow(banner, 0.3f);
        Blow(horns[1], Vector3.One, 0.25f);
        Blow(horns[3], Mirrored, 0.25f);
        Blow(horns[0], Vector3.One, 0.35f);
        Blow(horns[2], Mirrored, 0.35f);
        bannerLeft.PopIn(0.3f);
        // The target keeps X at -1; a uniform scale of 1 would turn this half the wrong way round.
        bannerRight.TweenScale(Mirrored, 0.3f).Eased(Ease.OutBack);
        bannerText.PopIn(0.3f, delay: 0.1f);
    }

    /// <summary>
    /// The pattern binds before the &amp;&amp;, so a player who has reviewed is not asked after any
    /// of the three levels.
    /// </summary>
    private void AskForRating() => GameEntry.UI.OpenPanel<RatePanel>(() => lastIndex is 2 or 7 or 15 && !RatePanel.HasReviewed);

    /// <summary>
    /// Returns whether an interstitial was asked for, not whether one was seen. Up to level 2 only
    /// offer wall users get one.
    /// </summary>
    private bool AskForInterstitial()
    {
        var sdk = GameEntry.SDK;
        if (lastIndex <= 2 && !sdk.IsOfferWallUser())
        {
            return false;
        }

        Log.Info("Show Inter Win");
        sdk.ShowInter();
        sdk.InterType = InterADType.levelpassed;
        sdk.ReportAnalytics("GameCountAfterAds");
        return true;
    }

    private static Tween Grow(Node node, float seconds) => node.PopIn(seconds, ease: Ease.OutQuad);

    /// <summary>
    /// Pops the horn out, then pulses it between its size and 1.1 times that. Multiplying the whole
    /// vector keeps a mirrored horn mirrored.
    /// </summary>
    private static void Blow(Node horn, Vector3 size, float delay) =>
        horn.TweenScale(size, 0.3f).Eased(Ease.OutBack).Delayed(delay)
            .Then(() => horn.TweenScale(size * 1.1f, 0.25f).Looped(mode: LoopMode.Yoyo));
}
