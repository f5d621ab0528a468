/*
 * Turns a level into a lazy sequence of meshes, each with its transform to view space and a
 * function that colours any point of it. Each block comes first, followed by its screws, which all
 * share one head mesh. A block's colour function holds its textures and decals, looked up once,
 * and lays the decals over the base in list order. The rasteriser calls these functions for every
 * visible sample, so costly work belongs outside them.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>Something to draw in a thumbnail: a block or a screw head.</summary>
/// <param name="Code">Its material, as level files spell it.</param>
/// <param name="ColorAt">Its colour and opacity at a point of the mesh, given with its texture coordinate.</param>
internal sealed record Prop(Mesh Mesh, Matrix4x4 ToView, string Code, Func<Vector3, Vector2, Vector4> ColorAt)
{
    private const float GlassOpacity = 0.55f;

    /// <summary>The level as the player first sees it.</summary>
    public static IEnumerable<Prop> Of(LevelConfig.LevelData level)
    {
        var view = Matrix4x4.CreateFromQuaternion(Maths.Euler(level.RootRot));
        var head = BlockShapes.Get("Turned_0.3x0x0.3x0.07x0.26x0.15x0.17x0.2x0x0.22");
        foreach (var block in level.blocks)
        {
            // Vectors are rows here, so the left matrix acts first: the block is posed in the
            // world, then the level's root rotation turns it.
            var toView = Maths.Pose(block.WorldPos, Maths.Euler(block.WorldRot), Vector3.One) * view;
            yield return new Prop(BlockShapes.Get(block.BlockName), toView, block.Materials[0], Surface(block, level.baseScale));
            foreach (var screw in block.Screws)
            {
                // A screw with the open colour has no colour of its own yet, so it is shown in
                // that of the level's first box.
                var face = Picture.At(
                    $"Art/Board/Screw{(screw.ColorIndex == ColorRules.Open ? level.boxes[0] : screw.ColorIndex)}");
                var pose = Maths.Pose(screw.LocalPos, Maths.Euler(screw.LocalRot), new Vector3(level.baseScrewScale));
                // The picture is projected flat along the head's Y axis: the centre samples (0.5,
                // 0.5), and X at the full head radius samples 1. Z is negated because rows run
                // downwards.
                yield return new Prop(head, pose * toView, "S", (at, _) =>
                    face.Sample(new Vector2(at.X, -at.Z) / (2 * ScrewGeometry.HeadRadius) + new Vector2(0.5f)));
            }
        }
    }

    private static Func<Vector3, Vector2, Vector4> Surface(LevelConfig.BlockData block, float baseScale)
    {
        var paint = new Paint(block.Colors[0], block.Materials[0]);
        var plain = Color.Hex((uint)BlockPalette.Rgb(paint.Color), paint.Code == "G" ? GlassOpacity : 1).ToVector();
        var maps = paint.IsTextured ? paint.Code.Split('|').Select(name => Picture.At("Game/Texture/" + name)).ToArray() : [];
        // Dividing by this size maps the decal's box to -0.5..0.5 on each axis. The negative
        // height turns Y up into rows down, and a negative width mirrors the picture.
        var decals = block.decals.Select(decal => (
            Pixels: Picture.At("Game/BlockDecal/" + decal.tex),
            Turn: Quaternion.Conjugate(Maths.Euler(decal.rot)),
            decal.pos,
            Size: new Vector3(decal.scale * decal.aspRat * (decal.mX ? -1 : 1), -decal.scale, 2 * decal.enableZ) / baseScale))
                .ToList();
        return (at, uv) =>
        {
            // A pierced material needs a second texture name after the bar; its first channel is
            // rounded to 0 or 1, so a point is either a hole or solid.
            var color = paint.IsTextured
                ? maps[0].Sample(uv) with { W = paint.IsPierced ? MathF.Round(maps[1].Sample(uv).X) : 1 } : plain;
            foreach (var decal in decals)
            {
                var inBox = Vector3.Transform(at - decal.pos, decal.Turn) / decal.Size;
                if (Vector3.GreaterThanAny(Vector3.Abs(inBox), new Vector3(0.5f)))
                    continue;
                var ink = decal.Pixels.Sample(inBox.XY() + new Vector2(0.5f));
                // The sample is premultiplied, so the ink is added as it is and only the colour
                // beneath is scaled, by what the ink lets through.
                color = color * (1 - ink.W) + ink;
            }

            return color;
        };
    }
}
