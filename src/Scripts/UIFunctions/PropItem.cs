namespace Brelvanto;

public partial class PropItem : Component
{
    /// <summary>The levels at which the drill, the hammer and the broom unlock.</summary>
    public static readonly int[] itemUnlockLevels = [3, 5, 10];

    /// <summary>Raised after every write of a booster stock.</summary>
    public static Action? OnAnyPropNumChanged;
}
