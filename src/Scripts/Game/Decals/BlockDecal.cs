/*
 * Init creates one child node per decal and hands the material what stays constant: the count, the
 * textures and the reach. Each late update then rebuilds the matrices from the nodes' current
 * world poses, so the decals follow the block as it moves. Data, textures and nodes are matched by
 * index and must keep the same order.
 */
namespace Brelvanto;

/// <summary>
/// Feeds a block's material with its decals. Each matrix takes a world point into the decal's frame, where the picture
/// fills -0.5 to 0.5 in x and y.
/// </summary>
public sealed class BlockDecal : Component
{
    public const int MAX_DECAL_COUNT = 8;

    private readonly Matrix4x4[] decalMatrixs = [.. Enumerable.Repeat(Matrix4x4.Identity, MAX_DECAL_COUNT)];
    private readonly Vector4[] enableZs = [.. Enumerable.Repeat(-Vector4.UnitZ, MAX_DECAL_COUNT)];
    private readonly List<Node> decalTransforms = [];
    private List<DecalData> decalDatas = [];
    private List<ResizeTex> decalTextures = [];
    private Material? decalMat;
    private TextureArray? textureArray;
    private Vector3 defaultScale = Vector3.One;

    public int decalCount { get; set; }

    public void Init(List<DecalData> datas, List<ResizeTex> textures, Material material, Vector3 defaultScale)
    {
        (decalDatas, decalTextures, decalMat, this.defaultScale) = (datas, textures, material, defaultScale);
        // The matrix and reach arrays have a fixed length of eight, so further decals are ignored.
        decalCount = Math.Min(datas.Count, MAX_DECAL_COUNT);
        if (decalCount == 0)
            return;

        for (int i = 0; i < decalCount; i++)
        {
            decalTransforms.Add(new Node($"Decal_{i}", Node) { LocalPosition = datas[i].pos, LocalEuler = datas[i].rot });
            enableZs[i].Z = datas[i].enableZ;
        }

        textureArray = new TextureArray([.. textures.Take(decalCount).Select(padded => padded.tex)]);
        material.Set("_DecalCount", decalCount).SetTexture("_DecalTexArray", textureArray).Set("_DecalThickness", enableZs);
    }

    public void UpdateDecalMatrix()
    {
        for (int i = 0; i < decalCount; i++)
        {
            var (node, decal) = (decalTransforms[i], decalDatas[i]);
            // Dividing by defaultScale leaves just the scaling relative to it: a node at 1.5 with
            // a default of 1.5 counts as 1.
            Matrix4x4.Invert(Maths.Pose(node.Position, node.Rotation, node.WorldScale / defaultScale), out var worldToDecal);
            // A picture 128 wide in a frame 256 wide has a resizeScale of 2, which doubles the
            // frame and so keeps the picture's size. A negative size mirrors it.
            var size = decal.scale * decalTextures[i].resizeScale * new Vector2(decal.mX ? -1 : 1, decal.mY ? -1 : 1);
            decalMatrixs[i] = worldToDecal
                * Matrix4x4.CreateRotationZ(decal.angle * Maths.ToRadians)
                * Matrix4x4.CreateScale(1 / decal.aspRat / size.X, 1 / size.Y, 1);
        }

        decalMat?.Set("_DecalMatrix", decalMatrixs);
    }

    protected override void OnLateUpdate() => UpdateDecalMatrix();

    protected override void OnDestroy() => textureArray?.Destroy();
}
