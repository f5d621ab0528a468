/*
 * Bends a progress of 0 to 1 along a named curve, with At choosing the formula and InOutPower and
 * Back serving the curves that share one.
 */
namespace Brelvanto.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutQuart,
    InQuint,
    InExpo,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>With this a back ease overshoots by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// The ends are pinned first, since a formula can miss them: InExpo gives about 0.001 at 0.
    /// Linear takes the default arm.
    /// </summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.InOutQuart => InOutPower(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => Back(t, overshoot),
        Ease.OutBack => 1 - Back(1 - t, overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, overshoot * 1.525f) / 2,
        _ => t,
    };

    /// <summary>
    /// Two mirrored halves meet at 0.5: with power 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    /// <summary>
    /// Negative until t passes overshoot / (overshoot + 1), about 0.63 by default.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
