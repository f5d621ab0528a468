namespace Brelvanto.Engine;

public enum Blend
{
    Opaque,

    /// <summary>The shader's output is premultiplied.</summary>
    Alpha,
    Additive,
}

public enum Cull
{
    Back,
    Front,
    None,
}

public enum Compare
{
    Always,
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}

/// <summary>A shader (assets/Shaders/NAME.glsl), the values of its uniforms by name, and how its fragments are merged.</summary>
public sealed class Material(string shader) : Entity
{
    public const int OpaqueQueue = 2000;

    /// <summary>From this queue on, things are drawn back to front.</summary>
    public const int SortedQueue = 2500;
    public const int TransparentQueue = 3000;

    public string Shader { get; } = shader;

    public string Name { get; set; } = shader;

    public int Queue { get; set; } = OpaqueQueue;

    public Blend Blend { get; set; }

    public Cull Cull { get; set; }

    public Compare DepthTest { get; set; } = Compare.LessOrEqual;

    public bool DepthWrite { get; set; } = true;

    public bool ColorWrite { get; set; } = true;

    /// <summary>
    /// Its draw gives every pixel of the view an opaque colour, wherever an earlier draw has not drawn nearer, as a
    /// backdrop does. Nothing of what the view was cleared to can then show, and the clear may be left out.
    /// </summary>
    public bool FillsView { get; set; }

    /// <summary>A fragment passes when "reference StencilTest stored value" holds.</summary>
    public Compare StencilTest { get; set; }

    /// <summary>Whether a drawn fragment stores the reference.</summary>
    public bool StencilWrite { get; set; }

    /// <summary>The property "_StencilID", or else "_Stencil".</summary>
    public int StencilReference => (int)GetFloat(Has("_StencilID") ? "_StencilID" : "_Stencil");

    /// <summary>Numbers (a float, a vector, a matrix, or an array of those) by uniform name.</summary>
    public Dictionary<string, float[]> Numbers { get; private set; } = [];

    /// <summary>Each a <see cref="Texture"/>, a <see cref="TextureArray"/> or null, which draws as white.</summary>
    public Dictionary<string, Entity?> Textures { get; private set; } = [];

    /// <summary>A new blended, two-sided material for flat things: sprites, particles and the interface.</summary>
    public static Material Flat(string shader = "Unlit") => new Material(shader)
    {
        Queue = TransparentQueue,
        Blend = Blend.Alpha,
        Cull = Cull.None,
        DepthWrite = false,
    }.Set("_BaseColor", Color.White);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Numbers = Numbers.ToDictionary(entry => entry.Key, entry => entry.Value.ToArray());
        copy.Textures = new Dictionary<string, Entity?>(Textures);
        return copy;
    }

    public bool Has(string name) => Numbers.ContainsKey(name) || Textures.ContainsKey(name);

    public Material Set(string name, float value) => SetNumbers(name, [value]);

    public Material Set(string name, Vector4 value) => SetNumbers(name, [value.X, value.Y, value.Z, value.W]);

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, ReadOnlySpan<Vector4> values) => SetNumbers(name, Floats(values));

    public Material Set(string name, ReadOnlySpan<Matrix4x4> values) => SetNumbers(name, Floats(values));

    public Material SetTexture(string name, Entity? texture)
    {
        Textures[name] = texture;
        return this;
    }

    public float GetFloat(string name) => Numbers.TryGetValue(name, out var numbers) ? numbers[0] : 0;

    public Vector4 GetVector(string name) => Numbers.TryGetValue(name, out var numbers) ? new Vector4(numbers) : default;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name) as Texture;

    public override void Destroy() => IsDestroyed = true;

    private static ReadOnlySpan<float> Floats<T>(ReadOnlySpan<T> values) where T : struct =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<T, float>(values);

    private Material SetNumbers(string name, ReadOnlySpan<float> values)
    {
        if (Numbers.TryGetValue(name, out var numbers) && numbers.Length == values.Length)
            values.CopyTo(numbers);
        else
            Numbers[name] = values.ToArray();
        return this;
    }
}
