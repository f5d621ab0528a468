/*
 * Keeps the race in DataModule and plays the generated racers by the time that has passed.
 * StartStage marks the race as playing and lines the racers up; AdvanceRacers later catches up,
 * asking TakeOwedRolls how many chances each racer has earned and letting Roll turn them into
 * wins. CurTime, WaitProcessUpdateCd, TotalRate and TotalProcess share one index per racer. A loss
 * sets the state to Stop but leaves the wins in place, and RacePanel closes itself on that pair.
 */
namespace Brelvanto;

/// <summary>The stored side of the weekend race: its stages and the generated racers' progress. Entry 0 is the player.</summary>
public static class WeekendRace
{
    public const int WinsNeeded = 3;

    private const int Racers = DataModule.RacerCount;

    /// <summary>By stage: the key of its name and what winning it pays.</summary>
    public static readonly (string NameKey, Reward Prize)[] Stages =
    [
        ("RaceI", new(Coins: 20, Drills: 1)),
        ("RaceⅡ", new(Coins: 50, Drills: 1, Hammers: 1)),
        ("RaceⅢ", new(Coins: 100, Drills: 1, Hammers: 1, Brooms: 1)),
    ];

    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Window = TimeSpan.FromDays(3);

    private static DataModule Data => GameEntry.Data;

    public static RaceStates State
    {
        get => (RaceStates)Data.RaceState;
        set => Data.RaceState = (int)value;
    }

    public static bool RewardWaits => State == RaceStates.PlayerDone || Data.ExistLastReward;

    /// <summary>A racer has reached the finish and the player has not.</summary>
    public static bool IsLost => Data.TotalProcess is { } wins && wins[0] < WinsNeeded && wins.Max() >= WinsNeeded;

    /// <summary>
    /// AdvanceRacers checks this while a race is playing, which lets TakeOwedRolls and Roll read
    /// the arrays as non-null.
    /// </summary>
    public static bool IsWhole =>
        Data is
        {
            TotalProcess: not null,
            TotalName: not null,
            TotalRate: not null,
            CurTime: not null,
            WaitProcessUpdateCd: not null,
            RandomPos: not null,
        };

    public static void StartStage()
    {
        State = RaceStates.Playing;
        Data.TestRaceBeginTime = Clock.Now;
        LineUp();
        RacePanel.NeedResetData();
    }

    /// <summary>Draws lanes, and has every racer begin with a cooldown.</summary>
    public static void LineUp()
    {
        int[] lanes = [.. Enumerable.Range(0, Racers)];
        Rng.Source.Shuffle(lanes);
        Data.RandomPos = lanes;
        Data.CurTime = [.. Enumerable.Repeat(Clock.Now, Racers)];
        Data.WaitProcessUpdateCd = [.. Enumerable.Repeat(true, Racers)];
    }

    public static void FallBackToFirstStage()
    {
        Data.RaceProcess = 0;
        State = RaceStates.Stop;
    }

    /// <summary>Makes the rolls that the racers are owed, one for each whole minute waited.</summary>
    public static void AdvanceRacers()
    {
        if (State == RaceStates.Playing && !IsWhole)
        {
            Log.Warning("The saved race is incomplete and starts afresh.");
            FallBackToFirstStage();
            Data.TotalProcess = new int[Racers];
        }

        if (State == RaceStates.Stop && !Data.IsDuringRace && !Data.ExistLastReward)
        {
            FallBackToFirstStage();
        }

        // The state is read again before each racer, so a loss caused by racer 1 leaves the later
        // ones without rolls.
        for (int racer = 1; racer < Racers && State == RaceStates.Playing && Data.IsDuringRace; racer++)
        {
            Roll(racer, TakeOwedRolls(racer));
            if (IsLost)
            {
                FallBackToFirstStage();
            }
        }
    }

    /// <summary>
    /// A racer who has waited 10 minutes in cooldown gets no rolls, only the end of the cooldown.
    /// One who has waited 3.7 minutes out of cooldown gets 3, and the other 0.7 is dropped because
    /// the stamp moves to now.
    /// </summary>
    private static int TakeOwedRolls(int racer)
    {
        var (since, cooling) = (Data.CurTime!, Data.WaitProcessUpdateCd!);
        var waited = Week.Left(since[racer], Clock.Now);
        // A negative wait passes through, is stamped anew and earns 0 rolls; returning here would
        // hold the racer until the clock caught up.
        if (waited >= TimeSpan.Zero && waited < (cooling[racer] ? Cooldown : TimeSpan.FromMinutes(1)))
        {
            return 0;
        }

        Data.AssignArray(since, racer, Clock.Now, nameof(Data.CurTime));
        if (!cooling[racer])
        {
            return (int)Math.Clamp(waited.TotalMinutes, 0, Window.TotalMinutes);
        }

        Data.AssignArray(cooling, racer, false, nameof(Data.WaitProcessUpdateCd));
        return 0;
    }

    private static void Roll(int racer, int rolls)
    {
        var (wins, chance) = (Data.TotalProcess!, Data.TotalRate![racer]);
        // Stops once anyone, the player included, has 3 wins. A win does not cut the batch short:
        // its cooldown takes effect at the next TakeOwedRolls.
        for (; rolls > 0 && wins.Max() < WinsNeeded; rolls--)
        {
            if (Rng.Value <= chance)
            {
                Data.AssignArray(wins, racer, wins[racer] + 1, nameof(Data.TotalProcess));
                Data.AssignArray(Data.WaitProcessUpdateCd!, racer, true, nameof(Data.WaitProcessUpdateCd));
            }
        }
    }
}
