namespace Brelvanto;

/// <summary>The heads-up display of a level: the bars, the booster hints, the basket and the backdrop's two modes.</summary>
public sealed partial class GameUI : Component
{
    private const float BasketTravel = 300;

    public static GameUI Instance = null!;

    /// <summary>Written on the advertising SDK's thread.</summary>
    public static volatile bool isBannerLoad;

    public RectNode bottomRect = null!;
    public Node itemShow = null!;
    public Node holeShow = null!;
    public Node hammerShow = null!;
    public Node boxShow = null!;
    public Node drillPos = null!;
    public Node broomPos = null!;
    public Image maskImg = null!;
    public GraphicMatStencilCtrl sliderStencilCtrl = null!;
    public RectNode basket = null!;
    public Node darkbg = null!;
    public Image[] bgSwitchImgs = [];
    public Sprite[] brightImgs = [];
    public Sprite[] darkImgs = [];
    public bool uiTouchEnable = true;
    public PropItem drill = null!;
    public PropItem hammer = null!;
    public PropItem broom = null!;
    public bool isSetPos;

    private float _basketHiddenX;
    private bool _basketShown;

    /// <summary>Raises a bar, never lowers it, to stand clear of a banner that is that many pixels high.</summary>
    public static void LiftAboveBanner(RectNode bar, int bannerHeight)
    {
        // The banner is measured in pixels and the bar in canvas units, of which a small window has several to a pixel.
        var unitsPerPixel = bar.GetInParents<Canvas>()!.RectNode.Size.X / Screen.Width;
        var y = bannerHeight * unitsPerPixel + 20;
        if (bar.AnchoredPosition.Y < y)
            bar.AnchoredPosition = new Vector2(0, y);
    }

    public PropItem ButtonOf(EPropItem item) => item switch
    {
        EPropItem.hole => drill,
        EPropItem.hammer => hammer,
        _ => broom,
    };

    public void BGSwitch()
    {
        var dark = Home.OnChallenge ? GameEntry.Data.DarkModeInChallenge : GameEntry.Data.DarkMode;
        darkbg.Active = dark;
        for (var i = 0; i < bgSwitchImgs.Length; i++)
            bgSwitchImgs[i].Sprite = dark ? darkImgs[i] : brightImgs[i];
    }

    public void AdaptUI()
    {
        SafeAreaRect.SetRectAdapt(Part("Top"), left: true, right: true, top: true, bottom: false);
        SafeAreaRect.SetRectAdapt(Part("ViewControl"), left: true, right: true, top: true, bottom: true);
        Part("Top/Info").Active = !Home.OnChallenge;
    }

    public void CheckADPos()
    {
        if (isSetPos)
            return;
        var height = 0;
        Log.Guard(() =>
        {
            height = GameEntry.SDK.GetCanvasADHeight();
            Log.Info($"getCanvasAdHeightSuc: {height}");
        });
        LiftAboveBanner(bottomRect, height);
        isSetPos = true;
    }

    public void OnBackClick()
    {
        if (uiTouchEnable)
            GameEntry.UI.OpenPanel<SettingInGamePanel>();
    }

    public void SwitchMaskImage(bool shown) => maskImg.Node.Active = shown;

    public void ShowHole(bool enable) => ShowInsteadOfItems(holeShow, enable);

    public void ShowHammer(bool enable) => ShowInsteadOfItems(hammerShow, enable);

    public void ShowBox(bool enable) => ShowInsteadOfItems(boxShow, enable);

    public void ShowBroom(bool enable) => ShowInsteadOfItems(null, enable);

    /// <summary>True when the basket was hidden and now slides in.</summary>
    public bool ShowBasket()
    {
        if (_basketShown)
            return false;
        SlideBasket(shown: true).Eased(Ease.OutBack);
        return true;
    }

    public void HideBasket()
    {
        if (_basketShown)
            SlideBasket(shown: false).Eased(Ease.InSine).Delayed(0.2f);
    }

    /// <summary>The share of the display's width that the three booster buttons span.</summary>
    public float GetBottomWidthViewport() =>
        (Math.Abs(drill.RectNode.AnchoredPosition.X) + drill.RectNode.Size.X / 2) * 2 / RectNode.Size.X;

    public Node GetBasket() => basket;

    public Node GetDrillPos() => drillPos;

    public Node GetBroomPos() => broomPos;

    protected override void OnCreate()
    {
        Instance = this;
        _basketHiddenX = basket.AnchoredPosition.X;
        BGSwitch();
        AdaptUI();
    }

    protected override void OnUpdate()
    {
        var data = GameEntry.Data;
        if (!isSetPos && isBannerLoad && !data.IsRemoveADS && data.LevelIndex >= data.BannerStartLevel)
            CheckADPos();
    }

    private RectNode Part(string path) => (RectNode)Node.Child(path);

    // The basket always heads for one of its two places, so a slide that is cut short cannot leave it in between.
    private Tween SlideBasket(bool shown)
    {
        _basketShown = shown;
        basket.StopTweens();
        return basket.TweenAnchoredX(shown ? _basketHiddenX - BasketTravel : _basketHiddenX, 0.2f);
    }

    private void ShowInsteadOfItems(Node? hint, bool enable)
    {
        itemShow.Active = !enable;
        hint?.Active = enable;
        (enable ? hint : itemShow)?.PopIn(0.3f);
    }
}
