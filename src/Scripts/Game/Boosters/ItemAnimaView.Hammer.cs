/*
 * Takes the hammer through show, two breaks and hide, each playing the hammerClip entry of that
 * phase. The clip's length is the answer and, for show and hide, also the length of the move.
 */
namespace Brelvanto;

public sealed partial class ItemAnimaView
{
    public (float duration, Vector3 hitPoint) PlayHammerShowAnima(Vector3 position)
    {
        ShowAt(hammerObj, new Vector2(0, ViewBounds.Y - 2));
        var duration = PlayHammerClip(0);
        Restart(ref hammerSeq).Next(Move(hammerObj, Beside(hammerObj, position, new(0.5f, -1), new(0.25f, -0.4f)), duration));
        // In perspective the hit point lies at the hammer's own depth, on the camera's line to the
        // position.
        return (duration, GameManager.orth ? position : PlanePoint(hammerObj, position));
    }

    public float PlayHammerBreakAnima() => PlayHammerClip(1);

    public void PlayHammerBreakEffect(Vector3 position)
    {
        if (!hammerBreakEffect.Exists())
            return;
        GameEntry.SDK.CallVibrate(60);
        PlayAt(hammerBreakEffect, position);
    }

    public float PlayHammerBreakAnima2() => PlayHammerClip(2);

    public float PlayHammerHideAnima()
    {
        var duration = PlayHammerClip(3);
        Restart(ref hammerSeq)
            .Next(Move(hammerObj, new Vector2(ViewBounds.Max.X + 2, hammerObj.Position.Y - 3), duration))
            .Call(() => hammerObj.Active = false);
        return duration;
    }

    private float PlayHammerClip(int phase)
    {
        // The animator finds the clip by name among its own, so both lists must hold that name.
        hammerAnimator.Play(hammerClip[phase].Name);
        return hammerClip[phase].Length;
    }
}
