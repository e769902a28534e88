/*
 * Turns a tween's even progress into eased progress, holding no state, so a result depends only on
 * the ease and t. Evaluate picks the formula, inline or in a private helper. Each Out curve is its
 * In curve turned about, 1 - In(1 - t), while the InOut curves switch formula at t = 0.5, where
 * both halves give 0.5.
 */
namespace Isleway.Engine;

/// <summary>
/// The easing functions: progress 0..1 in, eased progress out. Every ease maps 0 to 0 and 1 to 1;
/// the back and elastic ones overshoot in between.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// Each InOut half is drawn at half height, so the larger factor keeps the dip at about 0.1, as
    /// in the plain back eases.
    /// </summary>
    private const float BackOvershootInOut = BackOvershoot * 1.525f;
    /// <summary>
    /// Radians per unit of 10t: one full wave takes 3 units, or 0.3 of the progress.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// An ease without a case falls back to linear. The Max calls in the circular eases keep
    /// rounding from putting a negative number under the root, which would give NaN.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        Ease.InQuad => PowerIn(t, 2),
        Ease.OutQuad => PowerOut(t, 2),
        Ease.InOutQuad => PowerInOut(t, 2),
        Ease.InCubic => PowerIn(t, 3),
        Ease.OutCubic => PowerOut(t, 3),
        Ease.InOutCubic => PowerInOut(t, 3),
        Ease.InQuart => PowerIn(t, 4),
        Ease.OutQuart => PowerOut(t, 4),
        Ease.InOutQuart => PowerInOut(t, 4),
        Ease.InQuint => PowerIn(t, 5),
        Ease.OutQuint => PowerOut(t, 5),
        Ease.InOutQuint => PowerInOut(t, 5),
        Ease.InExpo => t <= 0f ? 0f : MathF.Pow(2f, (10f * t) - 10f),
        Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Ease.InOutExpo => InOutExpo(t),
        Ease.InCirc => 1f - MathF.Sqrt(MathF.Max(0f, 1f - (t * t))),
        Ease.OutCirc => MathF.Sqrt(MathF.Max(0f, 1f - ((t - 1f) * (t - 1f)))),
        Ease.InOutCirc => InOutCirc(t),
        Ease.InBack => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t),
        Ease.OutBack => OutBack(t),
        Ease.InOutBack => InOutBack(t),
        Ease.InElastic => InElastic(t),
        Ease.OutElastic => OutElastic(t),
        Ease.InOutElastic => InOutElastic(t),
        Ease.InBounce => 1f - OutBounce(1f - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
        _ => t,
    };

    private static float PowerIn(float t, int power) => Pow(t, power);

    private static float PowerOut(float t, int power) => 1f - Pow(1f - t, power);

    /// <summary>
    /// With power 3, t = 0.25 gives 4 * 0.015625 = 0.0625, and t = 0.75 gives 1 - 0.125 / 2 =
    /// 0.9375.
    /// </summary>
    private static float PowerInOut(float t, int power) =>
        t < 0.5f ? Pow(2f, power - 1) * Pow(t, power) : 1f - (Pow((-2f * t) + 2f, power) / 2f);

    private static float Pow(float x, int power)
    {
        float result = 1f;
        for (int i = 0; i < power; i++)
        {
            result *= x;
        }

        return result;
    }

    private static float InOutExpo(float t)
    {
        // The exponential never reaches its ends by itself: at t = 0 the formula would give 2^-10
        // / 2, about 0.0005.
        if (t <= 0f || t >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        return t < 0.5f ? MathF.Pow(2f, (20f * t) - 10f) / 2f : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f;
    }

    private static float InOutCirc(float t)
    {
        float u = 2f * t;
        return t < 0.5f
            ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - (u * u)))) / 2f
            : (MathF.Sqrt(MathF.Max(0f, 1f - ((u - 2f) * (u - 2f)))) + 1f) / 2f;
    }

    private static float OutBack(float t)
    {
        // u runs from -1 to 0, so the result starts at 0, peaks near 1.1 around t = 0.58 and
        // settles at 1.
        float u = t - 1f;
        return 1f + ((BackOvershoot + 1f) * u * u * u) + (BackOvershoot * u * u);
    }

    private static float InOutBack(float t)
    {
        float u = 2f * t;
        return t < 0.5f
            ? u * u * (((BackOvershootInOut + 1f) * u) - BackOvershootInOut) / 2f
            : (((u - 2f) * (u - 2f) * (((BackOvershootInOut + 1f) * (u - 2f)) + BackOvershootInOut)) + 2f) / 2f;
    }

    private static float InElastic(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        // The 10.75 shift puts the sine at -1 when t = 1, so the curve arrives at exactly the
        // value the guard returns.
        return -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((10f * t) - 10.75f) * ElasticPeriod);
    }

    private static float OutElastic(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        return (MathF.Pow(2f, -10f * t) * MathF.Sin(((10f * t) - 0.75f) * ElasticPeriod)) + 1f;
    }

    private static float InOutElastic(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        // At t = 0.5 the angle is -1.125 * 2π / 4.5 = -π/2, so wave is -1 and both branches give
        // 0.5.
        float wave = MathF.Sin(((20f * t) - 11.125f) * ElasticPeriodInOut);
        return t < 0.5f
            ? -(MathF.Pow(2f, (20f * t) - 10f) * wave) / 2f
            : (MathF.Pow(2f, (-20f * t) + 10f) * wave / 2f) + 1f;
    }

    /// <summary>
    /// Four parabolas of one steepness meet at height 1, where t is 1/d, 2/d and 2.5/d, because n
    /// equals d squared. Subtracting from t centres each later arc on its low point: 0.75, 0.9375,
    /// then 0.984375.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
