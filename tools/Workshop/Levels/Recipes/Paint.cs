namespace Brelvanto.Workshop;

/// <summary>What a block is made of: a palette colour in one of the four plain materials, or a texture.</summary>
/// <param name="Code">The material code of the level file.</param>
public sealed record Paint(EColor Color, string Code = "D")
{
    public Paint Shiny => this with { Code = "S" };

    public Paint Glass => this with { Code = "G" };

    public Paint Metal => this with { Code = "M" };

    public bool IsTextured => Code.Length > 1;

    public bool IsPierced => Code.Contains('|');

    public static implicit operator Paint(EColor color) => new(color);

    /// <summary>A texture of assets/Game/Texture, or "base|alpha" for one with holes in it.</summary>
    public static Paint Texture(string code) => new(EColor.A1, code);
}
