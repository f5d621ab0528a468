/*
 * Shows a completed ladder level's prize and hands it over, and keeps the free box's button
 * current. ShowTask earns the prize into _prize when it stores the points; once the bar is full,
 * PlayProgressGrow calls PlayTaskGetReward, whose animation ends in Pay. UpdateFreeBox runs on
 * each tick and again when a box lands.
 */
namespace Brelvanto;

// Paying a ladder level's prize, and the free box that some of them are.
public partial class Home
{
    /// <summary>Owed from the moment the points are stored, whatever becomes of the animation that pays it.</summary>
    private PendingReward? _prize;

    public void PlayTaskGetReward(TaskInfo now)
    {
        // A completed level has already moved now.lv on, so reaching 4 pays level 3; at the
        // maximum there is no next level to step back from.
        var level = now.isMax ? now.lv : now.lv - 1;
        // The prize is held locally, so a change to _prize during the 1.75 seconds of animation
        // cannot alter what is paid.
        var (icon, prize) = (PrizeIcon(lastProp, level), _prize);
        var (group, rest) = (icon.GetOrAdd<CanvasGroup>(), icon.LocalPosition);
        GameEntry.Sound.PlayEffect(SoundKey.main_reward_get);
        icon.Active = true;
        icon.SetScale(1);
        LabelPrize(icon, level);
        taskBtn.Node.Child("ClickExplosion").Require<ParticleEffect>().Play();
        new Sequence(this)
            .Next(icon.TweenScale(0.8f, 0.25f).Eased(Ease.InBack))
            .Next(icon.TweenLocalY(rest.Y + 150, 1.5f).Eased(Ease.InOutSine))
            .With(group.TweenAlpha(0, 1.5f).Eased(Ease.InQuint))
            .Then(() =>
            {
                (icon.LocalPosition, group.Alpha, icon.Active) = (rest, 1, false);
                if (prize is not null)
                    Pay(prize, icon.GetInChildren<Image>()!.Sprite!, WeeklyTaskPanel.propReward[level]);
            });
    }

    public void UpdateFreeBox()
    {
        var now = Clock.Now;
        var left = Week.Left(now, Data.FreeBoxTime);
        // More time left than a box lasts, as after the clock is set back, ends the box.
        if (left > Reward.FreeBoxDuration)
            Data.FreeBoxTime = now;
        // Exactly one play button shows, and PlayGame reads the box button's state to set
        // StartsWithBox.
        var open = left >= TimeSpan.Zero && left <= Reward.FreeBoxDuration;
        (playBoxBtn.Node.Active, playBtn.Node.Active) = (open, !open);
        if (open)
            playBoxBtn.Node.Child("boxTime").Require<Label>().Text = $"{left.Minutes:00}m {left.Seconds:00}s";
    }

    private static Reward PrizeOf(int level)
    {
        var amount = WeeklyTaskPanel.propReward[level];
        return (LadderPrize)WeeklyTaskPanel.propType[level] switch
        {
            LadderPrize.FreeBox => new Reward(FreeBox: true),
            LadderPrize.Coins or LadderPrize.Chest => new Reward(amount),
            var booster => Reward.Booster(booster - LadderPrize.Drill, amount),
        };
    }

    private void Pay(PendingReward prize, Sprite picture, int amount)
    {
        if (prize.Reward.Coins > 0)
        {
            prize.Claim(Vector3.Zero, GameEntry.UI.NomralPanelTransform);
        }
        else if (prize.Reward.FreeBox)
        {
            // The box is claimed only on landing, so its button appears as the picture arrives.
            // Instance may be null by then.
            MoveImage.CreateMoveToPos(picture, Vector3.Zero, beginscale: 1.5f, action: () =>
            {
                prize.Claim();
                Instance?.UpdateFreeBox();
                Instance?.PlayClicking();
            });
        }
        else if (prize.Claim())
        {
            // A booster is claimed before its pictures fly, and a failed claim shows none.
            MoveImage.CreateMoveToPos(picture, Vector3.Zero, amount, 1.5f, () => Instance?.PlayClicking());
        }
    }
}
