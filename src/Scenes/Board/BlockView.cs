using System.Runtime.InteropServices;

namespace Brelvanto.Scenes;

/// <summary>
/// A block with the decals that its material lists. Each is cut out of the block's surface once and drawn as a patch
/// over it: projecting them in the block's shader made a software renderer three times slower on every pixel.
/// </summary>
public sealed partial class BlockView : PieceView
{
    private (Mesh Mesh, Material Material)[]? patches;

    public override void Draw(DrawList list)
    {
        base.Draw(list);
        if (!Material.Has("_DecalMatrix"))
            return;

        foreach (var (mesh, material) in patches ??= CutPatches())
            list.AddMesh(mesh, material, Node.LocalToWorld);
    }

    private (Mesh, Material)[] CutPatches()
    {
        var matrices = MemoryMarshal.Cast<float, Matrix4x4>(Material.Numbers["_DecalMatrix"].AsSpan()).ToArray();
        var thickness = MemoryMarshal.Cast<float, Vector4>(Material.Numbers["_DecalThickness"].AsSpan()).ToArray();
        var pictures = ((TextureArray)Material.Textures["_DecalTexArray"]!).Layers;
        return
        [
            .. pictures.Select((picture, i) =>
                    (Mesh: DecalPatch.Cut(Mesh!, Node.LocalToWorld * matrices[i], thickness[i].Z),
                        BoardMaterials.Decal(Material, picture)))
                .Where(patch => patch.Mesh.Indices.Length > 0),
        ];
    }
}
