using System.Globalization;

namespace Brelvanto.Workshop;

/// <summary>
/// A spin of the lucky wheel. Its prize is known once the wheel comes to rest; a spin that never turned (the panel had
/// closed before the advertisement answered, or the wheel was turning for another spin) or that was cut short may pay
/// any of the wheel's prizes.
/// </summary>
/// <param name="turns">Whether the spin may turn the wheel, which then shows its prize.</param>
internal sealed class WheelSpin(RollPanel? wheel, bool turns = true)
{
    public const string Occasion = "a spin of the wheel";

    /// <summary>The segments that pay a booster, as the wheel's pictures show; the others pay the coins on their label.</summary>
    private static readonly Dictionary<int, Reward> BoosterSegments =
        new() { [0] = new(Drills: 1), [1] = new(Brooms: 1), [6] = new(Hammers: 1) };

    public RollPanel? Wheel { get; } = turns && wheel is { CanClose: false } && GameEntry.UI.IsOpen(wheel) ? wheel : null;

    public Reward[] Prizes { get; } =
        wheel is null ? [] : [.. Enumerable.Range(0, wheel.wheelActive.ChildCount).Select(segment => PrizeOn(wheel, segment))];

    /// <summary>Until the wheel has stopped, nothing may be paid for the spin.</summary>
    public bool IsPayable => Wheel is null || !GameEntry.UI.IsOpen(Wheel) || Wheel.IsDestroyed;

    public static Reward PrizeOn(RollPanel wheel, int segment) => BoosterSegments.TryGetValue(segment, out var booster)
        ? booster
        : new Reward(int.Parse(wheel.wheelActive.Child(segment).Child(1).Require<Label>().Text, CultureInfo.InvariantCulture));

    /// <summary>
    /// The segment under the pointer at the top: the one that the disc, as it rests, has carried highest above its centre.
    /// </summary>
    public static int SegmentShown(RollPanel wheel)
    {
        var disc = wheel.wheelActive;
        return Enumerable.Range(0, disc.ChildCount).MaxBy(segment =>
        {
            var offset = disc.Child(segment).Position - disc.Position;
            return offset.Y / offset.Length();
        });
    }

    /// <summary>What each prize that pays in that account would pay.</summary>
    public IEnumerable<int> Pays(Account account) => Prizes
        .SelectMany(prize => Entry.Of(Occasion, prize))
        .Where(line => line.Account == account)
        .Select(line => line.Amount);
}
