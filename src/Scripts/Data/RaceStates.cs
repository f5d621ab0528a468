namespace Brelvanto;

/// <summary>The state of the current stage of the weekend race. Saved by number.</summary>
public enum RaceStates
{
    PlayerDone,
    Playing,
    Stop,
}
