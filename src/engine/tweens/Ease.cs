/*
 * Bends a tween's progress from 0 to 1 along a chosen curve. At holds the formulas; most Out and
 * InOut curves come from calling it again with their In curve, through Out and InOut. Between the
 * ends a curve may leave the range 0 to 1.
 */
namespace Skarnel.Engine;

/// <summary>
/// A member without an arm in At runs linearly.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint,
    OutCirc,
    InBack, OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Plays the inward curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    /// <summary>
    /// The halves meet at 0.5. InOutQuad at 0.75 is 1 - 0.5² / 2 = 0.875.
    /// </summary>
    static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    // A fall of length 1, then hops of length 1, 1/2 and 1/4 along the same parabola.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => 1 + (x - 1) * (x - 2),
        < 2.5f => 1 + (x - 2) * (x - 2.5f),
        _ => 1 + (x - 2.5f) * (x - 2.75f),
    };
}
