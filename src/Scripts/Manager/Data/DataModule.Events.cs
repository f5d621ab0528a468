using static Brelvanto.SavedValues;

namespace Brelvanto;

public partial class DataModule
{
    /// <summary>Entries of every race array; entry 0 is the player.</summary>
    public const int RacerCount = 5;

    /// <summary>Entries of every ranked-list array; entry 0 is the player.</summary>
    public const int RankRowCount = 10;

    /// <summary>The weekend race window is open.</summary>
    public bool IsDuringRace
    {
        get => GetBool(nameof(IsDuringRace), true);
        set => SetBool(nameof(IsDuringRace), value);
    }

    /// <summary>The race stage, 0 to 2.</summary>
    public int RaceProcess
    {
        get => saved.GetInt(nameof(RaceProcess), 0, 0, 2);
        set => Prefs.SetInt(nameof(RaceProcess), value);
    }

    /// <summary>A <see cref="RaceStates"/> value.</summary>
    public int RaceState
    {
        get => saved.GetInt(nameof(RaceState), (int)RaceStates.Stop, 0, 2);
        set => Prefs.SetInt(nameof(RaceState), value);
    }

    /// <summary>The reward of a finished race waits to be collected.</summary>
    public bool ExistLastReward
    {
        get => GetBool(nameof(ExistLastReward));
        set => SetBool(nameof(ExistLastReward), value);
    }

    /// <summary>Wins of each racer.</summary>
    public int[]? TotalProcess
    {
        get => saved.GetArray<int>(nameof(TotalProcess), RacerCount, wins => wins is >= 0 and <= MaxCount);
        set => SetJson(nameof(TotalProcess), value);
    }

    public string[]? TotalName
    {
        get => saved.GetArray<string>(nameof(TotalName), RacerCount, name => name != null);
        set => SetJson(nameof(TotalName), value);
    }

    /// <summary>Each racer's chance to advance.</summary>
    public float[]? TotalRate
    {
        get => saved.GetArray<float>(nameof(TotalRate), RacerCount, IsChance);
        set => SetJson(nameof(TotalRate), value);
    }

    /// <summary>When each racer was last given the chance to advance.</summary>
    public DateTime[]? CurTime
    {
        get => saved.GetArray<DateTime>(nameof(CurTime), RacerCount, IsPlausible);
        set => SetJson(nameof(CurTime), value);
    }

    /// <summary>The lane of each racer.</summary>
    public int[]? RandomPos
    {
        get => saved.GetArray<int>(nameof(RandomPos), RacerCount, lane => lane is >= 0 and < RacerCount);
        set => SetJson(nameof(RandomPos), value);
    }

    public bool[]? WaitProcessUpdateCd
    {
        get => saved.GetArray<bool>(nameof(WaitProcessUpdateCd), RacerCount, _ => true);
        set => SetJson(nameof(WaitProcessUpdateCd), value);
    }

    public TimeSpan RaceRemainingTime
    {
        get => saved.GetJson(nameof(RaceRemainingTime), TimeSpan.MinValue, _ => true);
        set => SetJson(nameof(RaceRemainingTime), value);
    }

    public DateTime TestRaceBeginTime
    {
        get => saved.GetDate(nameof(TestRaceBeginTime), Clock.Now);
        set => SetJson(nameof(TestRaceBeginTime), value);
    }

    /// <summary>The last time that the home screen's clock saw.</summary>
    public DateTime QuitGameTime
    {
        get => saved.GetDate(nameof(QuitGameTime), Clock.Now);
        set => SetJson(nameof(QuitGameTime), value);
    }

    /// <summary>
    /// <see cref="QuitGameTime"/> as the calendar of the zone that wrote it showed it: late on Sunday there may be Monday in
    /// a zone further east, and the weeks and race weekends are judged by the calendar that the player saw.
    /// </summary>
    public DateTime QuitGameTimeAsWritten =>
        saved.GetJson<DateTimeOffset?>(nameof(QuitGameTime), null, date => IsPlausible(date!.Value.DateTime))?.DateTime
        ?? QuitGameTime;

    /// <summary>A <see cref="RankStates"/> value.</summary>
    public int RankState
    {
        get => saved.GetInt(nameof(RankState), (int)RankStates.Stop, 0, 1);
        set => Prefs.SetInt(nameof(RankState), value);
    }

    /// <summary>When the ranked list last advanced. The first read stores the current time.</summary>
    public DateTime RankUpdateTime
    {
        get
        {
            var time = saved.GetDate(nameof(RankUpdateTime), DateTime.MinValue);
            return time != DateTime.MinValue ? time : RankUpdateTime = Clock.Now;
        }
        set => SetJson(nameof(RankUpdateTime), value);
    }

    /// <summary><see cref="RankUpdateTime"/> with the offset of the zone that wrote it; null before the first roll.</summary>
    public DateTimeOffset? RankUpdateWritten =>
        saved.GetJson<DateTimeOffset?>(nameof(RankUpdateTime), null, date => IsPlausible(date!.Value.DateTime));

    public int[]? RankScore
    {
        get => saved.GetArray<int>(nameof(RankScore), RankRowCount, score => score is >= 0 and <= MaxCount);
        set => SetJson(nameof(RankScore), value);
    }

    public string[]? RankName
    {
        get => saved.GetArray<string>(nameof(RankName), RankRowCount, name => name != null);
        set => SetJson(nameof(RankName), value);
    }

    public float[]? RankRate
    {
        get => saved.GetArray<float>(nameof(RankRate), RankRowCount, IsChance);
        set => SetJson(nameof(RankRate), value);
    }

    /// <summary>The list must be rebuilt for a new week.</summary>
    public bool RankNeedReflash
    {
        get => GetBool(nameof(RankNeedReflash));
        set => SetBool(nameof(RankNeedReflash), value);
    }

    /// <summary>Done flags by month and calendar cell; see <see cref="ChallengeCalendar"/>.</summary>
    public bool[][]? ChallengeMonthData
    {
        get => saved.GetArray<bool[]>(
            nameof(ChallengeMonthData), ChallengeCalendar.Months, row => row?.Length == ChallengeCalendar.Cells);
        set => SetJson(nameof(ChallengeMonthData), value);
    }

    /// <summary>The month of each calendar row.</summary>
    public DateTime[]? MonthDate
    {
        // An older save held each month with its writer's offset: the month read is the one that its writer's calendar showed.
        get => saved.GetArray<DateTimeOffset>(nameof(MonthDate), ChallengeCalendar.Months, month => IsPlausible(month.DateTime))
            ?.Select(month => month.DateTime).ToArray();
        set => SetJson(nameof(MonthDate), value);
    }

    /// <summary>The chest that a won challenge has reached and the calendar has yet to open.</summary>
    public int OwedChallengeChest
    {
        get => saved.GetInt(
            nameof(OwedChallengeChest), ChallengeChests.None, ChallengeChests.None, ChallengeChests.Prizes.Length - 1);
        set => Prefs.SetInt(nameof(OwedChallengeChest), value);
    }

    private static bool IsChance(float rate) => rate is >= 0 and <= 1;
}
