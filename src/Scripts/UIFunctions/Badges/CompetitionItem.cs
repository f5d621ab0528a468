/*
 * Draws a racer's row from its CompetitionItemDto. InitUI shows a state at once, while RunOver
 * animates the step from racing to finished and ends in the same look. The plane is only placed at
 * the start here; GetAirplanePos tells a caller where it belongs.
 */
namespace Brelvanto;

/// <summary>One racer's row in a race over fifteen levels, with a plane that flies along it.</summary>
public sealed class CompetitionItem : Component
{
    private const int Levels = 15;

    public UIText nameText = null!;
    public UIText leaveLevel = null!;
    public RectNode airPlane = null!;
    public Image rankIndex = null!;
    public Image maskImage = null!;
    public ParticleEffect smoke = null!;
    public ParticleEffect fire = null!;
    public ParticleEffect peng = null!;
    public float maxPos = 300;
    public float minPos = -170;
    public float rate;
    public CompetitionItemDto data = null!;

    private Tween? seq;
    private Tween? airplaneShakeSeq;

    public void InitUI(CompetitionItemDto dto, int rank)
    {
        data = dto;
        // The cast comes before the division, as whole numbers would give 0 until the last level;
        // 6 of 15 gives 0.4.
        rate = (float)dto.passLevel / Levels;
        nameText.Text = dto.playerName;
        leaveLevel.Text = $"{dto.passLevel}/{Levels}";
        airPlane.LocalPosition = new Vector3(-170, 0, 0);
        airPlane.Active = leaveLevel.Node.Active = !dto.isRunOver;
        maskImage.Color = Color.Black.WithAlpha(dto.isRunOver ? 0.5f : 0);
        var badge = rankIndex.Node;
        // Only ranks 1 to 3 carry a badge.
        badge.Active = rank < 4;
        badge.LocalPosition = badge.LocalPosition with { X = dto.isRunOver ? 0 : 421 };
        badge.SetScale(dto.isRunOver ? 1.2f : 1);
        CloseParticle();
        AirplaneShakeAnim();
    }

    public void AirplaneShakeAnim()
    {
        // Stops the earlier loop, so that two never pull at the plane's height together. The
        // random duration keeps rows from bobbing in step.
        airplaneShakeSeq?.Stop();
        var seconds = Rng.Range(0.8f, 1.5f);
        airplaneShakeSeq = new Sequence(this)
            .Next(airPlane.TweenLocalY(5, seconds))
            .Next(airPlane.TweenLocalY(-5, seconds))
            .Looped(mode: LoopMode.Yoyo);
    }

    /// <summary>
    /// With the default ends, a rate of 0.4 gives -170 + 0.4 * 470 = 18.
    /// </summary>
    public Vector3 GetAirplanePos() => new(Maths.Lerp(minPos, maxPos, rate), 0, 0);

    public void RunOver()
    {
        airPlane.Active = leaveLevel.Node.Active = false;
        seq?.Stop();
        // The badge moves to the middle while it is faded out, so the jump is not seen. The data
        // is marked finished only when the sequence ends.
        seq = new Sequence(this)
            .Next(rankIndex.TweenAlpha(0, 0.3f)).With(maskImage.TweenAlpha(0.5f, 0.3f))
            .Call(() => rankIndex.Node.LocalPosition = Vector3.Zero)
            .Next(rankIndex.Node.TweenScale(1.2f, 0.4f)).With(rankIndex.TweenAlpha(1, 0.3f))
            .Then(() => data.isRunOver = true);
    }

    public void CloseParticle()
    {
        // Switches the nodes on but stops fire and smoke. SetupParticle does not switch them on,
        // so after StopParticle this must run first.
        smoke.Node.Active = fire.Node.Active = peng.Node.Active = true;
        fire.WorldSpace = false;
        fire.Stop();
        smoke.Stop();
    }

    public void SetupParticle()
    {
        // In world space the flames already emitted trail behind the moving plane.
        fire.WorldSpace = true;
        smoke.Play();
        fire.Play();
    }

    public void CloseSmoke() => smoke.Stop();

    public void StopParticle() => smoke.Node.Active = fire.Node.Active = peng.Node.Active = false;
}
