/*
 * Plays the entrance of the free third box as one sequence over a dark mask. Present switches the
 * mask on and the player's control of the model off, and the sequence's last step reverses both.
 * In between, the box grows in the middle of the screen and flies to the place and scale it had at
 * the start.
 */
namespace Brelvanto;

public sealed partial class GameManager
{
    /// <summary>Presents the free third box in the middle of a darkened screen, then sends it to its slot.</summary>
    public void ShowExtraBox()
    {
        if (!extraBox || boxes.Count < 3)
            return;

        const float InFrontOfMask = -20.15f;
        // The row's entry has to end first, or the place read below would be a point in the middle
        // of the slide.
        FinishRowEntry();
        var canvas = GameUI.Require<Canvas>();
        var mask = GameUI.Node.Child("ExtraBoxMask").Require<Image>();
        var box = boxes[2].Node;
        var (place, scale) = (box.Position, box.LocalScale);

        Present(true);
        mask.Color = Color.Black.WithAlpha(0.3f);
        box.Position = new Vector3(0, 0, InFrontOfMask);
        box.SetScale(0);
        new Sequence(box)
            .Pause(0.15f)
            .Next(FadeMask(0.95f, 0.5f).WhenStarted(Celebrate))
            .Next(box.TweenScale(1.5f * scale, 0.35f).Eased(Ease.OutBack)
                .WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.NewFeature)))
            .Pause(0.35f)
            .Next(box.TweenScale(scale, 0.5f).Eased(Ease.InOutSine)
                .WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.main_reward_get)))
            .With(box.TweenPosition(place with { Z = InFrontOfMask }, 0.5f).Eased(Ease.InOutSine))
            .Next(FadeMask(0, 0.25f))
            .Then(() =>
            {
                Present(false);
                // The flight ends at the right x and y but still in front of the mask; the row's
                // own depth returns once the mask is gone.
                box.Position = place;
            });

        void Present(bool showing)
        {
            viewController.EnableRotate = viewController.EnableScale = !showing;
            canvas.PlaneDistance = showing ? 10.9f : 11;
            mask.Node.Active = showing;
        }

        void Celebrate()
        {
            GameEntry.Sound.PlayEffect(SoundKey.allComplete);
            mask.Node.GetAllInChildren<ParticleEffect>().ForEach(effect => effect.Play());
        }

        Tween FadeMask(float to, float seconds) => Tween.Value(mask, () => mask.Alpha, alpha => mask.Alpha = alpha, to, seconds);
    }
}
