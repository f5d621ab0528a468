using Brelvanto.Desktop;

namespace Brelvanto.Tests;

/// <summary>What the frames read from the input when a real window is handled by real X events.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly ScratchFolder _profile = new();
    private readonly VirtualDisplay _display = new();
    private readonly Child _game;

    public WindowInputTests()
    {
        _game = ChildPrograms.Start(nameof(ChildPrograms.ReportInput), _profile.Path, _display.Name);
        _display.OnWindow("windowmove 0 0");
        _display.AwaitPixel(5, 955, 0x8FD3FF);
        Assert.Equal("ready", _game.ReadLine());
        _display.OnWindow("windowfocus --sync");
    }

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
        _profile.Dispose();
    }

    /// <summary>Does <paramref name="commands"/>, then presses Enter, and returns what the frames read before it.</summary>
    private List<string> Read(string commands)
    {
        _display.Xdotool(commands + " sleep 0.3 key Return");
        var lines = new List<string>();
        for (var line = _game.ReadLine(); line != "Enter"; line = _game.ReadLine())
            lines.Add(line);
        return lines;
    }

    [Theory]
    [InlineData("mousedown 1 sleep 0.2 mouseup 1")]
    [InlineData("click 1")] // As a touchpad's tap, whose release follows its press at once.
    public void A_press_that_ends_while_the_window_is_away_is_let_go_and_the_next_click_counts(string click)
    {
        // Minimising the window or switching desktops unmaps it, so its release goes elsewhere.
        var lines = Read("mousemove 100 100 mousedown 1 sleep 0.3 search --name ^Brelvanto$ windowunmap --sync sleep 0.3 "
            + "mouseup 1 sleep 0.3 search --name ^Brelvanto$ windowmap --sync sleep 0.5 mousemove 200 300 sleep 0.3 "
            + "mousemove 250 350 sleep 0.3 " + click);

        var presses = lines.Where(line => line.StartsWith("down") || line.StartsWith("up")).ToList();
        Assert.Equal(["down 250 610", "up 250 610"], presses[^2..]);
        Assert.Equal(4, presses.Count);
        Assert.StartsWith("up", presses[1]);
    }

    [Fact]
    public void A_press_let_go_outside_the_window_is_let_go_and_the_next_click_counts()
    {
        var lines = Read("mousemove 100 100 mousedown 1 sleep 0.3 mousemove 1000 500 sleep 0.3 mouseup 1 sleep 0.3 "
            + "mousemove 200 300 sleep 0.3 mousemove 250 350 sleep 0.3 click 1");

        var presses = lines.Where(line => line.StartsWith("down") || line.StartsWith("up")).ToList();
        Assert.Equal(["down 100 860", "up 1000 460", "down 250 610", "up 250 610"], presses);
    }

    [Fact]
    public void The_wheel_turned_away_from_the_player_reads_as_notches_up_and_towards_as_notches_down()
    {
        // X reports a notch away from the player as button 4, and one towards the player as button 5.
        var lines = Read("mousemove 250 350 sleep 0.3 click 4 sleep 0.3 click 5");

        Assert.Equal(["wheel 1", "wheel -1"], lines.Where(line => line.StartsWith("wheel")));
    }

    [Fact]
    public void A_press_held_while_the_window_is_away_and_let_go_on_its_return_is_no_click()
    {
        var lines = Read("mousemove 100 100 mousedown 1 sleep 0.3 search --name ^Brelvanto$ windowunmap --sync sleep 0.3 "
            + "search --name ^Brelvanto$ windowmap --sync sleep 0.5 mouseup 1");

        // What was under the pointer when the window went would take the release as a click.
        var presses = lines.Where(line => line.StartsWith("down") || line.StartsWith("up")).ToList();
        Assert.Equal(["down 100 860", "up 100 860"], presses);
    }
}
