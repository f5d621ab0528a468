/*
 * Draws from the caller's Random; a share of 0 never comes true, 1 always does, and Pick throws on
 * an empty list.
 */
namespace Brelvanto.Workshop;

internal static class Dice
{
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
