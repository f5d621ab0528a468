namespace Brelvanto;

/// <summary>The state of the weekly ranked list. Saved by number.</summary>
public enum RankStates
{
    Playing,
    Stop,
}
