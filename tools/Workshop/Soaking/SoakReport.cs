namespace Brelvanto.Workshop;

/// <summary>How far one seed came.</summary>
public sealed class SoakReport
{
    /// <summary>The name of every panel that the game has.</summary>
    public static IEnumerable<string> AllPanels => typeof(BasePanel).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BasePanel)) && !type.IsAbstract).Select(type => type.Name).Order();

    public int Seed { get; init; }

    public double Minutes { get; set; }

    public HashSet<string> Panels { get; } = [];

    /// <summary>The occasions for which something was paid.</summary>
    public HashSet<string> Rewards { get; } = [];

    /// <summary>Entries of the books that a change of a balance settled.</summary>
    public int EntriesSettled { get; set; }

    public HashSet<int> LevelFiles { get; } = [];

    public int LevelsBegun { get; set; }

    public int LevelsWon { get; set; }

    /// <summary>Null for a clean run.</summary>
    public FaultKind? Fault { get; set; }

    /// <summary>What went wrong, and the last things that the player did.</summary>
    public string Account { get; set; } = "";
}
