/*
 * Pairs a picture with a name key for three boosters: 0 drill, 1 hammer, 2 broom.
 */
namespace Brelvanto.Scenes;

public static class BoosterArt
{
    /// <summary>By booster number.</summary>
    public static readonly (string Icon, string NameKey)[] All =
        [("Icons/drill", "Drill"), ("Icons/hammer", "Hammer"), ("Icons/broom", "Broom")];
}
