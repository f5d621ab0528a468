namespace Brelvanto.UiEffect;

public sealed class GradientAlpha : CornerGradient
{
    public float alphaTop { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public float alphaBottom { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public float alphaLeft { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public float alphaRight { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    protected override Color TintAt(float x, float y) =>
        Color.White.WithAlpha(Maths.Lerp(alphaBottom, alphaTop, y) * Maths.Lerp(alphaLeft, alphaRight, x));
}
