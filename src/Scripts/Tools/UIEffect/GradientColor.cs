namespace Brelvanto.UiEffect;

public sealed class GradientColor : CornerGradient
{
    public Color colorTop { get; set => Change(ref field, value); } = Color.White;

    public Color colorBottom { get; set => Change(ref field, value); } = Color.White;

    public Color colorLeft { get; set => Change(ref field, value); } = Color.White;

    public Color colorRight { get; set => Change(ref field, value); } = Color.White;

    protected override Color TintAt(float x, float y) =>
        Color.Lerp(colorBottom, colorTop, y) * Color.Lerp(colorLeft, colorRight, x);
}
