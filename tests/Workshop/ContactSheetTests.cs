/*
 * Saves contact sheets of one noise picture into a temporary folder made for each test, and checks
 * that a failed write surfaces as an IOException and that the file name's extension, whatever its
 * case, picks the encoding.
 */
using System.Runtime.Versioning;
using Brelvanto.Workshop;
using SkiaSharp;

namespace Brelvanto.Tests;

public sealed class ContactSheetTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_sheet_that_the_disk_will_not_take_raises_a_fault_that_the_command_reports()
    {
        // A device that takes no byte, as a full disk does: the file opens, and every write fails.
        var sheet = Path.Combine(folder.FullName, "sheet.png");
        File.CreateSymbolicLink(sheet, "/dev/full");

        Assert.ThrowsAny<IOException>(() => ContactSheet.Save(sheet, [("1 Noise", Noise())]));
    }

    [Theory]
    [InlineData("sheet.png", SKEncodedImageFormat.Png)]
    [InlineData("sheet.PNG", SKEncodedImageFormat.Png)]
    [InlineData("sheet.jpg", SKEncodedImageFormat.Jpeg)]
    public void A_sheet_is_encoded_as_its_file_name_says(string name, SKEncodedImageFormat format)
    {
        var sheet = Path.Combine(folder.FullName, name);
        ContactSheet.Save(sheet, [("1 Noise", Noise())]);

        // The codec tells the format from the bytes in the file, so PNG data under a JPEG name
        // would fail here.
        using var codec = SKCodec.Create(sheet);
        Assert.Equal(format, codec.EncodedFormat);
    }

    private static byte[] Noise()
    {
        var dice = new Random(1);
        using var bitmap = new SKBitmap(Thumbnail.Size, Thumbnail.Size);
        // Next gives 31 bits at most, and the OR sets the alpha byte to 255: 0x12345678 becomes
        // 0xFF345678, an opaque pixel.
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, new SKColor((uint)dice.Next() | 0xFF000000));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
