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

    private bool barAdvanced;

    private void ShowBoosterBar()
    {
        barAdvanced = true;
        if (BoosterProgress.Advance() is not { } step)
        {
            return;
        }

        ComposedText.Show(getItemTitle, step.IsUnlock ? "3DUnlock" : "GetProps");
        itemImg.Sprite = rewardSprites[step.Booster];
        itemImg.SetNativeSize();
        Grow(newFeature, 0.3f);
        ShowFill(step.From);
        Tween.Value(itemFill, step.From, step.To, 0.5f, ShowFill).Delayed(0.07f);
        if (step.IsGranted)
        {
            Tween.After(0.3f, () => GameEntry.UI.OpenPanel<NewFeaturePanel>()?.SetItem(step.Booster, false), this);
        }
    }

    private void ShowFill(float share)
    {
        itemFill.FillAmount = share;
        itemFillProcess.Text = $"{(int)(share * 100 + 0.001f)}%";
    }
}
