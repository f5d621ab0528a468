namespace Brelvanto;

/// <summary>The light that the board is seen in. The board's shaders multiply by its tint.</summary>
public sealed class BoardLight : Component
{
    private const float Neutral = 6500;

    /// <summary>The materials that pieces are copied from, so the temperature must be set before a board is built.</summary>
    public Material[] Lit = [];

    /// <summary>In kelvin, read as a photograph's white balance: the higher it is, the warmer the picture.</summary>
    public float Temperature
    {
        get;
        set
        {
            field = value;
            float warmth = (value - Neutral) / Neutral;
            foreach (var material in Lit)
                material.Set("_LightTint", new Color(1 + 0.12f * warmth, 1 - 0.06f * warmth, 1 - 0.36f * warmth));
        }
    } = Neutral;
}
