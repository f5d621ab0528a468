/*
 * Pins the pure level rules in BoxRules, ColorRules and FakeLevelTransform without starting a
 * game. Boxes and Colors turn short strings into boxes and colour lists, so each row reads as a
 * small board. In the BoxRules tests the argument 2 is the number of open boxes; later entries
 * form the queue.
 */
namespace Brelvanto.Tests;

public class RulesTests
{
    /// <summary>
    /// FreeSeats is three less the stars, so "1**" is a box of colour 1 with one seat left.
    /// </summary>
    private sealed record TestBox(int ColorIndex, bool IsDrawn, int FreeSeats) : IBoxState;

    /// <summary>Boxes as words: the colour digit, "?" when drawn, and a "*" for each seated screw.</summary>
    private static List<TestBox> Boxes(string words) =>
        [.. words.Split(' ').Select(word => new TestBox(word[0] - '0', word.Contains('?'), 3 - word.Count('*')))];

    private static int[] Colors(string digits) => [.. digits.Select(digit => digit - '0')];

    /// <summary>
    /// The leaving value is a colour, not an index. The first queued colour absent from the open
    /// boxes wins; failing that, the leaving colour; failing that, the head of the queue. In "1 2
    /// 1? 2?" with 2 leaving, both colours show, so index 3 is taken.
    /// </summary>
    [Theory]
    [InlineData("1 2 1? 4? 3", 2, 3)]
    [InlineData("1 2 1? 2?", 1, 2)]
    [InlineData("1 2 1? 2?", 2, 3)]
    [InlineData("1 2 1 4", 1, 3)]
    [InlineData("1 2 3 4?", 1, 2)]
    [InlineData("1 2 1? 2? 5", 2, 4)]
    [InlineData("1 2 2? 1?", null, 2)]
    [InlineData("1 2 3? 1?", 1, 2)]
    public void The_next_box_prefers_a_colour_that_is_not_showing(string boxes, int? leaving, int expected) =>
        Assert.Equal(expected, BoxRules.NextBox(Boxes(boxes), 2, leaving));

    /// <summary>
    /// In "1 1 1*" the started box lies beyond the two open ones, so index 0 wins.
    /// </summary>
    [Theory]
    [InlineData("1 1* 1", 1)]
    [InlineData("1 1 1*", 0)]
    [InlineData("1*** 2 1", BoxRules.None)]
    public void A_screw_prefers_the_working_box_that_is_being_filled(string boxes, int expected) =>
        Assert.Equal(expected, BoxRules.BoxFor(Boxes(boxes), 2, 1));

    /// <summary>
    /// All five holes must be full before a level is lost. A full box counts as already replaced:
    /// "1*** 2 3" brings in colour 3, which a waiting screw matches, while "1*** 2 5 3" brings in
    /// 5, which none does.
    /// </summary>
    [Theory]
    [InlineData("1 2 3", "3333", false)]
    [InlineData("1 2 3", "33333", true)]
    [InlineData("1** 2 3", "33331", false)]
    [InlineData("1*** 2 3", "44443", false)]
    [InlineData("1*** 2 5 3", "44443", true)]
    public void A_level_is_lost_when_no_waiting_screw_has_a_box_in_sight(string boxes, string holes, bool lost) =>
        Assert.Equal(lost, BoxRules.IsLost(Boxes(boxes), 2, Colors(holes), 5));

    /// <summary>
    /// In "3 3? 4 5?" indexes 1 and 3 trade colours, giving 3543. The extra box makes a third
    /// position count as open.
    /// </summary>
    [Theory]
    [InlineData("3 3 3? 5?", false, "3335")]
    [InlineData("3 3? 4 5?", false, "3543")]
    [InlineData("3? 3 4 5?", false, "5343")]
    [InlineData("1 2 1? 2? 4?", true, "12421")]
    public void Only_drawn_boxes_are_swapped_to_open_on_different_colours(string words, bool extraBox, string expected)
    {
        var boxes = Boxes(words);
        BoxRules.SpreadFirstColors(boxes, extraBox);
        Assert.Equal(Colors(expected), boxes.Select(box => box.ColorIndex));
    }

    /// <summary>
    /// Three exposed screws and a queued box are both needed: in "1112222" colour 2 has four screws
    /// but no box, so 1 is chosen.
    /// </summary>
    [Theory]
    [InlineData("111222", "12", 2)]
    [InlineData("1112222", "13", 1)]
    [InlineData("1122", "12", null)]
    [InlineData("111", "2", null)]
    public void The_rainbow_colour_can_spare_three_screws_and_a_queued_box(string exposed, string queue, int? expected) =>
        Assert.Equal(expected, ColorRules.ChooseRainbowColor(Colors(exposed), Colors(queue)));

    [Fact]
    public void Drawing_gives_every_open_box_three_screws_of_an_allowed_colour()
    {
        var block = new LevelConfig.BlockData();
        block.Screws.AddRange(Colors("333333000000").Select(color => new LevelConfig.ScrewData(color, default, default)));
        // Zero marks a colour still to be drawn, for boxes and screws alike.
        List<int> boxes = [3, 3, 0, 0];

        var drawn = ColorRules.Draw([block], boxes, 0, [1, 2, 3, 4, 6, 7, 8, 9, 10], 5, new Random(1).Next);

        Assert.Equal([3, 3, 3, 5], boxes);
        Assert.Equal([2, 3], drawn.Order());
        // Four boxes of three seats need twelve screws: nine of colour 3 and three of colour 5.
        Assert.Equal(Colors("333333333555"), block.Screws.Select(screw => screw.ColorIndex).Order());
    }

    [Fact]
    public void Displayed_levels_map_to_the_same_files_everywhere()
    {
        int[] levels = [35, 36, 223, 224, 225, 226, 227, 235, 264, 327, 413, 476];
        // Levels may share a file: 225 and 413 both map to 116.
        Assert.Equal(
            [35, 223, 36, 125, 116, 187, 138, 106, 10028, 20222, 116, 125], levels.Select(FakeLevelTransform.FileOfLevel));
        Assert.Equal(3008, FakeLevelTransform.FileOfChallengeDay(new DateTime(2000, 1, 1)));
        Assert.Equal(
            [2, 6, 12, .. Enumerable.Range(43, 178), .. Enumerable.Range(10027, 16), 10221, 10223, 20222],
            FakeLevelTransform.AllFiles.Where(FakeLevelTransform.IsOldFile));
    }
}
