using System.Globalization;

namespace Brelvanto.Tests;

public class LevelStartTests : BoardTest
{
    private const int TaskLevel = 13;

    [Theory]
    [InlineData("11233", "111111 222 333333", 3)]
    [InlineData("1123", "111111 222 333", 3)]
    [InlineData("12", "111 222", 0)]
    public void Rainbow_screws_take_only_a_colour_that_can_spare_them(string boxes, string planks, int rainbows)
    {
        Start(Board(boxes, planks), TaskLevel);

        Assert.Equal(rainbows, Game.GetScrews().Count(screw => screw.isRainbow));
        int counted = boxes.Length * 3 - rainbows;
        Assert.Equal($"0/{counted}", Game.screwNumText.Text);
        Player.Win();
        Assert.Equal((rainbows, 1f, $"{counted}/{counted}"),
            (Game.rainbowScrewCount, Game.CompletePercent, Game.screwNumText.Text));
    }

    [Fact]
    public void The_rainbow_screws_of_a_won_level_outlive_a_kill_on_its_panel()
    {
        Start(Board("11233", "111111 222 333333"), TaskLevel);
        Player.Win();
        Run.Wait(2);

        using var next = Run.AfterKill().StartBare();
        Assert.Equal((TaskLevel + 1, true), (Data.LevelIndex, Data.IsGetRainbowScrew));
    }

    /// <summary>
    /// The board still takes taps in the second between the last box leaving and the win, and a hammer taken up while
    /// the last screws fly still strikes.
    /// </summary>
    [Theory]
    [InlineData("tap", 0.6f)]
    [InlineData("hammer", 0.5f)]
    public void A_rainbow_screw_taken_after_the_last_box_has_left_counts_for_the_win(string way, float after)
    {
        Start(Board("11233", "111111 222 333333"), TaskLevel);
        Tap("00");
        TapAndSettle("111111");
        Tap("222333");
        if (way == "hammer")
            Run.Tap(Game.GameUI.hammer);
        Run.WaitUntil(() => Game.boxes.Count == 0);
        Run.Wait(after);
        if (way == "tap")
        {
            Tap("0");
        }
        else
        {
            Run.Tap(Camera.Main!.WorldToScreen(Game.GetBlocks().First(block => block.Screws.Count > 0).Node.Position).XY());
            Assert.True(Game.hammerAnimate);
        }

        Run.WaitFor<GameWinPanel>();
        Run.Wait(1);
        Assert.Equal((3, true), (Game.rainbowScrewCount, Data.IsGetRainbowScrew));
    }

    /// <summary>
    /// The screws take taps from the moment the intro ends, before the counter is brought down to the row of holes and
    /// slides in from beyond the right edge. On a screen taller than 9:16 the row stands lower than the counter's first place.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f)]
    [InlineData(540, 960, 0.9f)]
    [InlineData(1080, 2400, 0f)]
    [InlineData(1080, 2400, 0.5f)]
    [InlineData(1080, 2400, 1.3f)]
    [InlineData(450, 1000, 0f)]
    [InlineData(200, 1800, 0f)]
    public void A_rainbow_screw_tapped_at_any_moment_of_the_counters_entry_lands_on_it(int width, int height, float afterIntro)
    {
        (Run.Host.ScreenWidth, Run.Host.ScreenHeight) = (width, height);
        LevelPlayer.Enter(Run, TaskLevel, () => Supply(Board("11233", "111111 222 333333"), TaskLevel));
        Run.WaitUntil(() => GameManager.instance is { startAnimaPlaying: false } && !SceneChangePanel.IsChanging);
        Run.Wait(afterIntro);
        var screw = Game.GetScrews().First(each => each.isRainbow && each.CheckScrewCanOut());
        Run.Tap(new ScrewFinder(Run, Game).Reveal(screw)!.Value);
        Assert.True(screw.IsAnimate);
        var landing = Vector2.Zero;
        while (screw.Exists())
        {
            landing = Camera.Main!.WorldToScreen(screw.Node.Position).XY();
            Run.Step();
        }

        Run.Wait(1);
        var counter = Game.GameUI.rainbowScrew.ScreenRect();
        Assert.True(counter.Contains(landing), $"the screw came down at {landing}, the counter stands at {counter}");
        Assert.Equal(1, Game.rainbowScrewCount);
    }

    /// <summary>
    /// The three are tapped as soon as the level takes taps, so that the last lands before the counter has come in from
    /// beyond the right edge.
    /// </summary>
    [Fact]
    public void The_tick_of_three_rainbow_screws_taken_at_once_loops_round_its_counter()
    {
        LevelPlayer.Enter(Run, TaskLevel, () =>
        {
            Supply(Board("11233", "111111 222 333333"), TaskLevel);
            Data.Item1Num = Data.Item2Num = Data.Item3Num = 9;
        });
        Run.WaitUntil(() => GameManager.instance is { startAnimaPlaying: false } && !SceneChangePanel.IsChanging);
        foreach (var screw in Game.GetScrews().Where(screw => screw.isRainbow).ToList())
        {
            Run.Tap(Camera.Main!.WorldToScreen(screw.topPos.Position).XY());
            Assert.True(screw.IsAnimate, "a rainbow screw did not answer its tap");
        }

        var ui = Game.GameUI;
        var frames = new List<(float CounterX, float Stray)>();
        for (var frame = 0; frame < 300; frame++)
        {
            Run.Step();
            if (ui.screwDone.LocalScale.X > 0)
                frames.Add((ui.rainbowScrew.AnchoredPosition.X, Vector2.Distance(ui.screwDone.ScreenCenter(), ui.rainbowScrew.ScreenCenter())));
        }

        // Only once the counter stands in its place: on the way in the tick rides on it.
        var rest = ui.rainbowScrew.AnchoredPosition.X;
        var worst = frames.Where(each => Math.Abs(each.CounterX - rest) < 0.5f).Max(each => each.Stray);
        Assert.Equal(3, Game.rainbowScrewCount);
        var counter = ui.rainbowScrew.ScreenRect();
        Assert.True(worst < counter.Width, $"the tick strayed {worst} from the middle of its counter, which is {counter.Width} wide");
    }

    [Fact]
    public void A_rebuilt_level_starts_clean()
    {
        var board = Board("123", "111 222 333");
        board.blocks[1].pBlockIdx = "0";
        Start(board);
        TapAndSettle("1113");

        Game.ResetLevel();
        var again = new LevelPlayer(Run);

        Assert.Equal("0/9", Game.screwNumText.Text);
        Assert.Single(Game.blockGroups);
        again.Win();
    }

    /// <summary>The rainbow counter of a rebuilt task level shows none of its screws taken, as when the level first began.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_rebuilt_task_level_shows_no_rainbow_screw_taken(int taken)
    {
        Start(Board("11233", "111111 222 333333"), TaskLevel);
        var ui = Game.GameUI;
        var fresh = (ui.screwText.Active, ui.screwDone.LocalScale.X, ui.screwDone.AnchoredPosition);
        foreach (var screw in Player.Pinning.Where(screw => screw.isRainbow).Take(taken).ToList())
            Player.Tap(screw);
        Run.Wait(4);
        Assert.Equal(taken, Game.rainbowScrewCount);

        Game.ResetLevel();
        _ = new LevelPlayer(Run);

        Assert.Equal(3, Game.GetScrews().Count(screw => screw.isRainbow));
        Assert.Equal(0, Game.rainbowScrewCount);
        Assert.Equal(fresh, (ui.screwText.Active, ui.screwDone.LocalScale.X, ui.screwDone.AnchoredPosition));
    }

    [Fact]
    public void The_bar_takes_no_tap_before_it_can_be_seen()
    {
        LevelPlayer.Enter(Run, PlainLevel, () => Supply(Board("123", "111 222 333")));
        Run.WaitUntil(() => GameManager.instance is { startAnimaPlaying: false } && !SceneChangePanel.IsChanging);
        var bar = World.FindFirst<GameUI>()!;
        Assert.Equal(0, bar.Require<CanvasGroup>().Alpha);

        Run.Tap(bar.Node.Find("Top/Setting")!);
        Assert.Null(World.FindFirst<SettingInGamePanel>());
    }

    /// <summary>A block that heads a group and falls with another would fall on its own, or leave a member hanging.</summary>
    [Fact]
    public void A_block_may_fall_only_with_the_head_of_a_group()
    {
        var board = Board("123", "111 222 333");
        board.blocks[1].pBlockIdx = board.blocks[2].pBlockIdx = "0";
        Assert.Null(LevelValidator.FindProblem(board));

        board.blocks[2].pBlockIdx = "1";
        Assert.Equal("block 2 falls with block 1, which falls with another block", LevelValidator.FindProblem(board));
    }

    /// <summary>A link to a block that the file does not hold is ignored, and leaves the block free to head a group.</summary>
    [Fact]
    public void A_block_whose_parent_is_missing_loads_ungrouped_and_may_still_head_a_group()
    {
        var board = Board("123", "111 222 333");
        (board.blocks[0].pBlockIdx, board.blocks[1].pBlockIdx) = ("9", "0");
        Start(board);

        var (head, member) = (Game.blocks[0], Game.blocks[1]);
        Assert.Null(head.lpBlock);
        Assert.Equal([head, member], Game.blockGroups[head]);

        TapAndSettle("111");
        Assert.Null(head.rb);
        TapAndSettle("222");
        Assert.NotNull(head.rb);
        Tap("333");
        Run.WaitFor<GameWinPanel>();
    }

    [Theory]
    [InlineData("\"blocks\"", "blocks", "not level JSON")]
    [InlineData("\"blocks\"", "\"Blocks\"", "no screws")]
    [InlineData("Box_", "Blob_", "no block shape")]
    [InlineData("\"ColorIndex\":1", "\"ColorIndex\":2", "colour 2 has 6 screws for 3 seats")]
    [InlineData("\"ColorIndex\":1", "\"ColorIndex\":11", "colour 11 does not exist")]
    public void A_bad_file_is_logged_and_leads_home_with_progress_untouched(string sound, string broken, string problem)
    {
        Run.ExpectedErrors.Add("cannot be played");
        LevelPlayer.Enter(Run, PlainLevel, () =>
            Assets.TextOverrides[LevelFiles.PathOf(PlainLevel)] = LevelWriter.Write(Board("12", "111 222"))
                .Replace(sound, broken));

        Run.WaitUntil(() => GameManager.instance?.badLevelNotice.Active == true);
        Run.Tap(Screen.Size / 2);

        Assert.Equal(SceneChangePanel.HomeScene, Run.WaitFor<SceneChangePanel>().nowSceneName);
        Assert.Contains(Run.Lines, line => line.Contains($"Game/LevelData/{PlainLevel}") && line.Contains(problem));
        Assert.Equal(PlainLevel, Data.LevelIndex);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_shipped_level_is_won_in_perspective_and_with_the_free_box(bool perspective, bool freeBox)
    {
        var player = LevelPlayer.Start(Run, 14, () =>
        {
            Data.UsePerspective = perspective;
            Data.FreeBoxTime = Run.Now.AddMinutes(freeBox ? 10 : -10);
        });

        Assert.Equal((!perspective, freeBox ? 3 : 2), (Camera.Main!.Orthographic, Game.avaliableBoxCount));
        player.Win();
    }

    /// <summary>
    /// Where the clocks go back, the minutes after a free box has ended read earlier on the clock's face than its end: a
    /// level started then is not given the box again.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-10-25 01:55", "2026-10-25 02:01")]
    [InlineData("America/New_York", "2026-11-01 00:55", "2026-11-01 01:01")]
    [InlineData("Australia/Sydney", "2026-04-05 01:55", "2026-04-05 02:01")]
    [InlineData("Australia/Lord_Howe", "2026-04-05 01:25", "2026-04-05 01:31")]
    public void A_free_box_ended_before_the_clocks_go_back_is_not_given_again_in_the_repeated_hour(
        string zone, string taken, string started)
    {
        using var moved = TimeZone.In(zone);
        LevelPlayer.Start(Run, 14, () =>
        {
            Run.Now = DateTime.Parse(taken, CultureInfo.InvariantCulture);
            new Reward(FreeBox: true).Credit();
            Run.Now = DateTime.Parse(started, CultureInfo.InvariantCulture);
        });

        Assert.Equal(2, Game.avaliableBoxCount);
    }

    [Fact]
    public void The_deadlock_checker_finds_a_ring_in_the_level_asked_for_and_restores_the_level_number()
    {
        const int Shown = 40;
        Run.ExpectedErrors.AddRange(["[Deadlock Detected]", "[OK]"]);
        Start("12", "111 222");
        Supply(Ring(), Shown);
        var profile = Directory.CreateTempSubdirectory();
        Run.Host.ProfileFolder = profile.FullName;
        foreach (int level in new[] { Shown, PlainLevel - 1 })
        {
            LevelCheck.StartCheck(level, once: true, writeToFile: true);
            Run.WaitUntil(() => !LevelCheck.IsChecking);
            Assert.Equal(PlainLevel, Data.LevelIndex);
        }

        Assert.Contains(Run.Lines, line => line.Contains($"[Deadlock Detected] Level {Shown},"));
        Assert.Contains(Run.Lines, line => line.Contains($"[OK] Level {PlainLevel - 1} has no deadlocks."));
        string report = File.ReadAllText(profile.GetFiles("Deadlock_*.txt").Single().FullName);
        Assert.StartsWith($"[Deadlock Detected] Level {Shown},", report);
        profile.Delete(recursive: true);
    }

    [Fact]
    public void The_deadlock_checker_goes_on_in_the_log_and_gives_the_level_back_when_its_report_cannot_be_written()
    {
        Run.ExpectedErrors.AddRange(["[Deadlock Detected]", "Deadlock_", "cannot be played"]);
        Start("12", "111 222");
        Supply(Ring(), 40);
        Supply(Board("12", "111 222 222"), 41);

        // A file stands where the profile folder should be. The check goes on in the log, up to the level that stops it.
        var taken = Path.GetTempFileName();
        Run.Host.ProfileFolder = taken;
        LevelCheck.StartCheck(40, once: false, writeToFile: true);
        Run.TryWaitUntil(() => !LevelCheck.IsChecking, within: 20);
        File.Delete(taken);

        Assert.Equal((PlainLevel, false), (Data.LevelIndex, LevelCheck.IsChecking));
        Assert.Contains(Run.Lines, line => line.Contains("Level 41 cannot be played"));
    }

    [Fact]
    public void The_deadlock_checker_reports_a_level_that_cannot_be_played()
    {
        const int Bad = 39;
        Run.ExpectedErrors.Add("cannot be played");
        Start("12", "111 222");
        Supply(Board("12", "111 222 222"), Bad);
        var profile = Directory.CreateTempSubdirectory();
        Run.Host.ProfileFolder = profile.FullName;

        LevelCheck.StartCheck(Bad, once: false, writeToFile: true);
        Run.WaitUntil(() => !LevelCheck.IsChecking, within: 60);
        var reports = profile.GetFiles("Deadlock_*.txt").Select(file => File.ReadAllText(file.FullName)).ToList();
        profile.Delete(recursive: true);

        Assert.Equal(PlainLevel, Data.LevelIndex);
        Assert.Contains($"Level {Bad} cannot be played", Assert.Single(reports));
    }

    /// <summary>
    /// The front plank has no screw of its own and falls with the back plank. The middle plank's screws wait for it, and so
    /// for the back plank's screws, which wait for the middle plank: no screw can ever leave.
    /// </summary>
    [Fact]
    public void The_deadlock_checker_finds_a_ring_through_a_blocker_that_falls_with_its_group()
    {
        var board = Board("12", "111  222");
        board.blocks[1].WorldPos = board.blocks[0].WorldPos - Vector3.UnitZ * 0.7f;
        board.blocks[2].WorldPos = board.blocks[0].WorldPos + Vector3.UnitZ * 0.7f;
        board.blocks[1].pBlockIdx = "2";
        Start(board);
        Assert.DoesNotContain(Game.GetScrews(), screw => screw.CheckScrewCanOut());

        var groups = LevelCheck.FindDeadlocks(LevelCheck.MapBlockedScrews(Game.GetBlocks()));

        var (middle, back) = (Game.blocks[0], Game.blocks[2]);
        Assert.Contains(groups, group =>
            group.Any(screw => screw.ParentBlock == middle) && group.Any(screw => screw.ParentBlock == back));
    }

    /// <summary>Two planks whose screws hold each other: the front plank's screws point backwards.</summary>
    private static LevelConfig.LevelData Ring()
    {
        var ring = Covering(Board("12", "111 222"), cover: 1, covered: 0);
        ring.blocks[1].Screws.ForEach(screw => (screw.LocalPos.Z, screw.LocalRot.X) = (0.2f, 90));
        return ring;
    }
}
