namespace Brelvanto.Engine;

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public Pixels(int width, int height) : this(width, height, new byte[width * height * 4]) { }
}

/// <summary>
/// A picture for drawing. Its pixels are made when first asked for, so a run that draws nothing never pays for them.
/// </summary>
public class Texture(int width, int height, Func<Pixels> load) : Entity
{
    private Pixels? _pixels;

    public Texture(Pixels pixels) : this(pixels.Width, pixels.Height, () => pixels) { }

    public static Texture White { get; } = new(new Pixels(1, 1, [255, 255, 255, 255])) { Name = "White" };

    public string Name { get; set; } = "";

    /// <summary>The natural size. A vector picture may hold more or fewer pixels than this.</summary>
    public int Width => width;

    public int Height => height;

    public bool Repeats { get; set; }

    public bool Mipmaps { get; set; } = true;

    /// <summary>Rises whenever <see cref="Pixels"/> change, so that the renderer knows to upload them again.</summary>
    public int Version { get; private set; }

    public virtual Pixels Pixels => _pixels ??= load();

    public void MarkChanged() => Version++;

    /// <summary>Tells a vector picture how many pixels are about to be drawn for each of its units.</summary>
    public virtual void RequireDensity(float density) { }

    /// <summary>The renderer frees its copy of a destroyed texture.</summary>
    public override void Destroy() => IsDestroyed = true;
}

/// <summary>Pictures of one size that a shader picks from by index.</summary>
public sealed class TextureArray(IReadOnlyList<Texture> layers) : Entity
{
    public IReadOnlyList<Texture> Layers => layers;

    public override void Destroy() => IsDestroyed = true;
}
