namespace Brelvanto.Tests;

public sealed class LadderPanelTests : HomeEventTest
{
    [Theory]
    [InlineData(1, 0, "0/3", "10m")]
    [InlineData(12, 4, "4/10", "x1")]
    [InlineData(25, 19, "19/20", "x2000")]
    public void The_ladder_opens_with_the_current_level_in_view(int level, int points, string progress, string prize)
    {
        Run.StartQuietHome(level: 13);
        Data.CurTaskLevel = new TaskInfo(level, points, false);
        var panel = Open<WeeklyTaskPanel>(HomeScreen.taskBtn);
        var rows = panel.ccontent.Children.Skip(1).ToList();

        Assert.Equal((progress, "4d 11h"), (panel.processText.Text, panel.endTime.Text));
        Assert.Equal(prize, panel.props.Single(prop => prop.Active).GetInChildren<Label>()!.Text);
        Assert.Equal(level - 1, rows.Count(row => row.Child("getFlag").Active));
        var current = (RectNode)rows.Single(row => row.Child("curFlag").Active);
        Assert.Equal(level, current.SiblingIndex);
        Assert.True(((RectNode)panel.content.Parent!).ScreenRect().Contains(current.ScreenCenter()));
    }
}
