/*
 * Runs the test card as a second process on a virtual X screen, then clicks, resizes, unmaps and
 * signals its window. Each test starts with ShowCard, waits for pixels to show that an event has
 * taken effect, and ends the game with TERM. Only after Finish does it look at what the process
 * left behind: its exit status, errors, save file or log.
 */
using Brelvanto.Desktop;
using Microsoft.Data.Sqlite;

namespace Brelvanto.Tests;

/// <summary>The test card in a real window, driven by real X events and judged by the pixels of the X screen.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Sky = 0x8FD3FF;
    private const int Green = 0x4CC93F;
    private const int Gold = 0xFFC61F;
    private const int Margin = 0x17123A;

    private readonly ScratchFolder _profile = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void The_window_draws_takes_clicks_at_any_shape_and_saves_on_a_signal()
    {
        using var game = ShowCard();
        var pixel = _display.Snapshot();

        // A pixel is 0xRRGGBB, so the shift leaves its red: Gold would give 0xFF, or 255.
        var (top, side) = (pixel(150, 120) >> 16, pixel(200, 200) >> 16);
        Assert.True(top > side + 50 && side > 80, $"The cube's faces are lit {top} and {side}.");
        Assert.Equal((Green, Sky), (pixel(390, 180), pixel(460, 110)));
        foreach (var middle in (int[])[480, 560, 640])
        {
            // Counts white in a strip of 340 by 50 pixels, 17000 in all: too few means no text,
            // too many a filled block.
            var line = from x in Enumerable.Range(100, 340) from y in Enumerable.Range(middle - 25, 50) select pixel(x, y);
            Assert.InRange(line.Count(color => color == 0xFFFFFF), 200, 6000);
        }

        _display.Click(270, 780);
        _display.AwaitPixel(5, 5, Gold);

        // Half the size, in the middle of a wide window.
        _display.OnWindow("windowsize 1000 480");
        _display.AwaitPixel(900, 240, Margin);
        // At half size the card is 270 wide and starts at (1000 - 270) / 2 = 365, so (390, 180)
        // moves to (365 + 195, 90).
        _display.AwaitPixel(365 + 195, 90, Green);
        // This click falls in the margin, left of 365, and must not count. The next is at ((500 -
        // 365) * 2, 390 * 2) = (270, 780) on the card, the spot clicked before, which makes two.
        _display.Click(270, 390);
        _display.Click(500, 390);
        _display.AwaitPixel(370, 5, Sky);

        game.Signal("TERM");
        Assert.Equal((0, ""), game.Finish());
        using var save = SaveFile.Open(_profile.Path);
        Assert.Equal(2L, save.Load()[TestCard.ClicksKey]);
    }

    [Fact]
    public void A_button_held_while_the_window_goes_away_is_not_pressed_by_it()
    {
        using var game = ShowCard();

        // Minimising the window or switching desktops unmaps it, and the press ends elsewhere: it is no click.
        _display.Xdotool("mousemove 270 780 mousedown 1 sleep 0.3 search --name ^Brelvanto$ windowunmap --sync sleep 0.3 "
            + "mouseup 1 sleep 0.3 search --name ^Brelvanto$ windowmap --sync sleep 0.5 mousedown 1 sleep 0.2 mouseup 1");
        _display.AwaitPixel(5, 5, Gold);

        game.Signal("TERM");
        Assert.Equal((0, ""), game.Finish());
        using var save = SaveFile.Open(_profile.Path);
        Assert.Equal(1L, save.Load()[TestCard.ClicksKey]);
    }

    [Fact]
    public void A_run_whose_last_changes_cannot_be_saved_ends_with_an_error()
    {
        using var game = ShowCard();
        // Without pooling, disposal really closes the file. The trigger stays in the database and
        // makes each later insert into prefs fail.
        using (var outsider = new SqliteConnection($"Data Source={_profile[SaveFile.FileName]};Pooling=False"))
        {
            outsider.Open();
            using var jam = new SqliteCommand(
                "CREATE TRIGGER jam BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END", outsider);
            jam.ExecuteNonQuery();
        }

        _display.Click(270, 780);
        _display.AwaitPixel(5, 5, Gold);
        game.Signal("TERM");
        var (status, errors) = game.Finish();

        var last = File.ReadLines(_profile["game.log"]).Last();
        Assert.DoesNotContain("Ended in order", last);
        Assert.Contains("lost", last);
        Assert.Contains("lost", errors);
        Assert.Equal(1, status);
    }

    private Child ShowCard()
    {
        var game = ChildPrograms.Start(nameof(ChildPrograms.ShowTestCard), _profile.Path, _display.Name);
        // With the window at the origin, screen coordinates serve as window coordinates in the
        // tests.
        _display.OnWindow("windowmove 0 0");
        _display.AwaitPixel(5, 955, Sky);
        return game;
    }
}
