/*
 * Converts between a filled Seating and the records of a level file. From writes each body through
 * Block, with screws and decals in the block's own frame. BodyOf and Geometry go the other way: a
 * body from its record, then a screw's pose in the model from that body. The two directions must
 * stay inverse to each other, or a level read back would differ from the one that was seated.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>Turns seated blocks into the records of a level, still without colours, and such records back into bodies.</summary>
internal static class LevelDraft
{
    // The view starts zoomed to 0.94 of the base scale; this makes one unit of the file one unit of the screen.
    private const float BaseScale = 1.064f;

    /// <param name="isOld">The file's format has no starting rotation, so the view is built into the blocks.</param>
    public static LevelConfig.LevelData From(Seating seating, Quaternion view, bool isOld) => new()
    {
        baseScale = BaseScale,
        baseScrewScale = seating.Taken[0].Screw.Scale,
        RootRot = isOld ? default : Maths.ToEuler(view),
        blocks = [.. seating.Bodies.Select((_, block) => Block(seating, block, isOld ? view : Quaternion.Identity))],
    };

    /// <summary>
    /// Only the first colour and material are used, and stickers and layer are not restored. The
    /// block's name must be one that BlockShape.Parse can read.
    /// </summary>
    public static Body BodyOf(LevelConfig.BlockData block) => new(
        new Solid(BlockShape.Parse(block.BlockName)!, new Paint(block.Colors[0], block.Materials[0]))
        {
            Position = block.WorldPos,
            Rotation = Maths.Euler(block.WorldRot),
        });

    /// <summary>
    /// Undoes the local pose that Block stored; the scale is the one the whole level shares.
    /// </summary>
    public static ScrewGeometry Geometry(LevelConfig.LevelData level, Body body, LevelConfig.ScrewData screw) => new(
        Vector3.Transform(screw.LocalPos, body.ToModel), body.Solid.Rotation * Maths.Euler(screw.LocalRot), level.baseScrewScale);

    private static LevelConfig.BlockData Block(Seating seating, int block, Quaternion builtIn)
    {
        var (body, solid) = (seating.Bodies[block], seating.Bodies[block].Solid);
        // The conjugate of a unit rotation is its inverse. Decals and screws are measured against
        // the unturned solid, so building the view into the block leaves their local values
        // unchanged.
        var toLocal = Quaternion.Conjugate(solid.Rotation);
        // A block that is its own parent gets an empty index; another names the block it falls
        // with. At most eight overlapping stickers are kept, and screws stay Open until they are
        // coloured.
        return new LevelConfig.BlockData
        {
            BlockName = solid.Shape.Name,
            WorldPos = Vector3.Transform(solid.Position, builtIn),
            WorldRot = Maths.ToEuler(builtIn * solid.Rotation),
            WorldScale = Vector3.One,
            Colors = [solid.Paint.Color],
            Materials = [solid.Paint.Code],
            Mtype = solid.Paint.IsTextured ? [solid.Paint.IsPierced ? "DA" : "DT"] : null,
            pBlockIdx = seating.Parents[block] == block ? "" : $"{seating.Parents[block]}",
            decals =
            [
                .. solid.Stickers.Where(sticker => body.Overlaps(sticker.Box))
                    .Take(8).Select(sticker => new DecalData
                    {
                        tex = sticker.Art.ToString(),
                        pos = body.ToLocal(sticker.Position),
                        rot = Maths.ToEuler(toLocal * sticker.Rotation),
                        aspRat = sticker.Aspect,
                        scale = sticker.Size * BaseScale,
                        enableZ = sticker.Reach * BaseScale,
                        mX = sticker.Mirrored,
                    }),
            ],
            Screws =
            [
                .. seating.Taken.Where(seat => seat.Block == block).Select(seat => new LevelConfig.ScrewData(
                    ColorRules.Open, body.ToLocal(seat.Screw.Position), Maths.ToEuler(toLocal * seat.Screw.Rotation))),
            ],
        };
    }
}
