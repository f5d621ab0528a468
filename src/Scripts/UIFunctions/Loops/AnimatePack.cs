/*
 * Loops a 12-second round, 10 of them pauses, in which the cover ends back at angle 0, so the next
 * round starts without a jump.
 */
namespace Brelvanto;

/// <summary>The daily pack rattles and lifts its lid.</summary>
public sealed class AnimatePack : Component
{
    public Node box = null!;
    public Node cover = null!;

    protected override void OnStart() => new Sequence(this)
        .Pause(2).Next(cover.TweenAngle(-1, 0.5f))
        .Pause(3).Next(box.ShakePosition(0.5f, new Vector3(4, 4, 0)))
        .Pause(3).Next(cover.TweenAngle(-12, 0.5f))
        .Pause(2).Next(cover.TweenAngle(0, 0.5f))
        .Looped();
}
