/*
 * Gathers the colours, pictures, materials, meshes and piece templates of the board into one new
 * container. Pictures are found by colour number, from 1 to ColorRules.ColorCount, so the art
 * needs a numbered file for each. The pieces are handed over as functions that build them, not as
 * finished nodes.
 */
namespace Brelvanto.Scenes;

/// <summary>Fills the container that the game controller builds its board from.</summary>
public static class BaseResources
{
    /// <summary>By object colour; 0 is the rainbow screw, whose sparks are white.</summary>
    private static readonly uint[] ObjectColors =
        [0xFFFFFF, 0xF0413E, 0x2F7BF5, 0xFFD21F, 0x3DBE3A, 0x9347E8, 0xFF8A1F, 0x27D8E6, 0xFF7CC4, 0x8B5635, 0x4A5470];

    public static BaseResContainerScriptable Create()
    {
        // The lists below start at different colours. Screw textures get 0 put in front, so colour
        // 3 is at index 3; boxes and lids begin at colour 1, so colour 3 is at index 2.
        var boxColors = Enumerable.Range(1, ColorRules.ColorCount);
        // One instance goes to the container and both screw templates, so a change to it shows on
        // all that share it.
        var screwMaterial = BoardMaterials.Screw();
        var holeMaterial = Material.Flat();
        return new BaseResContainerScriptable
        {
            ObjColors = [.. ObjectColors.Select(rgb => Color.Hex(rgb))],
            ScrewTextures = [.. boxColors.Prepend(0).Select(color => Assets.Texture($"Art/Board/Screw{color}"))],
            BoxSprites = [.. boxColors.Select(color => Assets.Sprite($"Art/Board/Box{color}"))],
            LidSprites = [.. boxColors.Select(color => Assets.Sprite($"Art/Board/Lid{color}"))],
            BlockMaterials = BoardMaterials.Blocks(),
            ScrewMaterial = screwMaterial,
            ScrewMesh = ScrewMeshes.Loose,
            SpecialScrewMesh = ScrewMeshes.Loose,
            ScrewPrefab = new(() => PieceTemplates.Screw(screwMaterial)),
            SpecialScrewPrefab = new(() => PieceTemplates.RainbowScrew(screwMaterial)),
            BoxPrefab = new(RowTemplates.Box),
            AdBoxPrefab = new(RowTemplates.LockedSlot),
            HolePrefab = new(() => RowTemplates.Hole(holeMaterial)),
        };
    }
}
