namespace Brelvanto.Scenes;

/// <summary>The shop front: a sign and an awning above the list of offers.</summary>
public static class ShopTemplate
{
    private const float SignHeight = 190;
    private const float AwningWidth = 648;
    private const float AwningHeight = 132;
    private const float MenuRoom = 300;

    // The picture begins and ends on a red stripe, so neighbours share one of its nine.
    private const float AwningPitch = AwningWidth * 8 / 9;

    private static readonly (Color Top, Color Bottom) Wall = (Color.Hex(0x7F6FF0), Color.Hex(0x5240C4));

    [Template("Prefabs/UI/ShopPanel")]
    public static Node PopUp()
    {
        var panel = new ShopPanel { UIType = UIType.PopUp };
        var root = Front(panel, new ScrollView(), footRoom: 90);
        AddRewardWindow(panel, root);
        return root;
    }

    [Template("Prefabs/ShopPage")]
    public static Node Page()
    {
        var panel = new ShopPanel { isPage = true };
        var root = Front(panel, new ScrollRectEx(), MenuRoom).Carrying(new Clip());
        panel.topBtn.Hidden();
        panel.pageStars = panel.top.Sparkles(520, 150, perSecond: 3).At(Align.Bottom, 0, SignHeight / 2);

        // The page slides away as an offer is taken, so its reward window has a canvas of its own.
        var camera = World.Find("GameEntry/UI/UICamera")!.Require<Camera>();
        AddRewardWindow(panel, Surfaces.NewCanvas("ShopReward", camera, DrawOrder.NormalPanels - 1));
        return root;
    }

    private static RectNode Front(ShopPanel panel, ScrollView view, float footRoom)
    {
        var root = Surfaces.NewPanel("ShopPanel");
        panel.mainCanvas = root.Require<CanvasGroup>();
        root.Scrim().Named("MaskBlack").Carrying(new CanvasGroup());
        root.Backdrop(Wall).Named("Mask").Carrying(new CanvasGroup());
        panel.bg = root.Cover("Body").Carrying(new CanvasGroup());

        var list = panel.bg.Box("List").Fill(0, SignHeight, 0, 0);
        panel.contentCanvas = list.Add<CanvasGroup>();
        panel.content = list.Scrolling(0, view).Content;
        panel.content.AlongTop(new OfferList(panel).Build() + footRoom);

        // The bar is drawn over the list, so it keeps a tap from the offer scrolled under it.
        var skirting = panel.bg.Wash(Theme.DeepPurple).Blocking().Named("Bottom").AlongBottom(44).RectNode;
        skirting.Wash(Theme.Purple).AlongTop(6);
        panel.bottom = skirting;
        AddSign(panel);
        return root.Carrying(panel);
    }

    private static void AddSign(ShopPanel panel)
    {
        var top = panel.top = panel.bg.Box("Top").AlongTop(ShopPanel.TopOverhang + SignHeight);
        // The canvas is 1080 wide, or wider on a screen wider than 9:16; the awning reaches both of its sides.
        var canvasWidth = Math.Max(1080, 1920 * Screen.Aspect);
        var reach = Math.Max(3, (int)MathF.Ceiling((canvasWidth - AwningWidth) / 2 / AwningPitch));
        for (var i = -reach; i <= reach; i++)
            top.Picture("Shop/awning", AwningWidth).Blocking().At(Align.Bottom, i * AwningPitch, 20 - AwningHeight / 2);
        top.Wash(Theme.DeepPurple).Blocking().RectNode.Wash(Theme.Ink).AlongBottom(6);

        var sign = top.Box("Sign").AlongBottom(SignHeight);
        CoinCounter.Build(sign, canClick: false, isAdapt: false);
        sign.Heading("ShopTitle", 96, 300).At(0, -2).Tinted(Theme.Gold);
        panel.topBtn = sign.CloseButton().At(Align.Right, -92, -2);
    }

    private static void AddRewardWindow(ShopPanel panel, RectNode parent)
    {
        var window = new RewardWindow(parent);
        var bundle = window.Items.Box("Bundle");
        foreach (var (i, (name, art)) in PrizeArt.CoinsAndBoosters.Index())
            RewardWindow.Prize(bundle, name, art).Icon.Node.Parent!.LocalPosition = new Vector3((i - 1.5f) * 240, 0, 0);
        bundle.Picture("Icons/no_ads", 210).At(0, 270).Named("NoAds");

        var coins = window.Items.Box("Coins");
        RewardWindow.Prize(coins, "Coin", "Shop/coins_1", size: 520).Count.At(0, -260);

        var adFree = window.Items.Box("AdFree");
        adFree.Picture("Shop/no_ads_hero", 620);
        adFree.Heading("NoAdsText", 60, 940).At(0, -320);

        (panel.rewardShow, panel.rewardBtn) = (window.Group, window.Confirm);
        panel.rewardContents = [window.Items.Box("Nothing"), bundle, coins, adFree];
    }
}
