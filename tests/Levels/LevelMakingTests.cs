namespace Brelvanto.Tests;

public sealed class LevelMakingTests
{
    [Fact]
    public void Subjects_are_many_and_return_seldom_and_late()
    {
        var orders = Curriculum.Orders;
        Assert.True(orders.DistinctBy(order => order.Subject).Count() >= 70);
        Assert.Distinct(orders.Take(35).Select(order => order.Subject));
        Assert.Distinct(orders.Select(order => (order.Subject, order.Variant % Recipe.Variants)));
        for (var level = 0; level + 21 <= FakeLevelTransform.LastLevel; level++)
            Assert.Distinct(orders.Skip(level).Take(21).Select(order => order.Subject));
    }

    [Fact]
    public void No_recipe_has_floating_parts_or_two_variants_alike() => Assert.Empty(
        from subject in Recipe.Subjects.AsParallel()
        from variant in Enumerable.Range(0, Recipe.Variants)
        from fault in Preview.Faults(subject, variant)
        select $"{subject} {variant}: {fault}");

    [Fact]
    public void The_same_order_gives_the_same_bytes()
    {
        var order = Curriculum.OrderOf(8);
        Assert.Equal(LevelWriter.Write(new LevelMaker(order).Make()), LevelWriter.Write(new LevelMaker(order).Make()));
    }

    [Fact]
    public void The_proof_refuses_a_level_whose_first_boxes_cannot_be_reached()
    {
        // Six free screws, none of which fits a working box, pin the lid over the six that do.
        var level = new LevelConfig.LevelData
        {
            boxes = [1, 2, 3, 4],
            blocks = [Slab(0, 1, 1, 1, 2, 2, 2), Slab(1, 3, 3, 3, 4, 4, 4)],
        };
        Assert.StartsWith("no win", Proof.Fault(new Puzzle(level), level, getsRainbowScrews: false));

        level.boxes.Reverse();
        Assert.Null(Proof.Fault(new Puzzle(level), level, getsRainbowScrews: false));
    }

    /// <summary>
    /// Rainbow screws are made of three screws in view of a colour whose box waits further back. Under the lid that the
    /// working boxes take whole there is none; with the free box, the box that waited for the lid's third colour works too.
    /// A box too few leaves three screws with nowhere to go.
    /// </summary>
    [Theory]
    [InlineData("4 3 2 1", false, null)]
    [InlineData("4 3 2", false, "its screws do not match its boxes")]
    [InlineData("4 3 2 1", true, "it gets no rainbow screws (draw, free box, rainbow: (, False, True))")]
    [InlineData("4 1 3 2", true, "it gets no rainbow screws (draw, free box, rainbow: (, True, True))")]
    public void The_proof_counts_the_boxes_and_tries_the_rainbow_and_free_box_set_ups_of_a_level(
        string boxes, bool getsRainbowScrews, string? fault)
    {
        var level = new LevelConfig.LevelData
        {
            boxes = [.. boxes.Split(' ').Select(int.Parse)],
            blocks = [Slab(0, 1, 1, 1, 2, 2, 2), Slab(1, 3, 3, 3, 4, 4, 4)],
        };

        Assert.Equal(fault, Proof.Fault(new Puzzle(level), level, getsRainbowScrews));
    }

    private static LevelConfig.BlockData Slab(float y, params int[] colors) => new()
    {
        BlockName = "Box_8x1x3",
        WorldPos = new Vector3(0, y, 0),
        Colors = [EColor.A1],
        Materials = ["D"],
        Screws = [.. colors.Select((color, i) => new LevelConfig.ScrewData(color, new Vector3(i - 2.5f, 0.5f, 0), default))],
    };

    /// <summary>
    /// A block whose named parent the file does not hold falls as the game builds it: on its own, or at the head of the
    /// blocks that name it. Here the lid names the block under it, so it cannot fall before that block's screws are out.
    /// </summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("9", "", null)]
    [InlineData("9", "0", "some screws can never leave")]
    public void The_proof_groups_blocks_under_a_missing_parent_as_the_game_does(string baseLink, string lidLink, string? fault)
    {
        var level = new LevelConfig.LevelData
        {
            boxes = [4, 3, 2, 1],
            blocks = [Plank(0, baseLink, 1, 1, 1, 2, 2, 2), Plank(1, lidLink, 3, 3, 3, 4, 4, 4)],
        };
        Assert.Null(LevelValidator.FindProblem(level));

        var found = Proof.Fault(new Puzzle(level), level, getsRainbowScrews: false);
        Assert.True(fault == null ? found == null : found?.StartsWith(fault) == true, $"the proof says: {found ?? "sound"}");

        static LevelConfig.BlockData Plank(float y, string parent, params int[] colors) => new()
        {
            BlockName = "Box_8x1x3",
            WorldPos = new Vector3(0, y, 0),
            WorldScale = Vector3.One,
            Colors = [EColor.A1],
            Materials = ["D"],
            pBlockIdx = parent,
            Screws = [.. colors.Select((color, i) => new LevelConfig.ScrewData(color, new Vector3(i - 2.5f, 0.5f, 0), default))],
        };
    }
}
