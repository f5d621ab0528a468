namespace Brelvanto;

/// <summary>The layer masks of the board's physics queries.</summary>
public static class BoardLayers
{
    /// <summary>A block changes layer while it is highlighted as a blocker, and must go on blocking meanwhile.</summary>
    public const int Blocks = 1 << Layers.Block | 1 << Layers.StuckOutline;

    public const int ScrewBodies = 1 << Layers.Screw;
    public const int Solids = Blocks | ScrewBodies;
}
