namespace Brelvanto;

/// <summary>What a level of the weekly ladder pays; the numbers are those of <see cref="WeeklyTaskPanel.propType"/>.</summary>
public enum LadderPrize
{
    FreeBox,
    Coins,
    Drill,
    Hammer,
    Broom,
    Chest,
}
