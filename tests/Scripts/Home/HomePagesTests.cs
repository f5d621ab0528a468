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
}
