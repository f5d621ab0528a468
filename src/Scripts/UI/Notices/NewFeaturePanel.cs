/*
 * Presents one booster until the player presses the button. SetItem chooses the texts and the
 * picture, OnOpen rearms the button and fades the panel in, and GetIt closes it, which leads to
 * the fade in OnClose.
 */
namespace Brelvanto;

/// <summary>Shows a booster that the win panel has just credited.</summary>
public sealed class NewFeaturePanel : BasePanel
{
    public CanvasGroup mainCanvas = null!;
    public Node itemBG = null!;
    public Label title = null!;
    public Label itemCountText = null!;

    /// <summary>The pictures of the drill, the hammer and the broom.</summary>
    public List<Node> items = [];

    /// <summary>The caption of each picture.</summary>
    public List<Node> itemsText2 = [];
    public Node itemLight = null!;
    public Button GetItBtn = null!;

    /// <summary>
    /// Lets one press through per opening, so a second press during the half-second fade cannot ask
    /// for closing again.
    /// </summary>
    private bool getRewarded;

    public override void OnOpen()
    {
        getRewarded = false;
        GameEntry.Sound.PlayEffect(SoundKey.NewFeature);
        Prefs.SetInt("HasNewFeatured", 1);
        mainCanvas.FadeIn(0.5f);
    }

    public override void OnClose() => mainCanvas.FadeOut(0.5f);

    public void SetItem(int index, bool unlockNewItem)
    {
        ComposedText.Show(title, unlockNewItem ? "Unlock" : "Congratulation");
        itemCountText.Node.Active = !unlockNewItem;
        itemBG.Active = true;
        itemLight.Spin();
        for (int i = 0; i < items.Count; i++)
        {
            // The two lists run in parallel, so each picture needs a caption at its index; an
            // index outside them hides every pair.
            items[i].Active = itemsText2[i].Active = i == index;
        }
    }

    protected override void OnCreate() => GetItBtn.Clicked += GetIt;

    private void GetIt()
    {
        if (!getRewarded)
        {
            getRewarded = true;
            GameEntry.UI.ClosePanel<NewFeaturePanel>();
        }
    }
}
