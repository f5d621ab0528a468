namespace Brelvanto;

/// <summary>What the rules need to know of a box, be it on the board or in a simulation.</summary>
public interface IBoxState
{
    int ColorIndex { get; }

    /// <summary>The colour was drawn at load time rather than fixed by the level file.</summary>
    bool IsDrawn { get; }

    /// <summary>Seats that neither hold a screw nor have one on its way.</summary>
    int FreeSeats { get; }
}
