namespace Brelvanto.Engine;

/// <summary>The numbers of the named layers, shared by physics queries and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Block = 11;
    public const int Screw = 12;
    public const int ScrewPick = 13;
    public const int Outline = 14;
    public const int StuckOutline = 15;
    public const int OutScrew = 16;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;
}
