/*
 * Turns each part of a model into blocks, with the detail level setting plank length, depth of
 * nesting and whether large boxes become panels. For each solid it first seeks a smaller core that
 * fits inside, then cuts the solid itself into a shell, and treats the core in the same way one
 * layer deeper. The layer limit ends this recursion, as does a solid with no room for a core.
 * Sizes and offsets are in the solid's local axes.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>
/// Grows a model to a level's size: cuts its parts into planks and bands, and hides further blocks inside them.
/// </summary>
internal static class Carpenter
{
    private const float Wall = 0.42f, SmallestCore = 0.85f;

    /// <summary>
    /// Indexed by detail, from coarse to fine. Layers is the number of cores that may be nested in
    /// a part; FirstDeepDetail must stay the index of the first row where it is above zero.
    /// </summary>
    private static readonly (float Plank, int Layers, bool Walls)[] Details =
        [(9, 0, false), (2.2f, 0, false), (2.6f, 1, false), (1.9f, 1, false), (1.7f, 2, true), (1.35f, 2, true), (1.1f, 3, true)];

    /// <summary>The least detail that hides blocks inside others.</summary>
    public const int FirstDeepDetail = 2;

    public static int FinestDetail => Details.Length - 1;

    /// <summary>
    /// The part number shifts the lining, so neighbouring parts start at different places in the
    /// cycle of lining paints.
    /// </summary>
    public static List<Solid> Cut(Model model, int detail, int lining) =>
        [.. model.Solids.SelectMany((solid, part) => Cut(solid, Details[detail], lining + 2 * part))];

    private static IEnumerable<Solid> Cut(Solid solid, (float Plank, int Layers, bool Walls) detail, int lining)
    {
        var body = new Body(solid);
        var core = solid.Layer < detail.Layers && !solid.IsTrim ? Core(body, lining) : null;
        // Planks grow by a fifth per layer: 1.7 becomes 2.04 in the first core. Striped parts are
        // held to 1.3 at most, so that the stripes stay narrow even at coarse detail.
        var plank = solid.Stripe is null ? detail.Plank * (1 + 0.2f * solid.Layer) : MathF.Min(detail.Plank, 1.3f);
        var walled = detail.Walls && core is not null && solid is { Shape.Kind: ShapeKind.Box, Stripe: null }
            && body.Thickness > 2.6f;
        // Narrow parts stay in one piece unless striped, as the stripes exist only as separate
        // slices.
        var shell = solid.IsWhole || body.Breadth < 0.9f && solid.Stripe is null ? [solid]
            : walled ? Walls(solid).SelectMany(wall => Slices(new Body(wall), plank * 1.25f))
            : Slices(body, plank);
        return core is null ? shell : shell.Concat(Cut(core, detail, lining));
    }

    private static Solid? Core(Body body, int lining)
    {
        var solid = body.Solid;
        if (solid.Shape.Kind is ShapeKind.Ring or ShapeKind.Torus or ShapeKind.Arch)
            return null;

        // Either an even wall is taken off all round, or the shape shrinks toward its deepest point; the larger fit wins.
        var heart = Enumerable.Range(-4, 9).Select(step => body.Middle + Vector3.UnitY * body.Size.Y * step / 10)
            .MinBy(DistanceAt);
        // Eight insets, from 0.84 to 2.31, each tried both ways. With the heart 1.5 deep, the
        // first inset gives a factor of 1 - 0.42 / 1.5 = 0.72. The cap at -0.01 prevents a
        // division by zero, and a heart that shallow gives a negative factor, which the size
        // filter drops.
        var fits = Enumerable.Range(0, 8).Select(step => (2 + 0.5f * step) * Wall)
            .SelectMany(inset => new[]
            {
                (Shrink: (body.Size - new Vector3(inset)) / body.Size, Toward: body.Middle),
                (Shrink: new Vector3(1 + inset / 2 / MathF.Min(-0.01f, DistanceAt(heart))), Toward: heart),
            })
            .Where(fit => Vector3.GreaterThanAll(body.Size * fit.Shrink, new Vector3(0.4f)))
            .OrderByDescending(fit => fit.Shrink.X * fit.Shrink.Y * fit.Shrink.Z);
        var blank = new Solid(solid.Shape, Recipe.Linings[(lining + solid.Layer) % Recipe.Linings.Length])
        {
            Position = solid.Position,
            Rotation = solid.Rotation,
            Layer = solid.Layer + 1,
        };
        // The offset keeps the Toward point in place: at height 1 and factor 0.72 it would sink to
        // 0.72, and 0.28 is added back. Candidates are built lazily, largest first, until one has
        // each vertex at least 0.36 deep, which is Wall less a tolerance; null when none does.
        return fits.Select(fit => new Body(blank.Reshaped(solid.Stretched(fit.Shrink), fit.Toward * (Vector3.One - fit.Shrink))))
            .FirstOrDefault(core =>
                core.Breadth > SmallestCore && core.Vertices.All(vertex => body.Distance(vertex) < 0.06f - Wall))?.Solid;

        float DistanceAt(Vector3 local) => body.Distance(Vector3.Transform(local, body.ToModel));
    }

    private static IEnumerable<Solid> Walls(Solid box)
    {
        // Panels butt without overlapping: front and back take the full face, the sides fit
        // between them, and top and bottom fill what is left. A box of 4 by 3 by 4 gets sides 3.16
        // deep and a top of 3.16 by 3.16.
        var (width, height, depth) = (box.Shape.Size[0], box.Shape.Size[1], box.Shape.Size[2]);
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            yield return box.Reshaped(Box(new(width, height, Wall)), new(0, 0, side * (depth - Wall)));
            yield return box.Reshaped(Box(new(Wall, height, depth - 2 * Wall)), new(side * (width - Wall), 0, 0));
            yield return box.Reshaped(Box(new(width - 2 * Wall, Wall, depth - 2 * Wall)), new(0, side * (height - Wall), 0));
        }
    }

    private static IEnumerable<Solid> Slices(Body body, float plank)
    {
        var solid = body.Solid;
        if (Grain(body, plank) is not { } axis)
            return [solid];

        // Slender parts are cut into longer lengths, or a leg would become a string of beads.
        var length = body.Size[axis];
        var slender = solid.Stripe is null && MathF.Max(body.Size[(axis + 1) % 3], body.Size[(axis + 2) % 3]) < 2;
        // Adding 0.15 before truncating matches the 1.85 planks that Grain asks for: exactly that
        // length makes two slices. A striped part gets at least three, so that its own paint shows
        // on both sides of the stripe.
        var count = Math.Max(solid.Stripe is null ? 1 : 3, (int)(length / (slender ? 2 * plank : plank) + 0.15f));
        return count == 1 ? [solid] : Enumerable.Range(0, count).Select(i =>
            Slice(body, axis, i / (float)count, (i + 1f) / count) with { Paint = PaintOf(i) });

        Paint PaintOf(int slice) => slice % 2 == 1 ? solid.Stripe ?? solid.Paint : solid.Paint;
    }

    /// <summary>The axis across which the part is cut, if it can be.</summary>
    private static int? Grain(Body body, float plank)
    {
        // A low box is cut across the shorter of X and Z that still yields two planks. At plank
        // 2.2 the limit is 4.07, so a box of 6 by 1 by 5 is cut across Z. Wedges and prisms are
        // cut across Y only when tall and convex, otherwise along their extrusion.
        var (shape, size) = (body.Solid.Shape, body.Size);
        var tall = size.Y >= 1.85f * plank;
        return shape.Kind switch
        {
            ShapeKind.Box when !tall => size.Z >= 1.85f * plank && (size.Z < size.X || size.X < 1.85f * plank) ? 2 : 0,
            ShapeKind.Wedge or ShapeKind.Prism => tall && body.IsConvex ? 1 : 2,
            ShapeKind.Arch => 2,
            ShapeKind.Torus => null,
            ShapeKind.Turned when IsHollow(shape) => null,
            _ => 1,
        };
    }

    // A profile that turns back downward makes a bowl or a horn, whose bands would be rings.
    private static bool IsHollow(BlockShape turned)
    {
        var heights = turned.Size.Where((_, i) => i % 2 == 1).ToList();
        return !heights.SequenceEqual(heights.Order());
    }

    /// <summary>The stretch of a part between two fractions of its length.</summary>
    private static Solid Slice(Body body, int axis, float from, float to)
    {
        var (solid, shape) = (body.Solid, body.Solid.Shape);
        var (stretch, offset) = (Vector3.One, Vector3.Zero);
        stretch[axis] = to - from;
        // The slice's centre relative to the part's: for length 6, the first third lies at 6 * (0
        // + 1/3 - 1) / 2 = -2.
        offset[axis] = body.Size[axis] * (from + to - 1) / 2;
        if (shape.Kind is ShapeKind.Box or ShapeKind.Cylinder or ShapeKind.Ring && shape.Band is null || axis == 2)
            return solid.Reshaped(solid.Stretched(stretch), offset);

        if (shape is { Kind: ShapeKind.Taper, Size: [var width, var height, var depth, var topWidth, var topDepth] })
        {
            // Each slice takes its end sizes from the slope, so neighbours meet flush: halving a
            // taper from 4 to 2 gives 4 to 3 and 3 to 2.
            float[] size =
            [
                float.Lerp(width, topWidth, from), height * (to - from), float.Lerp(depth, topDepth, from),
                float.Lerp(width, topWidth, to), float.Lerp(depth, topDepth, to),
            ];
            return solid.Reshaped(shape with { Size = size }, offset);
        }

        // A band selects heights of the unchanged shape, so the slice needs no offset. The bottom
        // comes from the mesh, which need not be centred on the origin.
        var bottom = body.Middle.Y - body.Size.Y / 2;
        return solid with { Shape = shape with { Band = (bottom + from * body.Size.Y, bottom + to * body.Size.Y) } };
    }

    private static BlockShape Box(Vector3 size) => new(ShapeKind.Box, [size.X, size.Y, size.Z]);
}
