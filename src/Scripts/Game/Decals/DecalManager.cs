/*
 * Pads a level's decal pictures to a common size and attaches them to blocks. Call AddTextureBuf
 * for each picture, then ResizeTexture, and then AddDecalToBlock, which finds only what resizeTexs
 * holds. The padded textures belong to this manager and are destroyed by ReleaseTextures, while
 * the loaded originals stay in originTexs for the next ResizeTexture.
 */
namespace Brelvanto;

/// <summary>A decal picture centred in a clear frame, and how much larger than the picture that frame is.</summary>
public sealed record ResizeTex(Texture tex, Vector2 resizeScale);

/// <summary>Brings all decal pictures of a level to one size, so that each block needs a single texture array.</summary>
public sealed class DecalManager
{
    private readonly Dictionary<string, Texture> originTexs = [];
    private readonly Dictionary<string, ResizeTex> resizeTexs = [];

    public void AddTextureBuf(string name)
    {
        if (Assets.FindTexture("Game/BlockDecal/" + name) is { } texture)
            originTexs[name] = texture;
        else
            Log.Error("DecalManager AddTextureBuf get null texture: " + name);
    }

    public void ResizeTexture()
    {
        ReleaseTextures();
        if (originTexs.Count == 0)
            return;

        // The largest width and height may come from different pictures: 256x64 and 128x128 give a
        // frame of 256x128, with resize scales (1, 2) and (2, 1).
        int width = originTexs.Values.Max(texture => texture.Width);
        int height = originTexs.Values.Max(texture => texture.Height);
        foreach (var (name, texture) in originTexs)
        {
            var padded = new Texture(width, height, () => Pad(texture.Pixels, width, height)) { Name = name };
            resizeTexs[name] = new ResizeTex(padded, new Vector2((float)width / texture.Width, (float)height / texture.Height));
        }
    }

    public void ReleaseTextures()
    {
        foreach (var padded in resizeTexs.Values)
            padded.tex.Destroy();
        resizeTexs.Clear();
    }

    /// <summary>
    /// Throws for a name that has no padded texture, so AddDecalToBlock filters by resizeTexs
    /// first.
    /// </summary>
    public ResizeTex GetResizeTexture(string name) => resizeTexs[name];

    /// <summary>Decals whose picture is missing are left out.</summary>
    public void AddDecalToBlock(Node block, LevelConfig.BlockData data, Material material, Vector3 lossyScale)
    {
        // The limit applies before missing pictures are dropped, so a ninth decal never takes the
        // place of a missing one.
        var decals = data.decals.Take(BlockDecal.MAX_DECAL_COUNT).Where(decal => resizeTexs.ContainsKey(decal.tex)).ToList();
        if (decals.Count > 0)
            block.Add<BlockDecal>().Init(decals, decals.ConvertAll(decal => GetResizeTexture(decal.tex)), material, lossyScale);
    }

    private static Pixels Pad(Pixels picture, int width, int height)
    {
        const int BytesPerPixel = 4;
        var frame = new Pixels(width, height);
        // Integer division puts an odd leftover pixel on the far side: 3 in a width of 8 leaves 2
        // before and 3 after.
        int left = (width - picture.Width) / 2;
        int top = (height - picture.Height) / 2;
        int rowBytes = picture.Width * BytesPerPixel;
        for (int row = 0; row < picture.Height; row++)
            Array.Copy(picture.Bytes, row * rowBytes, frame.Bytes, ((top + row) * width + left) * BytesPerPixel, rowBytes);
        return frame;
    }
}
