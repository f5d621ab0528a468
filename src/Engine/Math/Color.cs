/*
 * Colour arithmetic goes through Vector4, so the operators and Lerp treat alpha like the other
 * parts. Nothing is clamped, and results can leave the range 0 to 1.
 */
namespace Brelvanto.Engine;

/// <summary>A colour as displayed, with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Each cast keeps the low eight bits, so 0xFF8000 gives 255, 128 and 0. Bits above the lowest
    /// 24 are ignored; alpha comes from its own argument.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
