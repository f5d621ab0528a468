using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Brelvanto.Engine.Texture;

namespace Brelvanto.Desktop;

/// <summary>Uploads textures and texture arrays when they are first drawn and whenever they change.</summary>
internal sealed class TextureCache(GL gl) : GpuCache<Entity, TextureCache.Copy>
{
    // One mipmap level is read rather than two blended, at half the cost in software; the bias keeps it on the sharp side.
    private const float SharpnessBias = -0.35f;

    private static readonly TextureArray WhiteArray = new([Texture.White]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bind(int unit, Texture? texture)
    {
        texture = texture.OrNull() ?? Texture.White;
        if (!BindAndCheck(unit, TextureTarget.Texture2D, texture, VersionOf(texture)))
            return;
        var pixels = PixelsOf(texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes.AsSpan());
        SetSampling(TextureTarget.Texture2D, texture);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bind(int unit, TextureArray? array)
    {
        array = array is { IsDestroyed: false, Layers.Count: > 0 } ? array : WhiteArray;
        if (!BindAndCheck(unit, TextureTarget.Texture2DArray, array, VersionOf(array)))
            return;
        var layers = array.Layers.Select(PixelsOf).ToList();
        var (width, height) = (layers.Max(layer => layer.Width), layers.Max(layer => layer.Height));
        var bytes = new byte[width * height * 4 * layers.Count];
        for (var i = 0; i < layers.Count; i++)
            Stretch(layers[i], width, height).CopyTo(bytes, i * width * height * 4);
        gl.TexImage3D<byte>(
            TextureTarget.Texture2DArray, 0, InternalFormat.Rgba8, (uint)width, (uint)height, (uint)layers.Count, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bytes.AsSpan());
        SetSampling(TextureTarget.Texture2DArray, array.Layers[0]);
    }

    /// <summary>
    /// Keeps the copies of what a draw would read, as if it had been drawn: a draw that other draws hide for a while
    /// must not cost uploads when it shows again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Keep(Material material, Texture? baseMap)
    {
        if (baseMap is not null)
            Touch(baseMap);
        foreach (var texture in material.Textures.Values)
        {
            if (texture is not null)
                Touch(texture);
        }
    }

    /// <summary>
    /// Changes whenever what the copy on the device is made from changes: the pixels, or how they are sampled, of a
    /// picture or of any layer of an array. Versions only rise, so a sum of them changes with any one.
    /// </summary>
    internal static int VersionOf(Texture texture) => (texture.Version * 4) + (texture.Repeats ? 2 : 0) + (texture.Mipmaps ? 1 : 0);

    internal static int VersionOf(TextureArray array)
    {
        var layers = 0;
        foreach (var layer in array.Layers)
            layers += layer.Version;
        return (layers * 4) + VersionOf(array.Layers[0]) % 4;
    }

    protected override Copy Create(Entity source) => new(gl.GenTexture());

    protected override void Free(Copy copy) => gl.DeleteTexture(copy.Name);

    private static Pixels PixelsOf(Texture texture)
    {
        try
        {
            return texture.Pixels;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Loading the picture '{texture.Name}'");
            return Texture.White.Pixels;
        }
    }

    private static byte[] Stretch(Pixels pixels, int width, int height)
    {
        if (pixels.Width == width && pixels.Height == height)
            return pixels.Bytes;
        var shape = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(shape, pixels.Bytes);
        using var stretched = new SKBitmap(shape.WithSize(width, height));
        using var target = stretched.PeekPixels();
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        return stretched.Bytes;
    }

    /// <summary>True when the caller must upload the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool BindAndCheck(int unit, TextureTarget target, Entity source, int version)
    {
        var copy = CopyOf(source);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, copy.Name);
        var stale = copy.Version != version;
        copy.Version = version;
        return stale;
    }

    private void SetSampling(TextureTarget target, Texture texture)
    {
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(
            target, TextureParameterName.TextureMinFilter, (int)(texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        if (!texture.Mipmaps)
            return;
        gl.TexParameter(target, TextureParameterName.TextureLodBias, SharpnessBias);
        gl.GenerateMipmap(target);
    }

    internal sealed class Copy(uint name)
    {
        public uint Name => name;

        public int Version { get; set; } = -1;
    }
}
