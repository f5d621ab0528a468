using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>A block in the making: a shape placed in the model's space.</summary>
internal sealed record Solid(BlockShape Shape, Paint Paint)
{
    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public IReadOnlyList<Sticker> Stickers { get; init; } = [];

    public Paint? Stripe { get; init; }

    public bool IsWhole { get; init; }

    public bool IsTrim { get; init; }

    public bool IsLatch { get; init; }

    /// <summary>0 for what the recipe names, 1 for a block hidden inside that, and so on.</summary>
    public int Layer { get; init; }

    /// <summary>Another shape in this one's frame, <paramref name="offset"/> from its position.</summary>
    public Solid Reshaped(BlockShape shape, Vector3 offset) =>
        this with { Shape = shape, Position = Position + Vector3.Transform(offset, Rotation) };

    public Solid Moved(Quaternion turn, Vector3 shift) =>
        Mapped(point => Vector3.Transform(point, turn) + shift, rotation => turn * rotation, sticker => sticker);

    public Solid Scaled(float factor) =>
        (this with { Shape = Stretched(new Vector3(factor)) })
        .Mapped(point => point * factor, rotation => rotation, sticker => sticker with { Size = sticker.Size * factor });

    // A mirror image is the shape flipped left to right and then turned; only an outline can tell that it was flipped.
    public Solid Mirrored(Vector3 axis)
    {
        var turn = axis == Vector3.UnitX ? Quaternion.Identity : Maths.Euler(0, 180, 0);
        return (this with { Shape = Shape.Kind == ShapeKind.Prism ? Stretched(new(-1, 1, 1)) : Shape }).Mapped(
            point => Vector3.Reflect(point, axis),
            rotation => turn * new Quaternion(rotation.X, -rotation.Y, -rotation.Z, rotation.W),
            sticker => sticker with { Mirrored = !sticker.Mirrored });
    }

    public BlockShape Stretched(Vector3 by) => Shape with
    {
        Band = Shape.Band is { } band ? (band.From * by.Y, band.To * by.Y) : null,
        Size =
        [
            .. Shape.Size.Select((number, i) => number * Shape.Kind switch
            {
                ShapeKind.Prism => i == 0 ? by.Z : by[(i + 1) % 2],
                ShapeKind.Turned => by[i % 2],
                _ => i == 4 ? by.Z : by[i % 3],
            }),
        ],
    };

    private Solid Mapped(Func<Vector3, Vector3> move, Func<Quaternion, Quaternion> turn, Func<Sticker, Sticker> change) =>
        this with
        {
            Position = move(Position),
            Rotation = turn(Rotation),
            Stickers =
                [.. Stickers.Select(one => change(one) with { Position = move(one.Position), Rotation = turn(one.Rotation) })],
        };
}
