namespace Brelvanto;

public enum EPropItem
{
    /// <summary>The drill.</summary>
    hole,
    hammer,

    /// <summary>The broom.</summary>
    box,
}
