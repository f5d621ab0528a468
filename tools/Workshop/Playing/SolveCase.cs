namespace Brelvanto.Workshop;

/// <summary>How the game sets up a level file for one game.</summary>
public enum Setup
{
    /// <summary>As the player first meets the file.</summary>
    Plain,

    /// <summary>As first met, while the free-box window is open, so that a third working box is there from the start.</summary>
    FreeBox,

    /// <summary>At the first displayed level from which the weekly tasks give it rainbow screws.</summary>
    Rainbow,

    /// <summary>As first met, with one of the seeded draws of the colours that the file leaves open.</summary>
    Draw,
}

/// <summary>One game to win: a level file, how it is set up, and for a draw its number.</summary>
public sealed record SolveCase(int File, Setup Setup, int Draw = 0)
{
    /// <summary>The first displayed level that carries rainbow screws; the weekly tasks open there.</summary>
    private const int TaskStartLevel = 12;

    /// <summary>The free-box window is still open for this long when the level starts.</summary>
    private static readonly TimeSpan FreeBoxLeft = TimeSpan.FromMinutes(10);

    /// <summary>The plain game and the draws share no seed, so that each draw is one of its own.</summary>
    public int Seed => Draw == 0 ? File : File * 100 + Draw;

    /// <summary>The first displayed level from the weekly tasks' on that plays the file; none for files that never return
    /// there (the first three, a few replaced in the endless pools, and the challenges).</summary>
    public static int? TaskLevelOf(int file)
    {
        // Both endless pools have come round in full long before the thousandth level.
        var shown = Enumerable.Range(TaskStartLevel, 1000)
            .FirstOrDefault(level => FakeLevelTransform.FileOfLevel(level) == file);
        return shown > 0 ? shown : null;
    }

    public static SolveCase? FromLine(string? line) =>
        line?.Split(' ') is [var file, var setup, var draw]
            ? new SolveCase(int.Parse(file), Enum.Parse<Setup>(setup), int.Parse(draw))
            : null;

    public string ToLine() => $"{File} {Setup} {Draw}";

    public override string ToString() => Setup switch
    {
        Setup.Plain => $"level file {File}",
        Setup.FreeBox => $"level file {File} with the free box",
        Setup.Rainbow => $"level file {File} at level {TaskLevelOf(File)}, with rainbow screws",
        _ => $"level file {File}, draw {Draw}",
    };

    public LevelPlayer Start(GameRun run) => Setup switch
    {
        Setup.Rainbow => LevelPlayer.Start(
            run, TaskLevelOf(File) ?? throw new InvalidOperationException("It gets no rainbow screws.")),
        Setup.FreeBox => LevelPlayer.StartFile(run, File, () => GameEntry.Data.FreeBoxTime = run.Now + FreeBoxLeft),
        _ => LevelPlayer.StartFile(run, File),
    };

    /// <summary>Raises unless the game has set the level up as this case asks.</summary>
    public void CheckStart(LevelPlayer player)
    {
        var game = player.Game;
        string? fault = Setup switch
        {
            Setup.FreeBox when !game.extraBox || game.avaliableBoxCount != 3 =>
                $"It started with {game.avaliableBoxCount} working boxes.",
            Setup.Rainbow when player.Pinning.Count(screw => screw.isRainbow) is var rainbows and not ColorRules.RainbowScrews =>
                $"It got {rainbows} rainbow screws.",
            Setup.Draw when !game.boxes.Any(box => box.isRandomColorBox) => "No colour was drawn.",
            _ => null,
        };
        if (fault is not null)
            throw new InvalidOperationException(fault);
    }

    /// <summary>Raises when a won game has not collected all that this case asks, by the game's own counters.</summary>
    public void CheckEnd(LevelPlayer player)
    {
        if (Setup == Setup.Rainbow && player.Game.rainbowScrewCount != ColorRules.RainbowScrews)
            throw new InvalidOperationException($"It was won with {player.Game.rainbowScrewCount} rainbow screws collected.");
    }
}
