/*
 * Reads every level file of the curriculum once, builds its puzzle and grades it, and lets the
 * tests share the result. They check that each level can be won, that difficulty follows its plan,
 * that models and screws suit a touch screen, and that the pictures named in the files exist. The
 * list keeps the order of the curriculum, which the test of difficulty relies on.
 */
namespace Brelvanto.Tests;

/// <summary>The committed level files, held to what the workshop promises of them.</summary>
public sealed class LevelFileTests
{
    /// <summary>
    /// Loaded by the first test that asks. The work runs in parallel, but the results stay in
    /// order. A missing file throws here, and the lazy value keeps that failure, so all the tests
    /// that use it fail together.
    /// </summary>
    private static readonly Lazy<List<Loaded>> Files = new(() =>
    [
        .. from order in Curriculum.Orders.AsParallel().AsOrdered()
           let level = LevelReader.Parse(File.ReadAllText(Assets.Locate($"Game/LevelData/{order.File}", ".json")!))
           let puzzle = new Puzzle(level)
           select new Loaded(order, level, puzzle, Grade.Of(puzzle, level)),
    ]);

    private sealed record Loaded(LevelOrder Order, LevelConfig.LevelData Level, Puzzle Puzzle, Grade Grade);

    [Fact]
    public void Every_file_is_winnable_however_it_is_set_up()
    {
        // Both sides are sorted and compared as lists, so a file that is missing, left over or
        // ordered twice shows up.
        Assert.Equal(FakeLevelTransform.AllFiles.Order(), Files.Value.Select(file => file.Order.File).Order());
        Assert.Empty(
            from file in Files.Value.AsParallel()
            let fault = Proof.Fault(file.Puzzle, file.Level, file.Order.GetsRainbowScrews)
            where fault is not null
            select $"{file.Order.File}: {fault}");
        Assert.True(Files.Value.Count(file => file.Level.boxes.Contains(ColorRules.Open)) >= 30);
    }

    [Fact]
    public void Difficulty_keeps_to_its_band_peaks_every_fifth_level_and_rewards_care()
    {
        Assert.All(Files.Value, file => Assert.True(file.Order.Band.Holds(file.Grade), file.Grade.Line(file.Order)));
        Assert.All(Files.Value.Where(file => file.Order.IsDeep), file => Assert.True(file.Grade.Careful > file.Grade.Casual));
        // The first 220 levels make 44 waves of five. The last of each must have the lowest casual
        // grade of its wave; a tie passes.
        Assert.All(Files.Value.Take(220).Chunk(5), wave =>
            Assert.Equal(wave.Min(file => file.Grade.Casual), wave[^1].Grade.Casual));
    }

    [Fact]
    public void Models_have_depth_and_screws_large_enough_to_tap()
    {
        Assert.All(Files.Value.Where(file => file.Order.IsDeep), file =>
            Assert.True(file.Puzzle is { HasDepth: true, HasScrewsAllRound: true }));
        Assert.All(Files.Value.Select(file => file.Level), level =>
        {
            const float PixelsPerUnit = 48, StartingZoom = 0.94f;
            var scale = level.baseScrewScale * level.baseScale * StartingZoom;
            // The head's diameter in units times 48 must come to at least 22 pixels, so the scaled
            // diameter may not fall below about 0.46.
            Assert.True(2 * ScrewGeometry.HeadRadius * scale * PixelsPerUnit >= 22);
            // A block that names a parent is judged by the parent's screws, so it may have none
            // itself. A block without one must have its own.
            Assert.All(level.blocks, block =>
                Assert.NotEmpty((block.pBlockIdx == "" ? block : level.blocks[int.Parse(block.pBlockIdx)]).Screws));
        });
    }

    [Fact]
    public void Every_picture_that_a_level_needs_exists()
    {
        var blocks = Files.Value.SelectMany(file => file.Level.blocks).ToList();
        string[] paths =
        [
            .. Files.Value.Select(file => $"Game/Thumbnail/{file.Order.File}"),
            .. blocks.SelectMany(block => block.decals).Select(decal => "Game/BlockDecal/" + decal.tex),
            .. blocks.Where(block => block.Mtype is not null).SelectMany(block => block.Materials[0].Split('|'))
                .Select(name => "Game/Texture/" + name),
        ];
        Assert.All(paths.Distinct(), path => Assert.NotNull(Assets.FindTexture(path)));
    }
}
