/*
 * Checks that player and racer names fit where they show, at several screen sizes and in each
 * language. The rename test types a name through the real input, measures it there, submits it and
 * measures it again in the player's row; the racer test puts each name on one tag. FaultsOf judges
 * the label alone, by overflow and shrinking, and Crowding judges where its text lies among its
 * neighbours and inside its surround. Faults are collected as strings and asserted at the end, so
 * one run reports them all.
 */
using Brelvanto.Scenes;
using Brelvanto.Workshop;

namespace Brelvanto.Tests;

/// <summary>The player's own name, as long and as wide as renaming lets it be, wherever it shows.</summary>
public sealed class NameFitTests : IDisposable
{
    /// <summary>
    /// Compared with the fitted size directly, with no allowance for a label whose design size is
    /// smaller.
    /// </summary>
    private const float SmallestReadableSize = 32;

    /// <summary>The least clear space, in canvas units, between a name and the things beside it.</summary>
    private const float Clearance = 10;

    /// <summary>
    /// The candidates that WidestNames measures: plain Latin letters, without digits, spaces or
    /// accents.
    /// </summary>
    private static readonly char[] Letters = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ", .. "abcdefghijklmnopqrstuvwxyz"];

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>A score of 54 puts the player in the list; 95, 85 and 75 on the three steps of the podium.</summary>
    [Theory]
    [InlineData(540, 960, 54)]
    [InlineData(540, 960, 95)]
    [InlineData(540, 960, 85)]
    [InlineData(540, 960, 75)]
    [InlineData(450, 1000, 54)]
    [InlineData(450, 1000, 85)]
    [InlineData(720, 960, 54)]
    [InlineData(720, 960, 75)]
    public void The_widest_name_that_renaming_takes_fits_its_row_beside_the_pencil(int width, int height, int score)
    {
        (run.Host.ScreenWidth, run.Host.ScreenHeight) = (width, height);
        // The screen size is set before the game resumes, so the home page is laid out for it from
        // the start.
        run.WithRankedList(score).ResumeAtHome();
        var page = run.TurnToRankPage();
        run.TapAndSettle(page.robots[page.playerIdx].Child("name/renameBtn").Require<Button>());
        run.PressKey(Key.Backspace);
        run.PressKey(Key.Backspace);
        // Types two letters more than are allowed; the length check after submitting shows that
        // the surplus was cut.
        run.Type(new string('W', RankPanel.LongestName + 2));
        var faults = FaultsInEveryLanguage(page.inputName.Label, page.inputName.RectNode, [], "the board");

        // Measuring left its last trial name on the label, so the input's own text is put back
        // before it is submitted.
        page.inputName.Label.Text = page.inputName.Text;
        run.TapAndSettle(page.submitBtn);
        Assert.Equal(RankPanel.LongestName, GameEntry.Data.RankName![0].Length);

        var row = page.robots[page.playerIdx];
        RectNode[] neighbours = [.. new[] { "name/renameBtn", "num", "initial" }.Select(part => (RectNode)row.Child(part))];
        faults.AddRange(FaultsInEveryLanguage(row.Child("name").Require<Label>(), row, neighbours, $"row {page.playerIdx + 1}"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Every_racer_name_fits_its_tag_in_every_language()
    {
        run.WithRace(stage: 1, 2, 1, 0, 2, 1).ResumeAtHome();
        run.TapAndSettle(Home.Instance!.raceBtn);
        // The tag and its label are found by child index, so reordering the children of a race
        // slot breaks this test.
        var tag = (RectNode)run.WaitFor<RacePanel>().slots[1].Child(2);
        var label = tag.Child(0).Require<Label>();
        var faults = new List<string>();
        foreach (var language in GameEntry.Localization.Languages)
        {
            GameEntry.Localization.SetNewLanguage(language);
            foreach (var name in RacePanel.playerName)
            {
                label.Text = name;
                faults.AddRange(FaultsOf(label, $"{language}, the tag").Concat(Crowding(label, [], tag, $"{language}, the tag")));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static List<string> FaultsInEveryLanguage(Label label, RectNode surround, RectNode[] neighbours, string where)
    {
        var faults = new List<string>();
        foreach (var language in GameEntry.Localization.Languages)
        {
            GameEntry.Localization.SetNewLanguage(language);
            foreach (var name in WidestNames(label))
            {
                label.Text = name;
                // The label's box may depend on the text and the language, so the layout is
                // rebuilt before anything is measured.
                Layout.Rebuild(surround);
                var place = $"{language}, {where}";
                // Both checks are lazy iterators that read the label as they run. AddRange drains
                // them here, before the next name replaces the text.
                faults.AddRange(FaultsOf(label, place).Concat(Crowding(label, neighbours, surround, place)));
            }
        }

        return faults;
    }

    /// <summary>The stored name, and ten of the letter that is widest in the label's font.</summary>
    private static IEnumerable<string> WidestNames(Label label)
    {
        var stored = label.Text;
        // Finds the widest letter by trying each on the label itself, ten at a time, so the result
        // follows the font in use. The label's text is overwritten meanwhile and restored below.
        var widest = Letters.MaxBy(letter =>
        {
            label.Text = new string(letter, RankPanel.LongestName);
            return label.PreferredSize.X;
        });
        label.Text = stored;
        // An empty stored name is skipped, and Distinct avoids measuring twice when the stored
        // name is already the widest.
        return new[] { stored, new string(widest, RankPanel.LongestName) }.Where(name => name.Length > 0).Distinct();
    }

    private static IEnumerable<string> FaultsOf(Label label, string where)
    {
        if (label.Overflows)
            yield return $"{where}: \"{label.Text}\" leaves its box";
        if (label.FittedFontSize < SmallestReadableSize)
            yield return $"{where}: \"{label.Text}\" shrinks to {label.FittedFontSize}";
    }

    /// <summary>Whether the text, with some room around it, runs into a neighbour or out of its surround.</summary>
    private static IEnumerable<string> Crowding(Label label, RectNode[] neighbours, RectNode surround, string where)
    {
        var box = label.RectNode.ScreenRect();
        // Screen units per canvas unit. The text size and the clearance are multiplied by it, and
        // the reported overlap is divided by it again.
        var scale = box.Width / label.RectNode.Size.X;
        var text = label.TextSize * scale;
        // Reads the alignment as a cell of a 3 by 3 grid, column by remainder and row by whole
        // division, then halves it to 0, 0.5 or 1. Value 4 gives column 1 and row 1, so (0.5,
        // 0.5), the centre.
        var share = new Vector2((int)label.Align % 3, (int)label.Align / 3) / 2;
        // Shares out the space that the text leaves free in its box. In a box 100 wide, a centred
        // text 60 wide starts 20 from the left. Rows count down from the box's greatest Y, so row
        // 0 puts the text against the top.
        var min = new Vector2(
            box.Min.X + ((box.Width - text.X) * share.X), box.Max.Y - ((box.Height - text.Y) * share.Y) - text.Y);
        var room = Clearance * scale;
        // The size grows by twice the room because the corner has already moved out by one.
        var padded = new Rect(min - new Vector2(room), text + new Vector2(2 * room));
        foreach (var neighbour in neighbours.Where(neighbour => neighbour.ActiveInHierarchy))
        {
            // Rectangles that merely touch overlap by zero on one axis and do not count.
            var overlap = padded.Intersect(neighbour.ScreenRect()).Size;
            if (overlap.X > 0 && overlap.Y > 0)
                yield return $"{where}: \"{label.Text}\" runs into {neighbour.Name} by {overlap.X / scale:0.#}";
        }

        // The padded box is compared, so a text closer to the edge than the clearance is reported
        // even if it is still inside.
        var outer = surround.ScreenRect();
        if (padded.Min.X < outer.Min.X || padded.Min.Y < outer.Min.Y || padded.Max.X > outer.Max.X || padded.Max.Y > outer.Max.Y)
            yield return $"{where}: \"{label.Text}\" reaches the edge of {surround.Name}";
    }
}
