using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brelvanto.Engine;

/// <summary>An SVG picture, rasterised for the window's scale and again whenever it is drawn much larger than before.</summary>
public sealed class VectorTexture : Texture
{
    private const int LongestSide = 2048;

    private readonly string _source;
    private Pixels? _pixels;
    private volatile Pixels? _prepared;
    private float _density;

    private VectorTexture(string source, int width, int height) : base(width, height, () => Rasterise(source, width, height)) =>
        _source = source;

    public override Pixels Pixels
    {
        get
        {
            if (_density == 0)
                _density = Math.Min(1, MaxDensity);
            return _pixels ??= PixelsAt(_density);
        }
    }

    private float MaxDensity => (float)LongestSide / Math.Max(Width, Height);

    /// <summary>Reads only the root element, whose width and height are the natural size.</summary>
    public static VectorTexture FromSvg(string source, string name = "")
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(new StringReader(source), settings);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return new VectorTexture(source, Side("width", 2), Side("height", 3)) { Name = name };

        int Side(string attribute, int index) => (int)Math.Round(double.Parse(
            reader.GetAttribute(attribute) ?? box?[index] ?? throw new InvalidDataException($"'{name}' has no size."),
            CultureInfo.InvariantCulture));
    }

    public static Pixels Rasterise(string source, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source) ?? throw new InvalidDataException("The picture is not valid SVG.");
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return new Pixels(width, height, bitmap.Bytes);
    }

    /// <summary>Rasterises ahead of need, on any thread, so that a first drawing at that density holds up no frame.</summary>
    public void Prepare(float density) => _prepared = PixelsAt(Math.Min(density, MaxDensity));

    public override void RequireDensity(float density)
    {
        // Sizes go in steps from the canvas's own, and a little stretch is let pass, so that a bounce rasterises nothing.
        var step = Screen.CanvasDensity;
        while (step * 1.15f < Math.Min(density, 6 * Screen.CanvasDensity))
            step *= 1.5f;
        step = Math.Min(step, MaxDensity);
        if (step <= _density * 1.05f)
            return;
        _density = step;
        _pixels = null;
        MarkChanged();
    }

    private Pixels PixelsAt(float density)
    {
        var (width, height) = (Scaled(Width), Scaled(Height));
        return _prepared is { } ready && ready.Width == width && ready.Height == height
            ? ready
            : Rasterise(_source, width, height);

        int Scaled(int side) => Math.Max(1, (int)MathF.Ceiling(side * density));
    }
}
