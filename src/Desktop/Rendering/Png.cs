/*
 * Hands Skia the bytes as premultiplied RGBA and saves the encoded PNG, replacing any file at the
 * path.
 */
using SkiaSharp;

namespace Brelvanto.Desktop;

public static class Png
{
    /// <summary>Writes the picture, making its folder if need be.</summary>
    public static void Write(string path, Pixels pixels)
    {
        var shape = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(shape, pixels.Bytes);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        // A bare "a.png" has no folder part until the path is made full.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
