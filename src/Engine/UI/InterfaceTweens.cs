/*
 * Each method hands Tween.Value a getter and a setter for one property, so every step goes through
 * that property's own setter. For graphics, this marks the mesh stale whenever the value changes.
 */
namespace Brelvanto.Engine;

/// <summary>Tweens of the interface. Each has the component as its target and the out-quad ease.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    /// <summary>
    /// Alpha is part of Color, so this and TweenColor write the same value if both run on one
    /// graphic.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    /// <summary>
    /// The setter clamps to 0 to 1, so the fill cannot pass either end.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image, () => image.FillAmount, fill => image.FillAmount = fill, to, seconds);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
