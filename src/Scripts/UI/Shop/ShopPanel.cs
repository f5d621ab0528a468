namespace Brelvanto;

/// <summary>The list of offers: a page of the home screen, and a pop-up in a level.</summary>
public sealed partial class ShopPanel : BasePanel
{
    /// <summary>How far the top bar reaches above the screen when it has come to rest.</summary>
    public const float TopOverhang = 241;

    private const float TopStart = 480;

    /// <summary>This copy is the home screen's page, which the panel manager knows nothing of.</summary>
    public bool isPage;

    public RectNode bg = null!;
    public RectNode top = null!;
    public Node bottom = null!;
    public Button topBtn = null!;
    public CanvasGroup mainCanvas = null!;
    public CanvasGroup contentCanvas = null!;
    public RectNode content = null!;

    /// <summary>One for each of <see cref="Offer.Shop"/>; the parent of a button is its whole offer.</summary>
    public Button[] buyBtns = [];

    /// <summary>The last one belongs to the ad-free offers.</summary>
    public ParticleEffect[] stars = [];

    public ParticleEffect? pageStars;

    /// <summary>The height that the ad-free offers take in the list.</summary>
    public float minusHeight = 784;

    private IEnumerable<CanvasGroup> Layers =>
        new[] { Node.Child("Mask"), Node.Child("MaskBlack"), bg }.Select(layer => layer.Require<CanvasGroup>());

    private static ItemBuyPanel? BoosterOffer => GameEntry.UI.PopUpPanelTransform.GetInChildren<ItemBuyPanel>();

    public override void OnOpen()
    {
        BoosterOffer?.StopAnimator();
        HideReward();
        GameEntry.Data.IsShopClicked = 1;

        bg.StopTweens();
        bg.SetScale(1);
        bg.AnchoredPosition = Vector2.Zero;
        foreach (var layer in Layers)
        {
            layer.StopTweens();
            (layer.Alpha, layer.Interactable) = (1, true);
        }

        if (!isPage)
        {
            mainCanvas.FadeIn(0.4f, from: 0.1f);
            contentCanvas.FadeIn(0.6f);
        }

        top.StopTweens();
        top.AnchoredPosition = new Vector2(0, TopStart);
        top.TweenAnchoredY(Screen.SafeArea.Max.Y - Screen.Height + TopOverhang, 0.4f);
        bottom.Active = !isPage;
        Array.ForEach(stars, star => star.Play());
        if (GameEntry.Data.IsRemoveADS)
            UpdateNoAdsLayout();
    }

    public override void OnClose()
    {
        BoosterOffer?.StartAnimator();
        HideReward();
        if (isPage)
            return;
        ClearStars();
        bottom.Active = false;
        mainCanvas.FadeOut();
        bg.PopOut(ease: Ease.InSine);
    }

    /// <summary>Takes the ad-free offers out of the list and closes the gap, once.</summary>
    public void UpdateNoAdsLayout()
    {
        content.SizeDelta -= new Vector2(0, minusHeight);
        stars[^1].Node.Active = false;
        foreach (var (offer, button) in Offer.Shop.Zip(buyBtns).SkipWhile(entry => !entry.First.RemovesAds))
        {
            var tile = (RectNode)button.Node.Parent!;
            if (offer.RemovesAds)
                tile.Active = false;
            else
                tile.AnchoredPosition += new Vector2(0, minusHeight);
        }

        minusHeight = 0;
    }

    protected override void OnCreate()
    {
        topBtn.Clicked += () => GameEntry.UI.Dismiss(this);
        rewardBtn.Clicked += ConfirmReward;
        foreach (var (i, button) in buyBtns.Index())
            button.Clicked += () => BuyProducts(i);
    }

    protected override void OnStart()
    {
        SafeAreaRect.SetRectAdapt(contentCanvas.RectNode, left: false, right: false, top: true, bottom: false);

        // Up to two fifths larger on screens taller than 16:9.
        pageStars?.Scale = 1 + 0.4f * Maths.Clamp01((1 / Screen.Aspect - 16f / 9) / (7f / 9));
    }

    private void ClearStars() => Array.ForEach(stars, star => star.Stop(clear: true));
}
