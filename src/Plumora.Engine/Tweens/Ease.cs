/*
 * Pure functions that expect progress from 0 to 1. Most Out forms are their In form turned about
 * the middle, as 1 - In(1 - t). The Back and Elastic forms leave the range on the way, so a blend
 * must extrapolate.
 */
namespace Plumora.Engine;

/// <summary>Turns even progress, from 0 to 1, into the progress that is shown.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Dips to about -0.1 near t = 0.42 before it rises to 1.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InOutBack(float t) => t < 0.5f ? InBack(2 * t) / 2 : 1 - InBack(2 - 2 * t) / 2;

    /// <summary>
    /// The swing has not quite died out at 1, so the end is set exactly.
    /// </summary>
    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);
}
