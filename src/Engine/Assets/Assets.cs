using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;

namespace Brelvanto.Engine;

/// <summary>
/// Resources by path: the file is the asset folder + the path + an extension, and never lies outside that folder.
/// </summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = [];

    /// <summary>The nearest folder "assets" beside or above the program.</summary>
    public static string Root { get; set; } = FindRoot();

    /// <summary>Texts that take the place of files, by resource path. A headless run clears them when it ends.</summary>
    public static Dictionary<string, string> TextOverrides { get; } = [];

    /// <summary>The full name of the resource's file, or null when there is none.</summary>
    public static string? Locate(string path, string extension) =>
        Confine(path + extension) is { } file && File.Exists(file) ? file : null;

    public static string? Text(string path, string extension = ".json") =>
        TextOverrides.GetValueOrDefault(path) ?? (Locate(path, extension) is { } file ? File.ReadAllText(file) : null);

    /// <summary>The names, without extension and in order, of the resources of a folder.</summary>
    public static List<string> List(string folder, string extension = ".json") =>
        Confine(folder) is { } directory && Directory.Exists(directory)
            ? [.. Directory.GetFiles(directory, "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The SVG or PNG picture at the path, shared by all who ask; null when there is none.</summary>
    public static Sprite? FindSprite(string path) => Sprites.GetOrAdd(path, Load);

    public static Texture? FindTexture(string path) => FindSprite(path)?.Texture;

    /// <summary>A picture that ships with the game. A missing one is an error in the log and draws as white.</summary>
    public static Sprite Sprite(string path)
    {
        if (FindSprite(path) is { } sprite)
            return sprite;
        Log.Error($"There is no picture '{path}'.");
        return new Sprite(Engine.Texture.White);
    }

    public static Texture Texture(string path) => Sprite(path).Texture;

    private static Sprite? Load(string path)
    {
        var name = Path.GetFileName(path);
        if (Text(path, ".svg") is { } svg)
        {
            // A picture that the disk has damaged is taken for a missing one.
            try
            {
                return new Sprite(VectorTexture.FromSvg(svg, name));
            }
            catch (Exception error) when (error is XmlException or InvalidDataException or FormatException)
            {
                Log.Error($"The picture '{path}' cannot be read: {error.Message}");
                return null;
            }
        }

        if (Locate(path, ".png") is not { } file || SKBitmap.DecodeBounds(file) is not { Width: > 0 } size)
            return null;
        return new Sprite(new Texture(size.Width, size.Height, () => Decode(file, size.Width, size.Height)) { Name = name });
    }

    private static Pixels Decode(string file, int width, int height)
    {
        using var bitmap = SKBitmap.Decode(file, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return new Pixels(width, height, bitmap.Bytes);
    }

    private static string? Confine(string relative)
    {
        if (relative.Contains('\0'))
            return null;
        var full = Path.GetFullPath(relative, Root);
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
