namespace Brelvanto.Workshop;

public enum FaultKind
{
    Error,
    LostScrew,
    DeadEnd,
    Reward,
    Leftover,
}

/// <summary>Something that must never happen, however the game is played.</summary>
public sealed class SoakFault(FaultKind kind, string message) : Exception(message)
{
    public FaultKind Kind => kind;
}
