namespace Brelvanto.Engine;

/// <summary>The game's one random source, seeded by the host.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitDisc() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    internal static void Seed(int seed) => Source = new Random(seed);
}
