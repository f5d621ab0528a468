using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>
/// One line of a recipe: a shape, where it goes and what is stuck on it. The calls may come in any order; copies are made
/// last, of the finished part, and each copying call also copies the copies before it.
/// </summary>
public sealed class Part
{
    private readonly List<(Art Art, Side Side, Vector2 Offset, float Size, float Aspect, bool Mirrored)> decals = [];
    private readonly List<Func<Solid, IEnumerable<Solid>>> copiers = [];
    private Solid solid;

    internal Part(BlockShape shape, Paint paint) => solid = new Solid(shape, paint);

    /// <summary>Places the part's centre.</summary>
    public Part At(float x, float y, float z = 0) => Change(solid with { Position = new(x, y, z) });

    /// <summary>Places an upright part so that it stands on height <paramref name="floor"/>.</summary>
    public Part On(float floor, float x = 0, float z = 0) => At(x, floor - Outlines.Of(solid.Shape).Min(point => point.Y), z);

    /// <summary>
    /// Turns the part about its centre, in degrees, after any earlier turn. Positive x tips its top away from the player,
    /// positive y brings its right side to the front, positive z tips its top to the left.
    /// </summary>
    public Part Turn(float x, float y, float z) => Turn(Maths.Euler(x, y, z));

    /// <summary>Lays the part's own up axis along +x: an axle, a barrel on its side.</summary>
    public Part AlongX() => Turn(0, 0, -90);

    /// <summary>Points the part's own up axis at the player: a wheel, a clock face, a snout.</summary>
    public Part AlongZ() => Turn(-90, 0, 0);

    /// <summary>Keeps only what lies between two heights, measured from the shape's centre. Not for boxes and tapers.</summary>
    public Part Band(float from, float to) => Change(solid with { Shape = solid.Shape with { Band = (from, to) } });

    /// <summary>Never cut into planks: a face, a globe.</summary>
    public Part Whole() => Change(solid with { IsWhole = true });

    /// <summary>Takes no screws, and falls with the block it touches most. Parts too small for a screw do so anyway.</summary>
    public Part Trim() => Change(solid with { IsWhole = true, IsTrim = true });

    /// <summary>Always cut into bands, every second one in this paint.</summary>
    public Part Striped(Paint other) => Change(solid with { Stripe = other });

    /// <summary>
    /// Sticks a picture on a side of the part, <paramref name="across"/> and <paramref name="up"/> from its centre as seen
    /// from that side of the model. <paramref name="size"/> is the height; the width is that times <paramref name="aspect"/>.
    /// </summary>
    public Part Decal(Art art, Side side, float across, float up, float size, float aspect = 1)
    {
        decals.Add((art, side, new(across, up), size, aspect, false));
        return this;
    }

    /// <summary>A picture and its mirror image, left and right of the centre: eyes, windows.</summary>
    public Part Decals(Art art, Side side, float across, float up, float size, float aspect = 1)
    {
        decals.Add((art, side, new(-across, up), size, aspect, true));
        return Decal(art, side, across, up, size, aspect);
    }

    /// <summary>A picture on the front and its mirror image right behind it: the eyes of an animal seen from the side.</summary>
    public Part DecalThrough(Art art, float across, float up, float size, float aspect = 1)
    {
        decals.Add((art, Side.Back, new(-across, up), size, aspect, true));
        return Decal(art, Side.Front, across, up, size, aspect);
    }

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    public Part MirrorX() => Copy(one => [one, one.Mirrored(Vector3.UnitX)]);

    /// <summary>Adds the mirror image on the other side of z = 0.</summary>
    public Part MirrorZ() => Copy(one => [one, one.Mirrored(Vector3.UnitZ)]);

    /// <summary>Makes a row of <paramref name="count"/>, each one step on from the last.</summary>
    public Part Row(int count, float x, float y = 0, float z = 0) =>
        Copy(one => Enumerable.Range(0, count).Select(i => one.Moved(Quaternion.Identity, new Vector3(x, y, z) * i)));

    /// <summary>Makes a circle of <paramref name="count"/> around an upright axis.</summary>
    public Part Around(int count, float x = 0, float z = 0) => Circle(count, Vector3.UnitY, new(x, 0, z));

    /// <summary>Makes a circle of <paramref name="count"/> that faces the player: sails, petals, spokes.</summary>
    public Part Fan(int count, float x, float y) => Circle(count, Vector3.UnitZ, new(x, y, 0));

    internal Part Turn(Quaternion turn) => Change(solid with { Rotation = turn * solid.Rotation });

    internal IEnumerable<Solid> Finish()
    {
        var body = new Body(solid);
        IEnumerable<Solid> all = [solid with { Stickers = [.. decals.Select(decal => Stick(body, decal))] }];
        return copiers.Aggregate(all, (solids, copier) => solids.SelectMany(copier));
    }

    private static Sticker Stick(Body body, (Art Art, Side Side, Vector2 Offset, float Size, float Aspect, bool Mirrored) decal)
    {
        var view = Maths.Euler(decal.Side switch
        {
            Side.Back => new(0, 180, 0),
            Side.Left => new(0, 90, 0),
            Side.Right => new(0, -90, 0),
            Side.Top => new(90, 0, 0),
            _ => Vector3.Zero,
        });
        var inward = Vector3.Transform(Vector3.UnitZ, view);
        var eye = body.Solid.Position + Vector3.Transform(new Vector3(decal.Offset, -50), view);
        if (!body.Raycast(eye, inward, 100, out var point, out var normal))
            throw new RecipeException($"the {decal.Art} decal misses the {decal.Side} of {body.Solid.Shape.Name}");
        return new Sticker(decal.Art, point, Maths.FromTo(inward, -normal) * view, decal.Size, decal.Aspect, decal.Mirrored);
    }

    private Part Circle(int count, Vector3 axis, Vector3 centre) => Copy(one => Enumerable.Range(0, count)
        .Select(i => Quaternion.CreateFromAxisAngle(axis, MathF.Tau * i / count))
        .Select(turn => one.Moved(turn, centre - Vector3.Transform(centre, turn))));

    private Part Copy(Func<Solid, IEnumerable<Solid>> copier)
    {
        copiers.Add(copier);
        return this;
    }

    private Part Change(Solid changed)
    {
        solid = changed;
        return this;
    }
}
