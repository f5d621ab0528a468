using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>
/// How to build one subject. Every subclass is found and used by itself. Units are free, since the model is centred and
/// scaled to the screen; y is up and the front looks toward -z. See docs/making-levels.md.
/// </summary>
public abstract partial class Recipe
{
    /// <summary>How often a subject may appear, each time in another variant.</summary>
    public const int Variants = 4;

    private readonly List<Part> parts = [];

    public static IReadOnlyList<string> Subjects { get; } = [.. Types().Select(type => type.Name).Order(StringComparer.Ordinal)];

    /// <summary>0 to 3. Each variant has its own build and palette.</summary>
    protected int Variant { get; private set; }

    /// <summary>How far the starting view is turned to show the right side, and tipped to show the top, in degrees.</summary>
    protected virtual (float Turn, float Tip) View => (32, 20);

    internal static Model Make(string subject, int variant)
    {
        var recipe = (Recipe)Activator.CreateInstance(Types().Single(type => type.Name == subject))!;
        recipe.Variant = variant % Variants;
        recipe.Build();
        var view = Maths.Euler(-recipe.View.Tip, 0, 0) * Maths.Euler(0, recipe.View.Turn, 0);
        return Model.Framed([.. recipe.parts.SelectMany(part => part.Finish())], view);
    }

    protected abstract void Build();

    /// <summary>This variant's choice; a shorter list repeats.</summary>
    protected T Pick<T>(params T[] choices) => choices[Variant % choices.Length];

    protected Part Box(float width, float height, float depth, Paint paint) => Add(ShapeKind.Box, paint, width, height, depth);

    /// <summary>A box that narrows toward its top: a pyramid, a hipped roof, a car's cabin.</summary>
    protected Part Taper(float width, float height, float depth, float topWidth, float topDepth, Paint paint) =>
        Add(ShapeKind.Taper, paint, width, height, depth, topWidth, topDepth);

    /// <summary>A triangle facing the player, point up.</summary>
    protected Part Wedge(float width, float height, float depth, Paint paint) =>
        Add(ShapeKind.Wedge, paint, width, height, depth);

    /// <summary>Half a ring facing the player, standing on its ends.</summary>
    protected Part Arch(float width, float height, float depth, float thickness, Paint paint) =>
        Add(ShapeKind.Arch, paint, width, height, depth, thickness);

    /// <summary>An outline facing the player. Its corners count from the part's position, which need not be its centre.</summary>
    protected Part Prism(float depth, Paint paint, params (float X, float Y)[] corners) =>
        Add(ShapeKind.Prism, paint, [depth, .. corners.SelectMany(corner => new[] { corner.X, corner.Y })]);

    /// <summary>A star facing the player; with many blunt points, a cog or a sun.</summary>
    protected Part Star(int points, float width, float innerWidth, float depth, Paint paint) => Prism(depth, paint,
    [
        .. Outlines.Arc(default, Vector2.One, 90, 450, 2 * points).SkipLast(1)
            .Select((way, i) => way * (i % 2 == 0 ? width : innerWidth) / 2).Select(corner => (corner.X, corner.Y)),
    ]);

    /// <summary>
    /// Half a disc facing the player, round side up, with the middle of its straight edge at the part's position.
    /// </summary>
    protected Part HalfDisc(float width, float height, float depth, Paint paint) =>
        Prism(depth, paint,
            [.. Outlines.Arc(default, new(width / 2, height), 0, 180, 10).Select(corner => (corner.X, corner.Y))]);

    protected Part Cylinder(float width, float height, Paint paint) => Cylinder(width, height, width, paint);

    protected Part Cylinder(float width, float height, float depth, Paint paint) =>
        Add(ShapeKind.Cylinder, paint, width, height, depth);

    /// <summary>A cone, cut off where it is <paramref name="topWidth"/> wide; the top may be the wider end.</summary>
    protected Part Cone(float width, float height, float topWidth, Paint paint) =>
        Add(ShapeKind.Cone, paint, width, height, width, topWidth);

    protected Part Ball(float width, Paint paint) => Ball(width, width, width, paint);

    protected Part Ball(float width, float height, float depth, Paint paint) => Add(ShapeKind.Ball, paint, width, height, depth);

    protected Part Dome(float width, float height, Paint paint) => Dome(width, height, width, paint);

    protected Part Dome(float width, float height, float depth, Paint paint) => Add(ShapeKind.Dome, paint, width, height, depth);

    protected Part Capsule(float width, float height, Paint paint) => Add(ShapeKind.Capsule, paint, width, height, width);

    /// <summary>An upright tube with square edges.</summary>
    protected Part Ring(float width, float height, float wall, Paint paint) =>
        Add(ShapeKind.Ring, paint, width, height, width, wall);

    /// <summary>A round ring lying flat.</summary>
    protected Part Torus(float width, float thickness, Paint paint) => Add(ShapeKind.Torus, paint, width, thickness, width);

    /// <summary>A shape turned on a lathe, from the bottom up. Its heights count from the part's position.</summary>
    protected Part Turned(Paint paint, params (float Radius, float Y)[] profile) =>
        Add(ShapeKind.Turned, paint, [.. profile.SelectMany(point => new[] { point.Radius, point.Y })]);

    /// <summary>A round-ended limb from one point to another.</summary>
    protected Part Rod((float X, float Y, float Z) from, (float X, float Y, float Z) to, float width, Paint paint) =>
        Span(from, to, length => Capsule(width, length + width, paint));

    /// <summary>A square-edged bar from one point to another.</summary>
    protected Part Beam(
        (float X, float Y, float Z) from, (float X, float Y, float Z) to, float width, float depth, Paint paint) =>
        Span(from, to, length => Box(width, length, depth, paint));

    /// <summary>A cone from the middle of its base to its tip: a horn, a beak, a carrot.</summary>
    protected Part Spike((float X, float Y, float Z) from, (float X, float Y, float Z) to, float width, Paint paint) =>
        Span(from, to, length => Cone(width, length, width * 0.15f, paint));

    private static Part Span((float X, float Y, float Z) from, (float X, float Y, float Z) to, Func<float, Part> make)
    {
        Vector3 start = new(from.X, from.Y, from.Z), way = new Vector3(to.X, to.Y, to.Z) - start, middle = start + way / 2;
        return make(way.Length()).At(middle.X, middle.Y, middle.Z).Turn(Maths.FromTo(Vector3.UnitY, Vector3.Normalize(way)));
    }

    private static IEnumerable<Type> Types() =>
        typeof(Recipe).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract);

    private Part Add(ShapeKind kind, Paint paint, params float[] size)
    {
        parts.Add(new Part(new BlockShape(kind, size), paint));
        return parts[^1];
    }
}
