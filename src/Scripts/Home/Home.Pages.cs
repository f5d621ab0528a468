/*
 * Lays the shop, home and ranked pages side by side on one strip and moves that strip under a
 * fixed view. A menu button or a finished swipe leads to MovePanel, which marks the chosen button
 * and starts SlideTo. SlideTo sets curPanel to the destination and raises animating, so IsBusy
 * turns further requests away until the strip arrives. OnUpdate derives the indicator's place from
 * the strip each frame, and the swipe is measured on that indicator. LayOutPages must run first,
 * because the slides use the width it stores.
 */
namespace Brelvanto;

// The strip of three pages and the menu bar that turns it.
public partial class Home
{
    private const int ShopPage = -1;
    private const int RankPage = 1;
    private const float SlideTime = 0.2f;

    public ScrollRectEx topScroll = null!;
    public RectNode PanelContent = null!;
    public RectNode ShopPanel = null!;
    public RectNode HomePanel = null!;
    public RectNode RankPanel = null!;

    /// <summary>While this overlay shows, the pages cannot be dragged.</summary>
    public Node? rewardShow;
    public RectNode menu = null!;
    public RectNode chooseBase = null!;
    public Button shopBtn = null!;
    public Button homeBtn = null!;
    public Button rankBtn = null!;
    public Label shopText = null!;
    public Label homeText = null!;
    public Label rankText = null!;

    /// <summary>-1 the shop, 0 home, 1 the ranked list.</summary>
    public int curPanel;
    public float btnUpHeight = 180;
    public float btnDownHeight = 100;

    private float screenWidth;
    private float screenHeight;

    /// <summary>The page on which a swipe ends, from how far it moved the indicator and how fast it was going.</summary>
    public static int PageAfterSwipe(int page, float moved, float speed, float indicatorWidth)
    {
        // Either a quick flick or a long drag turns the page. With a 720 wide screen the indicator
        // is 240 wide, so it must move more than 192, which is a strip drag of more than 576.
        if (Math.Abs(speed) <= 100 && Math.Abs(moved) <= 0.8f * indicatorWidth)
            return page;
        // The clamp holds the end pages: a forward swipe on page 1 gives 2 and is cut back to 1.
        return Math.Clamp(moved < 0 || speed < 0 ? page - 1 : page + 1, ShopPage, RankPage);
    }

    public void MovePanel(int i)
    {
        if (IsBusy || i == curPanel)
            return;
        chooseBase.StopTweens();
        ShowChosenMenuButton(i);
        // The shop is opened before the slide starts, so it is ready as it comes into view.
        if (i == ShopPage)
            ShopPanel.Require<ShopPanel>().OnOpen();
        var indicator = SlideTo(i);
        // The list's content waits for the indicator to arrive, also when ShowHomePage completes
        // the slide early.
        if (i == RankPage)
            indicator.Then(rankPanel.ShowContent);
    }

    /// <summary>
    /// Puts the home page in view at once, for a reward about to fly to its counter or play button, which ride on that
    /// page: a slide under way ends first, so what waits for its arrival still runs.
    /// </summary>
    public void ShowHomePage()
    {
        // curPanel changes when a slide starts, so page 0 alone does not prove that the strip has
        // arrived.
        if (curPanel == 0 && PanelContent.AnchoredPosition.X == 0)
            return;
        chooseBase.StopTweens(complete: true);
        PanelContent.StopTweens(complete: true);
        ShowChosenMenuButton(0);
        (curPanel, animating) = (0, false);
        // Completing the tweens leaves strip and indicator at the old slide's target, so they are
        // put at 0 only afterwards.
        PlaceAcross(PanelContent, 0);
        PlaceAcross(chooseBase, 0);
    }

    private void ShowChosenMenuButton(int chosen)
    {
        // Counts up from -1 with the array below, whose order must therefore stay shop, home,
        // ranked list.
        var page = ShopPage;
        foreach (var (button, label) in new[] { (shopBtn, shopText), (homeBtn, homeText), (rankBtn, rankText) })
            ShowMenuButton(button.RectNode, label.Node, chosen: page++ == chosen);
    }

    /// <summary>
    /// Unlike MovePanel, this accepts the current page and leaves the menu buttons as they are.
    /// </summary>
    public void MoveSamePanel(int i)
    {
        if (!IsBusy)
            SlideTo(i);
    }

    /// <summary>Brings the strip back to the chosen page, as a swipe that came to nothing does.</summary>
    public void SettlePages()
    {
        // A busy screen gets no second slide; the strip is set in place directly, at -720 for page
        // 1 on a 720 wide screen.
        if (IsBusy)
            PlaceAcross(PanelContent, -curPanel * screenWidth);
        else
            SlideTo(curPanel);
    }

    /// <summary>
    /// Stores where the indicator stood, from which OnEndDrag measures the movement.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        (topScroll.originX, topScroll.lastTime, topScroll.curV, topScroll.lastPos) =
            (chooseBase.AnchoredPosition.X, 0, Vector2.Zero, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        var elapsed = (float)(Time.RealClock - topScroll.lastTime);
        // Two events at the same clock reading would divide by zero; the skipped one's movement
        // counts in the next sample. Old minus new position makes a leftward drag positive,
        // matching the indicator's move towards a higher page.
        if (elapsed > 0)
            (topScroll.curV, topScroll.lastPos, topScroll.lastTime) =
                ((topScroll.lastPos - pointer.Position) / elapsed, pointer.Position, Time.RealClock);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var page = PageAfterSwipe(
            curPanel, chooseBase.AnchoredPosition.X - topScroll.originX, topScroll.curV.X, chooseBase.Size.X);
        if (IsBusy)
            PlaceAcross(PanelContent, -curPanel * screenWidth);
        else if (page == curPanel)
            MoveSamePanel(page);
        else
            MovePanel(page);
    }

    protected override void OnUpdate()
    {
        // Repeated each frame, so dragging that other code turns on is turned off again while the
        // overlay shows.
        if (rewardShow is { Active: true })
            topScroll.Enabled = false;
        // The strip travels a full width per page and the indicator a third: -720 gives 240, the
        // same target that SlideTo computes.
        PlaceAcross(chooseBase, -PanelContent.AnchoredPosition.X / 3);
    }

    private static void PlaceAcross(RectNode node, float x) => node.AnchoredPosition = node.AnchoredPosition with { X = x };

    private void LayOutPages()
    {
        SafeAreaRect.SetRectAdapt(Play, left: false, right: false, top: false, bottom: true);
        SafeAreaRect.SetRectAdapt(Top, left: true, right: true, top: true, bottom: false);
        SafeAreaRect.SetRectAdapt(Side, left: true, right: true, top: true, bottom: false);

        (screenWidth, screenHeight) = (Bottom.Size.X, PanelContent.Size.Y);
        PanelContent.Size = new Vector2(3 * screenWidth, screenHeight);
        foreach (var (i, page) in new[] { ShopPanel, HomePanel, RankPanel }.Index())
        {
            page.Size = new Vector2(screenWidth, screenHeight);
            // Index minus one is the page number, so the pages stand at -width, 0 and width.
            PlaceAcross(page, (i - 1) * screenWidth);
        }

        ShopPanel.Require<ShopPanel>().OnOpen();
        var third = screenWidth / 3;
        chooseBase.Size = chooseBase.Size with { X = third };
        foreach (var name in new[] { "base1", "base2", "base3" })
            ((RectNode)menu.Child(name)).Size = chooseBase.Size;
        PlaceAcross(shopBtn.RectNode, -third - 15);
        PlaceAcross(rankBtn.RectNode, third);
        PlaceAcross(shopText.RectNode, -third);
        PlaceAcross(rankText.RectNode, third);
    }

    private void ShowMenuButton(RectNode button, Node label, bool chosen)
    {
        // Running tweens end before the reset; otherwise they would go on overwriting the scale
        // and height set next.
        button.StopTweens(complete: true);
        button.SetScale(1);
        button.AnchoredPosition = button.AnchoredPosition with { Y = btnDownHeight };
        label.Active = false;
        if (!chosen)
            return;
        button.TweenScale(1.36f, 0.1f).Eased(Ease.OutBack);
        button.TweenAnchoredY(btnUpHeight, 0.1f).Eased(Ease.InSine);
        label.PopIn(0.1f, ease: Ease.OutQuad);
    }

    /// <summary>Answers the indicator's slide.</summary>
    private Tween SlideTo(int page)
    {
        (animating, curPanel) = (true, page);
        var indicator = chooseBase.TweenAnchoredX(page * screenWidth / 3, SlideTime).Eased(Ease.InSine);
        // The strip's arrival, not the indicator's, releases the screen for the next request.
        PanelContent.TweenAnchoredX(-page * screenWidth, SlideTime).Eased(Ease.InSine).Then(() => animating = false);
        return indicator;
    }
}
