/*
 * Generates the racers of a stage and draws their lanes. Names, chances, wins and times are arrays
 * in Data that share one index, with the player at 0. PrepareRacers must run before UpdatePanel,
 * because it replaces missing or outdated racers and points curProcess at the wins that the
 * drawing reads. UpdatePanel then places the treasure and gathers the moves of all lanes in one
 * sequence.
 */
namespace Brelvanto;

public sealed partial class RacePanel
{
    private const int Racers = DataModule.RacerCount;
    private const float TrailLead = 18;

    /// <summary>Where a figure stands with 0 to 3 wins.</summary>
    public static readonly float[] xPos = [-121, 37.3f, 195.6f, 354];

    /// <summary>The heights of the lanes.</summary>
    public static readonly float[] yPos = [360, 177, -4, -186, -368];

    /// <summary>The next opening must generate new racers.</summary>
    public static bool resetData;

    /// <summary>For each generated racer, the chances from which its own is drawn.</summary>
    private static readonly float[][] nextRace =
        [[0.28f, 0.305f, 0.33f], [0.17f, 0.195f, 0.22f], [0.09f, 0.115f, 0.14f], [0.03f, 0.055f, 0.08f]];

    /// <summary>By racer. The children of each are its trail, its figure, and the labels of its name and wins.</summary>
    public RectNode[] slots = [];

    private int[] curProcess = [];
    /// <summary>
    /// Settles ties for the lead. Kept between redraws so that the treasure does not jump among
    /// tied lanes; drawn again with new racers, or when still null.
    /// </summary>
    private int[]? weights;
    private Sequence? run;

    private RectNode TreasureRow => (RectNode)treasureBtn.Node.Parent!;

    public static void NeedResetData() => resetData = true;

    /// <summary>Generates the racers of a new stage.</summary>
    public void GetRobot()
    {
        var names = new HashSet<string>();
        while (names.Count < Racers - 1)
        {
            names.Add(Rng.Pick(playerName));
        }

        PutInLane(TreasureRow, racer: 0);
        weights = DrawWeights();
        Data.TotalProcess = new int[Racers];
        Data.TotalName = [GameEntry.Localization.GetLanguageValueByKey("You"), .. names];
        Data.TotalRate = [0, .. nextRace.Select(Rng.Pick)];
        Data.CurTime = [.. Enumerable.Repeat(Clock.Now, Racers)];
    }

    /// <summary>
    /// No weight exceeds the player's, and MaxBy keeps the first of equals, so the player wins any
    /// tie for the lead.
    /// </summary>
    private static int[] DrawWeights() =>
        [int.MaxValue, .. Enumerable.Range(1, Racers - 1).Select(_ => Rng.Range(0, int.MaxValue))];

    /// <summary>
    /// RandomPos maps a racer to a lane; without it, racer 2 stands in lane 2.
    /// </summary>
    private static void PutInLane(RectNode row, int racer) =>
        row.AnchoredPosition = row.AnchoredPosition with { Y = yPos[Data.RandomPos?[racer] ?? racer] };

    private void PrepareRacers()
    {
        if (resetData)
        {
            GetRobot();
            resetData = false;
        }

        if (!WeekendRace.IsWhole)
        {
            Log.Warning("The saved race is incomplete and gets new racers.");
            WeekendRace.LineUp();
            GetRobot();
            // Follows GetRobot, which zeroes all wins. A waiting reward means the stage was won,
            // so the player gets the full wins back.
            Data.AssignArray(
                Data.TotalProcess!, 0, WeekendRace.RewardWaits ? WeekendRace.WinsNeeded : 0, nameof(Data.TotalProcess));
        }

        curProcess = Data.TotalProcess!;
    }

    private void UpdatePanel(bool entryRun)
    {
        if (rewards.Active)
        {
            return;
        }

        processText.Key = WeekendRace.Stages[Data.RaceProcess].NameKey;
        bool won = WeekendRace.RewardWaits;
        if (won || WeekendRace.State == RaceStates.Playing)
        {
            treasureBtn.Node.Child(0).Require<Image>().Sprite = treasures[Data.RaceProcess];
            imgLight.Active = claimBtn.Node.Active = won;
            goRaceBtn.Node.Active = !won && Data.IsDuringRace;
        }

        var tieBreak = weights ??= DrawWeights();
        // Wins are compared first and weights second: with wins of 1, 2 and 2, the heavier of
        // racers 1 and 2 leads.
        PutInLane(TreasureRow, Enumerable.Range(0, Racers).MaxBy(racer => (curProcess[racer], tieBreak[racer])));
        // An unfinished run would go on moving the same figures against the new one.
        run?.Stop();
        run = new Sequence(this);
        for (int racer = 0; racer < Racers; racer++)
        {
            DrawLane(racer, entryRun, run);
        }
    }

    private void DrawLane(int racer, bool entryRun, Sequence moves)
    {
        var slot = slots[racer];
        // The cap keeps the label and the index into xPos within the wins needed.
        int wins = Math.Min(curProcess[racer], WeekendRace.WinsNeeded);
        PutInLane(slot, racer);
        Advance((RectNode)slot.Child(0), TrailLead);
        Advance((RectNode)slot.Child(1), 0);
        var labels = slot.Child(2);
        labels.Child(1).Require<Label>().Text = $"{wins}/{WeekendRace.WinsNeeded}";
        if (racer > 0)
        {
            labels.Child(0).Require<Label>().Text = Data.TotalName?[racer] ?? "";
        }

        void Advance(RectNode part, float lead)
        {
            if (entryRun)
            {
                // An entry run starts from the position for no wins; any other redraw glides on
                // from where the part stands. With one win, the trail goes from -103 to 55.3.
                part.AnchoredPosition = part.AnchoredPosition with { X = xPos[0] + lead };
            }

            moves.At(0, part.TweenAnchoredX(xPos[wins] + lead, wins == 0 ? 0.1f : 1).Eased(Ease.InOutCubic));
        }
    }
}
