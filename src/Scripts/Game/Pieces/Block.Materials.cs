/*
 * Gives a block materials of its own and switches its mesh between a solid set and a see-through
 * one. BuildMaterials must fill orignMats, one entry per slot of the level data, before a press,
 * because transMats is copied from that set on first use. The offset in stencilRefOffest ties both
 * sets and the remaining screws together, so changing it rewrites them all. Both sets are
 * destroyed with the block.
 */
namespace Brelvanto;

// The block's own materials, its see-through state and its highlights.
public sealed partial class Block
{
    /// <summary>Added to the stencil values of a block that shows through the tutorial's mask.</summary>
    public const int GuideStencilOffset = 10;

    private const int TexturedMaterial = 4;
    private const int AlphaTexturedMaterial = 5;

    /// <summary>In the order of the base materials.</summary>
    private static readonly string[] PlainCodes = ["D", "S", "G", "M"];

    public Material[] orignMats = [];

    /// <summary>Empty until the block is first pressed.</summary>
    public Material[] transMats = [];

    public int stencilRefOffest;

    public static bool isUseTex(string code) => !PlainCodes.Contains(code);

    /// <summary>
    /// Splits the code at '|': "wood|mask" loads wood as the base map and mask as the alpha map,
    /// while "wood" alone gives a null alpha map. The name "null" stands for no texture.
    /// </summary>
    public static (Texture? Base, Texture? Alpha) TexState(string code)
    {
        string[] names = code.Split('|');
        return (Load(names[0]), names.Length > 1 ? Load(names[^1]) : null);

        static Texture? Load(string name)
        {
            var texture = name == "null" ? null : Assets.FindTexture("Game/Texture/" + name);
            texture?.Repeats = true;
            return texture;
        }
    }

    /// <summary>
    /// Turns the block, and with it its group, see-through or back. A block that takes no presses is left as it is,
    /// except that one still see-through turns back: presses may be shut off while a finger holds it.
    /// </summary>
    public void SetOnClickTransport(bool enable, Block? callBlock = null)
    {
        if (!canClick && (enable || Require<MeshView>().Materials != transMats))
            return;

        ForceSetOnClickTransport(enable);
        int screws = 0;
        // A call passed on by another member carries callBlock and ends here; otherwise the
        // members would call one another without end.
        if (callBlock != null || GetBlockGroup(ref screws) is not { } group)
            return;

        foreach (var other in group.Where(block => block != this && block.Exists()))
            other.SetOnClickTransport(enable, this);
    }

    public void ForceSetOnClickTransport(bool enable)
    {
        if (enable && transMats.Length == 0)
            transMats = Array.ConvertAll(orignMats, SeeThroughCopy);

        Require<MeshView>().Materials = enable ? transMats : orignMats;
        // Copies just made still hold the stencil value of the shared see-through material, so
        // this block's value is written over it.
        ResetTransMaterialsStencil();
        Screws.ForEach(screw => screw.SetOutLine(enable, stencilRefOffest));
    }

    /// <summary>Marks the block as the one that keeps a screw in.</summary>
    public void ShowOutline(bool state)
    {
        Node.Layer = state ? Layers.StuckOutline : Layers.Block;
        var material = orignMats[0].Set("_OutlineOn", state ? 1 : 0);
        if (!material.Name.Contains('M'))
            return;

        material.Set("_BaseColor", material.GetColor("_BaseColor").WithAlpha(state ? 0.9f : 1));
        if (state)
            material.Set("_MatName", 1);
    }

    public void ShowGameGuide() => SetStencilOffset(GuideStencilOffset);

    public void ResetGameGuide() => SetStencilOffset(0);

    public void ResetMaterialsStencil()
    {
        ResetOrignMaterialsStencil();
        ResetTransMaterialsStencil();
        ResetScrewsMaterialsStencil();
    }

    protected override void OnDestroy()
    {
        foreach (var material in orignMats.Concat(transMats))
            material.Destroy();
    }

    /// <summary>
    /// A plain code picks the base material at its own index in PlainCodes, so "S" copies number 1,
    /// tinted with the slot's colour. Any other code names textures: it copies number 5 if the
    /// slot's Mtype is "DA" and number 4 otherwise, also when Mtype is null.
    /// </summary>
    private static Material BuildMaterial(LevelConfig.BlockData data, int slot, Material[] baseMaterials)
    {
        string code = data.Materials[slot];
        if (!isUseTex(code))
            return Tinted(baseMaterials[Array.IndexOf(PlainCodes, code)], GameUtils.GetColorByEnum(data.Colors[slot]));

        var (baseMap, alphaMap) = TexState(code);
        var material = baseMaterials[data.Mtype?[slot] == "DA" ? AlphaTexturedMaterial : TexturedMaterial].Copy();
        material.Name = code;
        return material.Set("_BaseColor", Color.White).SetTexture("_BaseMap", baseMap).SetTexture("_AlphaMap", alphaMap);
    }

    /// <summary>
    /// Each colour channel drops to nine tenths, 0.5 to 0.45 for example, while the alpha comes
    /// from the see-through base material.
    /// </summary>
    private static Material SeeThroughCopy(Material own) =>
        Tinted(Game.BaseRes.BlockMaterials[^1], own.GetColor("_BaseColor") * new Color(0.9f, 0.9f, 0.9f))
            .SetTexture("_BaseMap", own.GetTexture("_BaseMap"))
            .SetTexture("_AlphaMap", own.GetTexture("_AlphaMap"));

    /// <summary>
    /// Works on a copy, since the source is shared, and takes everything but alpha from the given
    /// colour.
    /// </summary>
    private static Material Tinted(Material source, Color color) =>
        source.Copy().Set("_BaseColor", color.WithAlpha(source.GetColor("_BaseColor").A));

    private static void SetStencil(Material[] materials, int reference)
    {
        foreach (var material in materials.Where(material => material.Has("_StencilID")))
            material.Set("_StencilID", reference);
    }

    private void BuildMaterials(LevelConfig.BlockData data, Material[] baseMaterials)
    {
        orignMats = [.. data.Materials.Select((_, slot) => BuildMaterial(data, slot, baseMaterials))];
        Require<MeshView>().Materials = orignMats;
    }

    private void SetStencilOffset(int offset)
    {
        stencilRefOffest = offset;
        ResetMaterialsStencil();
    }

    /// <summary>
    /// Solid materials get the offset plus 1 and see-through ones the offset plus 2: 1 and 2 at
    /// offset 0, 11 and 12 while the guide is shown.
    /// </summary>
    private void ResetOrignMaterialsStencil() => SetStencil(orignMats, stencilRefOffest + 1);

    private void ResetTransMaterialsStencil() => SetStencil(transMats, stencilRefOffest + 2);

    private void ResetScrewsMaterialsStencil() => Screws.ForEach(screw => screw.ResetMaterialsStencil(stencilRefOffest));
}
