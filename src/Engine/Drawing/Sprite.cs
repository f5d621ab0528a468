namespace Brelvanto.Engine;

/// <summary>A whole texture as an image or a sprite view shows it.</summary>
public sealed record Sprite(Texture Texture)
{
    public string Name { get; init; } = Texture.Name;

    /// <summary>The margins that slicing does not stretch: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);
}
