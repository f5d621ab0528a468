/*
 * Shows on the win screen how far this win moved the player toward the next booster.
 * ShowBoosterBar picks the title by the kind of step, and ShowStep fills the bar from the old
 * share to the new. Nothing is credited here: BoosterProgress.Advance has already stored the step
 * and any gift.
 */
namespace Brelvanto;

public sealed partial class GameWinPanel
{
    public Node newFeature = null!;
    public Label getItemTitle = null!;
    public Image itemFill = null!;
    public Label itemFillProcess = null!;
    public Image itemImg = null!;

    /// <summary>The drill, the hammer and the broom.</summary>
    public List<Sprite> rewardSprites = [];

    /// <summary>The win's step toward the next booster, stored as the panel opened and shown by the timeline.</summary>
    private BoosterProgress? boosterStep;

    private void ShowBoosterBar()
    {
        // A null step, as after a challenge win once the unlocks are past, matches neither case
        // and leaves the bar untouched.
        switch (boosterStep)
        {
            case { IsUnlock: true } unlock:
                ShowFirstAddItem(unlock);
                break;
            case { } gift:
                ShowItemReward(gift);
                break;
        }
    }

    private void ShowFirstAddItem(BoosterProgress step) => ShowStep("3DUnlock", step);

    private void ShowItemReward(BoosterProgress step)
    {
        ShowStep("GetProps", step);
        if (step.IsGranted)
        {
            Tween.After(0.3f, () => GameEntry.UI.OpenPanel<NewFeaturePanel>()?.SetItem(step.Booster, false), this);
        }
    }

    private void ShowStep(string titleKey, BoosterProgress step)
    {
        ComposedText.Show(getItemTitle, titleKey);
        itemImg.Sprite = rewardSprites[step.Booster];
        itemImg.SetNativeSize();
        Grow(newFeature, 0.3f);
        // Set at once because the tween starts late; a third win toward a gift stands at 40% and
        // then grows to 60%.
        ShowFill(step.From);
        Tween.Value(itemFill, step.From, step.To, 0.5f, ShowFill).Delayed(0.07f);
    }

    private void ShowFill(float share)
    {
        itemFill.FillAmount = share;
        // The cast cuts decimals off, so the small addition keeps a product such as 28.99999 from
        // showing as 28%.
        itemFillProcess.Text = $"{(int)(share * 100 + 0.001f)}%";
    }
}
