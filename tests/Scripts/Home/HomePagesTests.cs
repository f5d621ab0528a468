using static Brelvanto.Workshop.ContestSaves;

namespace Brelvanto.Tests;

/// <summary>The strip of pages under what opens, flies and slides on and around it.</summary>
public sealed class HomePagesTests : HomeEventTest
{
    private void AssertAtRest(string when) =>
        Assert.True(
            HomeScreen.PanelContent.AnchoredPosition.X == -HomeScreen.curPanel * 1080,
            $"{when}: the strip rests at {HomeScreen.PanelContent.AnchoredPosition.X} with page {HomeScreen.curPanel} chosen");

    /// <summary>A swipe held while the new list's rules come up still settles on a page once the rules are closed.</summary>
    [Fact]
    public void A_swipe_held_as_the_new_list_opens_its_rules_does_not_leave_the_strip_half_way()
    {
        var home = Run.StartQuietHome(level: 16, arrange: () => Home.firstOpenRank = true, settle: 0);
        Run.WaitUntil(() => home.curPanel == 1 && !home.IsBusy);

        Run.Press(new Vector2(150, 400));
        for (var x = 160; x <= 300; x += 10)
            Run.MoveTo(new Vector2(x, 400));
        Run.WaitUntil(() => home.rankPanel.desc.Node.Active);
        Run.Release();
        Run.Wait(0.5f);
        Run.PressBack();
        Run.WaitUntil(() => !home.rankPanel.desc.Node.Active && home.topScroll.Enabled);
        Run.Wait(0.5f);

        AssertAtRest("after the rules closed");
    }

    /// <summary>The menu's raised tab stands above the bar, over the page; an offer scrolled under it is out of reach.</summary>
    [Fact]
    public void The_menu_s_raised_tab_takes_a_tap_over_an_offer_that_has_scrolled_under_it()
    {
        var home = Run.StartQuietHome(level: 16);
        Run.Tap(home.shopBtn);
        Run.WaitUntil(() => home.curPanel == -1 && !home.IsBusy);
        var shop = home.ShopPanel.Require<ShopPanel>();
        var tab = home.chooseBase.ScreenRect();
        var bar = home.menu.ScreenRect();
        var icon = home.shopBtn.RectNode.ScreenRect();
        var y = (bar.Max.Y + tab.Max.Y) / 2;

        // Scrolls on until an offer's button lies under the tab beside the raised icon, and taps the tab there.
        for (var notch = 0; notch < 120; notch++)
        {
            foreach (var button in shop.buyBtns.Where(button => button.Node.ActiveInHierarchy))
            {
                var area = button.RectNode.ScreenRect();
                if (area.Min.Y >= y || area.Max.Y <= y)
                    continue;
                float[] beside = [(Math.Max(tab.Min.X, area.Min.X) + Math.Min(icon.Min.X, area.Max.X)) / 2,
                    (Math.Max(icon.Max.X, area.Min.X) + Math.Min(tab.Max.X, area.Max.X)) / 2];
                var clear = beside.Where(x => x > area.Min.X && x < area.Max.X && (x < icon.Min.X || x > icon.Max.X));
                if (clear.ToArray() is not [var x, ..])
                    continue;
                var point = new Vector2(x, y);
                var clicked = false;
                button.Clicked += () => clicked = true;
                Run.Tap(point);
                Assert.False(clicked, $"{button.Node.Path} took a tap on the menu's raised tab at {point}");
                return;
            }

            Run.Scroll(Screen.Size / 2, -0.1f);
            Run.Wait(0.3f);
        }

        Assert.Fail("No offer came under the menu's raised tab.");
    }

    /// <summary>The week that ends while the pages slide is cleared from the task widget all the same.</summary>
    [Fact]
    public void A_week_that_ends_as_a_page_slides_still_clears_the_task_widget()
    {
        var sunday = Saturday.Date.AddDays(1).AddHours(23).AddMinutes(59);
        Run.SeenOnSaturday(level: 16).Now = sunday;
        var home = Run.StartQuietHome(level: 16, arrange: () => Data.CurTaskLevel = new TaskInfo(2, 5, false));
        Assert.Equal($"5/{WeeklyTaskPanel.levelProcess[2]}", home.processText.Text);

        var ticked = false;
        home.TimeUpdate += () => ticked = true;
        Run.WaitUntil(() => ticked);
        bool? slidingAtTurn = null;
        home.TimeUpdate += () => slidingAtTurn ??= Home.animating;
        Run.Wait(0.85f);
        Run.Tap(home.rankBtn);
        Run.Now = sunday.Date.AddDays(1).AddSeconds(1);
        Run.Wait(2);

        Assert.Equal(true, slidingAtTurn);
        Assert.Equal((1, 0), (Data.CurTaskLevel.lv, Data.CurTaskLevel.ps));
        Assert.Equal($"0/{WeeklyTaskPanel.levelProcess[1]}", home.processText.Text);
    }
}
