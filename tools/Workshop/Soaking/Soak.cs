namespace Brelvanto.Workshop;

/// <summary>One seed's run: an impatient player on a drawn save, with every check looking on after each frame.</summary>
public sealed class Soak
{
    private const int DiaryLength = 60;

    /// <summary>What the game logs as it asks for a rewarded advertisement.</summary>
    private const string RewardedRequest = "showReward";

    private readonly Queue<string> diary = [];
    private readonly ScrewCensus screws = new();
    private readonly DeadEndWatch deadEnds = new();
    private readonly LeftoverWatch leftovers = new();
    private readonly RewardBooks rewards;
    private readonly ImpatientPlayer? player;
    private readonly SoakReport report;
    private List<BasePanel> openPanels = [];
    private GameManager? level;
    private string lastNote = "";
    private long frames, sixtieths;

    public Soak(int seed)
        : this(new GameRun(seed), seed)
    {
        var dice = new Random(seed);
        StartingSaves.Draw(Run, dice);
        player = new ImpatientPlayer(Run, dice, Note);
    }

    /// <summary>Looks on while a script plays the run; see <see cref="Follow"/>.</summary>
    public Soak(GameRun run, int seed = 0)
    {
        report = new SoakReport { Seed = seed };
        Run = run;
        Run.ExpectedErrors.Add("The advertising SDK is out of order.");
        rewards = new RewardBooks(report, Note);
        Run.Stepped += Inspect;
    }

    public GameRun Run { get; }

    private TimeSpan Played => TimeSpan.FromSeconds(sixtieths / 60.0);

    /// <summary>Plays that many minutes of game time, or up to the first fault.</summary>
    public SoakReport Play(double minutes) => Follow(() =>
    {
        player!.Launch();
        while (Played.TotalMinutes < minutes)
        {
            // A back key or a restart could lead out of a dead end before it has been recognised as one.
            if (deadEnds.IsSuspicious)
                Run.Step();
            else
                player.Act(mayRestart: !deadEnds.IsStandingStill);
        }
    });

    /// <summary>Looks on while the script plays, up to the first fault, and closes the books when it ends.</summary>
    public SoakReport Follow(Action play)
    {
        try
        {
            using (Run)
            {
                play();
                rewards.Close();
            }
        }
        catch (Exception error)
        {
            report.Fault = (error as SoakFault)?.Kind ?? FaultKind.Error;
            report.Account = string.Join(Environment.NewLine, [error is SoakFault ? error.Message : $"{error}", .. diary]);
        }

        report.Minutes = Played.TotalMinutes;
        return report;
    }

    private void Inspect()
    {
        frames++;
        sixtieths += Run.Slowness;
        Run.RaiseErrors();
        int adsAsked = Run.Lines.Count(line => line.EndsWith(RewardedRequest, StringComparison.Ordinal));
        Run.Lines.Clear();
        RecordReach();
        rewards.Check(adsAsked);
        if (frames % ScrewCensus.FramesApart == 0)
            screws.Check();
        if (frames % DeadEndWatch.FramesApart == 0)
            deadEnds.Check();
        if (frames % LeftoverWatch.FramesApart == 0)
            leftovers.Check();
    }

    private void RecordReach()
    {
        if (GameManager.instance is { } game && game != level)
        {
            level = game;
            report.LevelsBegun++;
            report.LevelFiles.Add(GameManager.GetLevelDataIndex());
            Note($"[level {GameEntry.Data.LevelIndex}, file {GameManager.GetLevelDataIndex()}]");
        }

        if (GameEntry.UI.OpenPanels.SequenceEqual(openPanels))
            return;
        report.LevelsWon += GameEntry.UI.OpenPanels.Except(openPanels).Count(panel => panel is GameWinPanel);
        openPanels = [.. GameEntry.UI.OpenPanels];
        var names = openPanels.ConvertAll(panel => panel.GetType().Name);
        report.Panels.UnionWith(names);
        Note($"[{SceneLoader.ActiveScene}: {string.Join(", ", names)}]");
    }

    private void Note(string what)
    {
        if (what == lastNote)
            return;
        lastNote = what;
        diary.Enqueue($@"  {Played:h\:mm\:ss\.ff} {what}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }
}
