namespace Brelvanto;

/// <summary>
/// The typed view of the save. Each property is stored under its own name, so renaming one changes the save format.
/// Nothing is cached: an array read from a property is a copy that must be written back whole, and it is null while
/// its key is absent or damaged.
/// </summary>
public partial class DataModule : GameModule
{
    private const int MaxCount = 1_000_000_000;

    /// <summary>
    /// The calendar's last day has no next midnight; its reset stores the last moment that the saved text can hold, and
    /// no day comes after it.
    /// </summary>
    private static readonly DateTime LastStoredMoment = new(9999, 12, 31, 23, 59, 59);

    private readonly SavedValues saved = new();
    private int _challengeStartLevel = -1;

    /// <summary>The device's three-letter region code; empty until start-up has ended.</summary>
    public string currentRegion = "";
    public Vector2 canvasSize = new(1080, 1920);
    public int BannerStartLevel = 4;
    public int RaceStartLevel = 11;
    public int TaskStartLevel = 12;
    public int RankStartLevel = 16;

    /// <summary>The new balance minus the old one, as of the last write to <see cref="CoinNum"/>.</summary>
    public float CoinChangeDelta;
    public List<int> HardLevels = [];

    /// <summary>Fixed for the run at its first read; never reached by installs without the challenge calendar.</summary>
    public int ChallengeStartLevel
    {
        get
        {
            if (_challengeStartLevel < 0)
            {
                _challengeStartLevel = TestChallenge && OpenChallenge ? 21 : int.MaxValue;
            }

            return _challengeStartLevel;
        }
    }

    public override void Init()
    {
        UpdateDaily();
        HardLevels = [];
    }

    public override void Update()
    {
    }

    public override void Shutdown()
    {
        QuitGameTime = Clock.Now;
        Prefs.Save();
    }

    /// <summary>Resets the daily values once midnight has passed. Several missed days count as one.</summary>
    public void UpdateDaily()
    {
        if (Clock.Now <= DailyUpdateDay || DailyUpdateDay == LastStoredMoment)
        {
            return;
        }

        if (IsSigned == -1)
        {
            SignDay++;
        }

        var today = Clock.Today;
        DailyUpdateDay = today < DateTime.MaxValue.Date ? today.AddDays(1) : LastStoredMoment;
        RollNum = 0;
        IsSigned = 0;
        IsShopClicked = 0;
        IsPackClicked = 0;
        IsPackBuy = false;
        ActiveDays++;
    }

    /// <summary>Ends the race. Its standings are kept while a reward waits or the player has yet to see the result.</summary>
    public void ResetRace()
    {
        if (RaceState == (int)RaceStates.PlayerDone)
        {
            ExistLastReward = true;
            RaceState = (int)RaceStates.Stop;
        }

        if (!ExistLastReward && !Home.raceEnd)
        {
            RaceProcess = 0;
            RaceState = (int)RaceStates.Stop;
            TotalProcess = new int[RacerCount];
        }

        CurTime = [.. Enumerable.Repeat(Clock.Now, RacerCount)];
    }

    /// <summary>Gives every generated racer one chance to advance.</summary>
    public void UpdateRaceProcess()
    {
        if (TotalProcess is not { } wins || TotalRate is not { } rates)
        {
            return;
        }

        for (int racer = 1; racer < wins.Length; racer++)
        {
            float roll = Rng.Range(0f, 1f);
            if (roll <= rates[racer])
            {
                AssignArray(wins, racer, wins[racer] + 1, nameof(TotalProcess));
            }

            Log.Info($"{roll},{rates[racer]}");
        }
    }

    public bool IsTodayChallengeDone()
    {
        // A clock that has gone back into the month before finds this month in a later row until the calendar aligns.
        var today = Clock.Now;
        return MonthDate is { } months
            && Array.FindIndex(months, month => ChallengePanel.MonthDiff(month, today) == 0) is var row and >= 0
            && ChallengeMonthData is { } rows
            && rows[row][ChallengeCalendar.CellOf(today)];
    }

    /// <summary>Sets one element and stores the whole array under <paramref name="key"/>.</summary>
    public void AssignArray<T>(T[] array, int index, T value, string key)
    {
        array[index] = value;
        SavedValues.SetJson(key, array);
    }

    /// <summary>Sets one element of nested arrays and stores the outer array under <paramref name="key"/>.</summary>
    public void AssignArray<T>(Array array, T value, string key, params int[] indices)
    {
        SetArray(array, value, 0, indices);
        SavedValues.SetJson(key, array);
    }

    public static void SetArray(Array arr, object? val, int d, int[] idx)
    {
        if (d == idx.Length - 1)
        {
            arr.SetValue(val, idx[d]);
            return;
        }

        var inner = arr.GetValue(idx[d]) as Array ?? throw new ArgumentException($"Index {idx[d]} at dim {d} not array");
        SetArray(inner, val, d + 1, idx);
    }

    private int Count(string key) => saved.GetInt(key, 0, 0, MaxCount);
}
