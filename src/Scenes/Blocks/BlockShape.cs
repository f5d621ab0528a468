using System.Globalization;

namespace Brelvanto.Scenes;

/// <summary>The families of the block kit, each with the numbers that size it. Every shape is centred on its origin.</summary>
public enum ShapeKind
{
    /// <summary>Width, height, depth.</summary>
    Box,

    /// <summary>Width, height, depth, then width and depth of the top: pyramids, hipped roofs, trapezoids.</summary>
    Taper,

    /// <summary>Width, height, depth: a gable with its ridge along z.</summary>
    Wedge,

    /// <summary>Width, height, depth, thickness of the band: half a ring standing on its two ends.</summary>
    Arch,

    /// <summary>Depth, then the x and y of each corner of an outline.</summary>
    Prism,

    /// <summary>Width, height, depth, around the y axis.</summary>
    Cylinder,

    /// <summary>Width, height, depth, width of the top.</summary>
    Cone,

    /// <summary>Width, height, depth.</summary>
    Ball,

    /// <summary>Width, height, depth: the upper half of a ball.</summary>
    Dome,

    /// <summary>Width, height, depth.</summary>
    Capsule,

    /// <summary>Width, height, depth, thickness of the wall.</summary>
    Ring,

    /// <summary>Width, height, depth; the tube is as thick as the shape is high.</summary>
    Torus,

    /// <summary>The radius and y of each point of a profile, from the bottom up.</summary>
    Turned,
}

/// <summary>
/// A block's shape as its name spells it: <c>Box_2x0.4x1</c>, or <c>Ball_4x4x4_-1x0.5</c> for the band of a ball between two
/// heights. Sizes live in the name because a stretched block would skew its screws and its rounded edges.
/// </summary>
public sealed record BlockShape(ShapeKind Kind, float[] Size, (float From, float To)? Band = null)
{
    public string Name => $"{Kind}_{Spell(Size)}" + (Band is { } band ? "_" + Spell([band.From, band.To]) : "");

    /// <summary>Whether the outline is spun around the y axis, not pushed along z.</summary>
    public bool IsTurned => Kind >= ShapeKind.Cylinder;

    /// <summary>The shape of that name, or null when the kit has none.</summary>
    public static BlockShape? Parse(string name)
    {
        var parts = name.Split('_');
        if (parts.Length is not (2 or 3) || !Enum.GetNames<ShapeKind>().Contains(parts[0]) || Read(parts[1]) is not { } size)
            return null;

        var kind = Enum.Parse<ShapeKind>(parts[0]);
        if (!Suits(kind, size))
            return null;
        if (parts.Length == 2)
            return new BlockShape(kind, size);
        return Read(parts[2]) is [var from, var to] && from < to ? new BlockShape(kind, size, (from, to)) : null;
    }

    private static bool Suits(ShapeKind kind, float[] size) => kind switch
    {
        ShapeKind.Prism => size.Length >= 7 && size.Length % 2 == 1 && size[0] > 0,
        ShapeKind.Turned => size.Length >= 4 && size.Length % 2 == 0,
        _ => size is [> 0, > 0, > 0, ..] && size.Length == kind switch
        {
            ShapeKind.Taper => 5,
            ShapeKind.Arch or ShapeKind.Cone or ShapeKind.Ring => 4,
            _ => 3,
        },
    };

    private static string Spell(float[] numbers) =>
        string.Join('x', numbers.Select(number => (MathF.Round(number, 2) + 0f).ToString(CultureInfo.InvariantCulture)));

    private static float[]? Read(string text)
    {
        var numbers = text.Split('x')
            .Select(word =>
                float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.All(float.IsFinite) ? numbers : null;
    }
}
