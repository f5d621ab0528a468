namespace Brelvanto;

public partial class DataModule
{
    /// <summary>
    /// The Monday of the last week that was turned over to. It is a day of the calendar, not a moment, so it is stored
    /// without an offset and names the same Monday in every zone.
    /// </summary>
    public DateTime TurnedWeek
    {
        // An older save held the day with its writer's offset: the day read is the one that its writer's calendar showed.
        get => saved.GetJson(
            nameof(TurnedWeek), DateTimeOffset.MinValue,
            date => date == DateTimeOffset.MinValue || SavedValues.IsPlausible(date.DateTime)).DateTime;
        set => SavedValues.SetJson(nameof(TurnedWeek), DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }

    /// <summary>
    /// When the ladder starts again: the next Monday, unless that is the week already turned to, as after the clock has gone
    /// back into the week before; then the Monday after it.
    /// </summary>
    public DateTime LadderEnd(DateTime now)
    {
        var monday = Week.NextMonday(now);
        return monday == TurnedWeek ? Week.NextMonday(monday) : monday;
    }

    /// <summary>
    /// True once when a new week has begun since the player was last seen. <see cref="QuitGameTime"/> alone cannot tell,
    /// because it stands still while the result of a race waits.
    /// </summary>
    public bool TurnWeekOver()
    {
        var monday = Week.ThisMonday(Clock.Now);
        var turned = TurnedWeek;
        // In the week before the one turned to, as after a clock put back, the ladder is that later week's already.
        if (turned == monday || turned == Week.NextMonday(monday))
        {
            return false;
        }

        // A player already seen in this week has its ladder: the week counts as turned to, so that a clock put back into the
        // week before does not begin it again when this Monday comes round once more.
        if (QuitGameTimeAsWritten >= monday)
        {
            if (turned < monday)
            {
                TurnedWeek = monday;
            }

            return false;
        }

        TurnedWeek = monday;
        return true;
    }
}
