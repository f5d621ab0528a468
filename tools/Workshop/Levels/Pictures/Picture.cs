using System.Collections.Concurrent;

namespace Brelvanto.Workshop;

/// <summary>The game's textures, read without a graphics card.</summary>
internal static class Picture
{
    private static readonly ConcurrentDictionary<string, Lazy<Pixels>> Loaded = [];

    public static Pixels At(string path) => Loaded.GetOrAdd(path, _ => new Lazy<Pixels>(() => Assets.Texture(path).Pixels)).Value;

    /// <summary>The premultiplied colour at a point; (0, 0) is the top left corner and (1, 1) the bottom right.</summary>
    public static Vector4 Sample(this Pixels pixels, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * pixels.Width), 0, pixels.Width - 1);
        var y = Math.Clamp((int)(uv.Y * pixels.Height), 0, pixels.Height - 1);
        var texel = pixels.Bytes.AsSpan(4 * (y * pixels.Width + x), 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }
}
