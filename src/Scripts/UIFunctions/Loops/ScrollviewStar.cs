/*
 * Runs a routine while enabled that copies the template at a steady interval and gives each copy a
 * sequence that drifts, turns and fades it before destroying its node. Disabling stops both the
 * routine and the tweens.
 */
namespace Brelvanto;

/// <summary>
/// Scatters drifting sparkles over an area. They are images, so a list clips them like the rest of its content.
/// </summary>
public sealed class ScrollviewStar : Component
{
    public Template<Image>? sparkle;
    public RectNode? emitArea;
    public float emissionRate = 1.8f;
    public float lifetime = 2.5f;
    public Vector2 startSizeRange = new(0.2f, 0.23f);
    public Vector2 startRotationRange = new(-90, 90);
    public float moveRadius = 30;

    public void EmitParticle()
    {
        if (sparkle is null || emitArea is null)
            return;
        var image = sparkle.Instantiate(emitArea);
        var node = image.RectNode;
        node.Active = true;
        // Starts transparent, because the alpha tween below brings it in.
        image.Color = Color.White.WithAlpha(0);
        node.AnchoredPosition = emitArea.Size * new Vector2(Rng.Range(-0.6f, 0.6f), Rng.Range(-0.6f, 0.6f));
        node.SetScale(Rng.Range(startSizeRange.X, startSizeRange.Y));
        node.LocalEuler = new Vector3(0, 0, Rng.Range(startRotationRange.X, startRotationRange.Y));
        // With the default lifetime of 2.5 s, the fade in takes 0.5 s, as do the closing fade and
        // shrink; the node goes only after those.
        new Sequence(this)
            .Next(node.TweenAnchored(node.AnchoredPosition + Rng.InUnitDisc() * moveRadius, lifetime))
            .With(node.TweenLocalEuler(new Vector3(0, 0, Rng.Range(20f, 30f)), lifetime, wholeTurns: true).Eased(Ease.Linear))
            .With(image.TweenAlpha(1, 0.2f * lifetime))
            .Pause(0.6f * lifetime)
            .Next(image.TweenAlpha(0, 0.2f * lifetime)).With(node.TweenScale(0, 0.2f * lifetime))
            .Then(node.Destroy);
    }

    /// <summary>
    /// The interval is worked out once per enabling, about 0.56 s at 1.8 a second, so a later
    /// change of rate waits for the next enabling.
    /// </summary>
    protected override void OnEnable() => StartRoutine(Emit(1 / emissionRate));

    protected override void OnDisable()
    {
        StopAllRoutines();
        this.StopTweens();
    }

    private IEnumerator Emit(float interval)
    {
        while (true)
        {
            EmitParticle();
            yield return Wait.Seconds(interval);
        }
    }
}
