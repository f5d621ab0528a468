namespace Brelvanto;

/// <summary>
/// A developer's tool that builds levels one after another in the game scene and reports screws that block each other in
/// a ring. It takes displayed level numbers, and gives the player's own number back when it ends.
/// </summary>
public sealed class LevelCheck : Component
{
    public static LevelCheck? instance;

    private Routine? checkCoro;
    private bool start;
    private bool once;
    private bool writeToFile;
    private int startlevel = 2;
    private int? playersLevel;

    public static bool IsChecking => instance is { start: true } or { checkCoro: not null };

    /// <summary>A request while a check runs only stops that check.</summary>
    public static void StartCheck(int startLevel, bool once, bool writeToFile)
    {
        var check = instance = instance.OrNull() ?? new Node("LevelCheck") { Persistent = true }.Add<LevelCheck>();
        (check.start, check.once, check.writeToFile) = (true, once, writeToFile);
        check.startlevel = Math.Clamp(startLevel, 1, FakeLevelTransform.GetMaxLevel());
        check.playersLevel ??= GameEntry.Data.LevelIndex;
        if (GameManager.instance != null)
            return;

        GameEntry.Data.LevelIndex = check.startlevel;
        SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
    }

    public static void StopCheck() => instance?.End();

    /// <summary>The screws that something blocks, each with what is in its way.</summary>
    public static Dictionary<Screw, ScrewDeadlockData> MapBlockedScrews(IEnumerable<Block> blocks)
    {
        var map = new Dictionary<Screw, ScrewDeadlockData>();
        foreach (var (index, block) in blocks.Index())
        {
            foreach (var screw in block.Screws)
            {
                var data = new ScrewDeadlockData(index, block, [], []);
                if (screw.GetOverlapScrews(data.screws) | screw.GetOverlapBlocks(data.blocks))
                    map[screw] = data;
            }
        }

        return map;
    }

    public static List<List<Screw>> FindDeadlocks(Dictionary<Screw, ScrewDeadlockData> map) =>
        CycleSearch.FindGroups(map.Keys, screw => WaitsFor(screw, map));

    public static bool HasCycle(
        Screw current, Dictionary<Screw, ScrewDeadlockData> map, List<Screw> path, HashSet<Screw> visited) =>
        CycleSearch.HasCycle(current, screw => WaitsFor(screw, map), path, visited);

    public static string ListToString<T>(IEnumerable<T> items, Func<T, string>? toText = null) =>
        toText == null ? string.Join(",", items) : string.Join(",", items.Select(toText));

    protected override void OnUpdate()
    {
        // A check that an error ended gives the player's level back as well, unless another is asked for at once.
        if (checkCoro is { IsDone: true })
        {
            checkCoro = null;
            if (!start)
                End();
        }

        if (!start)
            return;

        start = false;
        StartIE();
    }

    protected override void OnQuit() => End();

    // A block in the way falls only with its group, so the screw waits for every screw that pins the group.
    private static IEnumerable<Screw> WaitsFor(Screw screw, Dictionary<Screw, ScrewDeadlockData> map) =>
        map.TryGetValue(screw, out var data)
            ? data.screws.Concat(data.blocks.SelectMany(FallsWith).Distinct().SelectMany(block => block.Screws))
            : [];

    private static List<Block> FallsWith(Block block)
    {
        int pinning = 0;
        return block.GetBlockGroup(ref pinning) ?? [block];
    }

    private void StartIE()
    {
        if (checkCoro != null)
            End();
        else
            checkCoro = StartRoutine(checkIE());
    }

    private void End()
    {
        start = false;
        checkCoro?.Stop();
        checkCoro = null;
        if (playersLevel is { } level)
            GameEntry.Data.LevelIndex = level;
        playersLevel = null;
    }

    private IEnumerator checkIE()
    {
        string reportFile = Path.Combine(World.Host.ProfileFolder, $"Deadlock_{Clock.Now:yyyy_MMdd_HHmm}.txt");
        int lastLevel = once ? startlevel : FakeLevelTransform.GetMaxLevel();
        yield return Wait.Until(() => GameManager.instance != null && !SceneChangePanel.IsChanging);
        for (int level = startlevel; level <= lastLevel && GameManager.instance is { } game; level++)
        {
            game.ResetLevel(level);
            if (game.badLevelNotice.Active)
            {
                // The game leaves a level that it cannot build, and the check ends with it.
                string stop = $"[Bad Level] Level {level} cannot be played; the check stops here.";
                Log.Error(stop);
                Write([stop], reportFile);
                break;
            }

            yield return Wait.Until(() => !game.startAnimaPlaying || game.IsDestroyed);
            if (!game.IsDestroyed)
                Report(level, MapBlockedScrews(game.GetBlocks()), reportFile);
        }

        End();
    }

    private void Report(int level, Dictionary<Screw, ScrewDeadlockData> map, string reportFile)
    {
        var groups = FindDeadlocks(map);
        if (groups.Count == 0)
        {
            if (once)
                Log.Error($"[OK] Level {level} has no deadlocks.");
            return;
        }

        List<string> lines = [$"[Deadlock Detected] Level {level}, Groups: {groups.Count}"];
        Log.Error(lines[0]);
        foreach (var (i, group) in groups.Index())
        {
            string blocks = ListToString(group.Select(screw => map[screw].blockIndex).Distinct());
            lines.Add($"    Level {level} Deadlock msg: Group {i + 1} - Count: {group.Count} , BlockIndexs: {blocks}");
            Log.Warning(lines[^1]);
        }

        Write(lines, reportFile);
    }

    /// <summary>Adds lines that were logged to the report. Once the report cannot be written, the log alone tells.</summary>
    private void Write(List<string> lines, string reportFile)
    {
        if (!writeToFile)
            return;

        try
        {
            File.AppendAllLines(reportFile, lines);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writeToFile = false;
            Log.Error($"The report {reportFile} cannot be written, so the check goes on in the log alone: {error.Message}");
        }
    }

    /// <summary>A blocked screw's own block, with its place in the level, and the screws and blocks in its way.</summary>
    public sealed record ScrewDeadlockData(int blockIndex, Block block, List<Screw> screws, List<Block> blocks);
}
