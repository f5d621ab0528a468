/*
 * Brings the drill in beside the target, starts the drilling clip, effect and vibration on
 * arrival, and later slides it out past the right edge of the view. Both phases restart drillSeq,
 * so hiding early drops the steps of the show that are still pending.
 */
namespace Brelvanto;

public sealed partial class ItemAnimaView
{
    public float PlayDrillShowAnima(Vector3 pos)
    {
        var target = Beside(drillParent, pos, new(1, 0), new(0.45f, 0));
        ShowAt(drillParent, GameUI.Instance.GetDrillPos().Position.XY());
        drillAnimator.Play("drillShow");
        // The answer includes the closing pause, so the caller's wait also covers the start of the
        // drilling.
        return Restart(ref drillSeq)
            .Next(Move(drillParent, target, 2f / 3).Eased(Ease.InOutQuad))
            .At(0.375f, () => GameEntry.Sound.PlayEffect(SoundKey.drilling))
            .Call(() =>
            {
                PlayDrillEffect(new Vector3(target.X - 0.25f, target.Y, 0));
                GameEntry.SDK.CallVibrate(400);
                drillAnimator.Play("drillDrilling");
            })
            .Pause(0.26666668f)
            .Duration;
    }

    public float PlayDrillHideAnima()
    {
        drillAnimator.Play("drillHide");
        return Restart(ref drillSeq)
            .Next(drillParent.TweenX(ViewBounds.Max.X + 1, 1f / 3).Eased(Ease.InOutQuad))
            .Call(() => drillParent.Active = false)
            .Duration;
    }

    public void PlayDrillEffect(Vector3 position)
    {
        if (drillEffect.Exists())
            PlayAt(drillEffect, position);
    }
}
