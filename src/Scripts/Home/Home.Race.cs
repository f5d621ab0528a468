namespace Brelvanto;

// The clock of the weekend race, which runs from Friday 00:00 to Monday 00:00.
public partial class Home
{
    /// <summary>The race's share of the tick: the clock, then the racers.</summary>
    public void UpdateRaceProcess()
    {
        UpdateRaceTimeState();
        if (GameEntry.Data.LevelIndex >= GameEntry.Data.RaceStartLevel)
        {
            WeekendRace.AdvanceRacers();
        }
    }

    /// <summary>Opens and closes the race window, shows its countdown and keeps the last-seen time.</summary>
    public (DateTime Now, DateTime Friday, DateTime Monday) UpdateRaceTimeState()
    {
        var (data, now) = (GameEntry.Data, Clock.Now);
        var (friday, monday) = (Week.RaceFriday(now), Week.NextMonday(now));
        data.IsDuringRace = Week.IsRaceTime(now);
        if (raceEnd && data.IsDuringRace && raceEndedAt < friday)
            raceEnd = false;
        if (now < friday)
        {
            // A player who is here when the window closes is still shown how the race ended.
            if (now is { DayOfWeek: DayOfWeek.Monday, Second: 0 })
            {
                (raceEnd, raceEndedAt) = (WeekendRace.State != RaceStates.Stop, now);
            }

            data.ResetRace();
        }

        var remaining = !data.IsDuringRace ? Week.Left(now, friday)
            : data.ExistLastReward ? TimeSpan.Zero : Week.Left(now, monday);
        data.RaceRemainingTime = remaining;
        var running = data.IsDuringRace && !data.ExistLastReward;
        ComposedText.Show(raceCountDown, texts => running ? Countdown.Short(remaining) : texts.GetLanguageValueByKey("Finish"));
        KeepLastSeenTime(now, friday, monday);
        return (now, friday, monday);
    }

    /// <summary>Brings the feature buttons up to date without waiting for the tick.</summary>
    public void UpdateNoRaceLayoutNow()
    {
        UpdateRedPointCountDown();
        UpdateBtnPos();
    }

    // Inside a window the time is written only once, so an older one tells that the race is a past weekend's.
    private static void KeepLastSeenTime(DateTime now, DateTime friday, DateTime monday)
    {
        var data = GameEntry.Data;
        var seen = data.QuitGameTimeAsWritten;
        if ((seen < friday || seen > monday) && !raceEnd && !data.ExistLastReward)
        {
            data.ResetRace();
            data.QuitGameTime = now;
        }
        else if (!Prefs.Has(nameof(data.QuitGameTime)))
        {
            data.QuitGameTime = now;
        }
    }
}
