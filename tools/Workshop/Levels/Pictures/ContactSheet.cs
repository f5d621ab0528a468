/*
 * Lays encoded pictures out in a grid, row by row in list order, draws each caption in a strip
 * under its picture, and writes the page as one image file. The number of pictures decides the
 * columns, the columns decide the cell size, and the font shrinks with the cell.
 */
using SkiaSharp;

namespace Brelvanto.Workshop;

/// <summary>Many thumbnails on one page, each with a caption.</summary>
internal static class ContactSheet
{
    private const int Width = 2040, Caption = 18;

    /// <param name="path">A .png or .jpg file.</param>
    public static void Save(string path, IReadOnlyList<(string Caption, byte[] Png)> pictures)
    {
        // Columns come in fours, at least four: 100 pictures give sqrt(130) / 4 = 2.85, rounded to
        // 3, so 12 columns with cells of 2040 / 12 = 170.
        var columns = 4 * Math.Max(1, (int)MathF.Round(MathF.Sqrt(pictures.Count * 1.3f) / 4));
        var cell = Math.Min(Thumbnail.Size, Width / columns);
        // Adding columns - 1 rounds the row count up, so a part-filled last row still has room.
        using var sheet = new SKBitmap(columns * cell, (pictures.Count + columns - 1) / columns * (cell + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), Math.Min(15, cell / 13f));
        using var ink = new SKPaint { Color = new SKColor(0xFF2B2556), IsAntialias = true };
        canvas.Clear(new SKColor(0xFFB4CBFF));
        foreach (var (i, (caption, png)) in pictures.Index())
        {
            var place = SKRect.Create(i % columns * cell, i / columns * (cell + Caption), cell, cell);
            using var image = SKImage.FromEncodedData(png);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, place.MidX, place.Bottom + Caption - 6, SKTextAlign.Center, font, ink);
        }

        // Encoded in memory first: a write that fails inside the encoder cannot be caught, and ends the process.
        var format = Path.GetExtension(path).Equals(".png", StringComparison.OrdinalIgnoreCase)
            ? SKEncodedImageFormat.Png
            : SKEncodedImageFormat.Jpeg;
        using var encoded = sheet.Encode(format, 88) ?? throw new IOException($"{path} could not be encoded.");
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
