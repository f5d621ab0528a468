namespace Brelvanto.Scenes;

/// <summary>
/// The board's materials. They draw in the order solid blocks, backdrop, decals, screws, then whatever can be seen through.
/// Blocks and screws stamp their "_StencilID", by which the tutorial's mask spares them.
/// </summary>
public static class BoardMaterials
{
    private const int BackdropQueue = 2400;
    private const int DecalQueue = 2450;
    private const int ScrewQueue = 2600;
    private const int GlassQueue = 2800;

    private static readonly Color Alarm = Color.Hex(0xFF3B35);

    /// <summary>Around the screws of a block that is held see-through.</summary>
    public static Material HeldOutline { get; } = Outline(Color.White, 0.06f);

    /// <summary>
    /// Around whatever keeps a tapped screw in; yellow, because the red that it flushes with is lost on a red block.
    /// </summary>
    public static Material StuckOutline { get; } = Outline(Color.Hex(0xFFF06A), 0.09f);

    /// <summary>Shows a blocker faintly through the blocks in front of it.</summary>
    public static Material StuckGhost { get; } =
        new Material("Outline") { Queue = GlassQueue + 1, Blend = Blend.Alpha, DepthTest = Compare.Always, DepthWrite = false }
            .Set("_BaseColor", Alarm.WithAlpha(0.25f));

    /// <summary>In the order that <see cref="BaseResContainerScriptable.BlockMaterials"/> asks for.</summary>
    public static Material[] Blocks() =>
    [
        Block("D", "Block"),
        Block("S", "Block", gloss: 1),
        Block("G", "Block", gloss: 0.8f, glass: 1).Translucent(0.45f),
        Block("M", "Block", gloss: 0.7f, metal: 1),
        Block("DT", "BlockTextured"),
        Block("DA", "BlockCut").Translucent(1),
        Block("SeeThrough", "BlockCut", glass: 0.45f).Translucent(0.28f),
    ];

    /// <summary>A picture on a block, which shares the block's light and flushes with it.</summary>
    public static Material Decal(Material block, Texture picture)
    {
        int queue = Math.Max(DecalQueue, block.Queue + 1);
        var decal = new Material("BlockTextured") { Queue = queue, Blend = Blend.Alpha, DepthWrite = false };
        decal.Numbers["_LightTint"] = block.Numbers["_LightTint"];
        decal.Numbers["_OutlineOn"] = block.Numbers["_OutlineOn"];
        return decal.Set("_Finish", new Vector4(block.GetVector("_Finish").X, 0, 0, 0)).SetTexture("_BaseMap", picture);
    }

    // Blended for the sake of the contact shadow.
    public static Material Screw() => new("Screw") { Queue = ScrewQueue, Blend = Blend.Alpha, StencilWrite = true };

    /// <summary>Drawn after the solid blocks, so that no pixel is shaded only to be covered. It fills the screen.</summary>
    public static Material Backdrop(Color top, Color bottom, Color glow, float dots) =>
        new Material("Backdrop") { Queue = BackdropQueue, DepthWrite = false, FillsView = true }
            .Set("_Top", top).Set("_Bottom", bottom).Set("_Glow", glow).Set("_Dots", dots);

    private static Material Block(string name, string shader, float gloss = 0, float metal = 0, float glass = 0) =>
        new Material(shader) { Name = name, StencilWrite = true }
            .Set("_BaseColor", Color.White)
            .Set("_Finish", new Vector4(gloss, metal, glass, 0))
            .Set("_LightTint", Color.White)
            .Set("_OutlineOn", 0)
            .Set("_StencilID", 1);

    private static Material Translucent(this Material material, float alpha)
    {
        (material.Queue, material.Blend, material.DepthWrite) = (GlassQueue, Blend.Alpha, alpha == 1);
        return material.Set("_BaseColor", Color.White.WithAlpha(alpha));
    }

    private static Material Outline(Color color, float width) =>
        new Material("Outline") { Cull = Cull.Front }.Set("_BaseColor", color).Set("_Width", width);
}
