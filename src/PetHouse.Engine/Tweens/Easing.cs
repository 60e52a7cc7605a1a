/*
 * Turns a tween's linear progress into the fraction of the way it has covered. Tween.Apply calls
 * Evaluate on each step and scales the distance from start to target by the result, which the back
 * curves push below 0 or above 1. Everything here is a pure function of its arguments, so a curve
 * can be sampled in any order.
 */
namespace PetHouse.Engine.Tweens;

/// <summary>
/// Penner's easing equations on progress from 0 to 1. Every curve gives exactly 0 at 0 and exactly 1 at 1,
/// so that a tween lands on its target; the back curves overshoot by Penner's 1.70158 (times 1.525 for in-out).
/// </summary>
public static class Easing
{
    public const float BackOvershoot = 1.70158f;
    public const float InOutBackOvershoot = BackOvershoot * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are pinned here because some formulas miss them: InExpo at 0 would give 2^-10,
        // about 0.001.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 + Cube(t - 1),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 + 4 * Cube(t - 1),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
            Ease.InOutBack => InOutBack(t),
            Ease.OutBounce => OutBounce(t),
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    private static float InOutBack(float t)
    {
        const float s = InOutBackOvershoot;
        float u = t * 2;
        if (u < 1) return 0.5f * (u * u * ((s + 1) * u - s));
        // The second half is measured back from the end, so u runs from -1 to 0 and the bracket
        // reaches 2, halved to 1.
        u -= 2;
        return 0.5f * (u * u * ((s + 1) * u + s) + 2);
    }

    private static float OutBounce(float t)
    {
        // Since n is d squared, the first parabola reaches 1 at t = 1/d. Each later branch shifts
        // t to its own parabola's lowest point: t = 0.5 becomes about -0.045 and gives 0.0156 +
        // 0.75 = 0.7656.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
