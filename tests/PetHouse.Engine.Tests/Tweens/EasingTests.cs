/*
 * Checks Easing.Evaluate in two ways: every Ease value must meet the exact end points, and chosen
 * curves must match known values in between.
 */
using PetHouse.Engine.Tweens;

namespace PetHouse.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added curve is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsExactlyAtOne(Ease ease)
    {
        // Compared without tolerance. The bare exponential formula misses its ends, as 1 - 2^-10
        // is about 0.999, so such curves need their ends set exactly. Times beyond 1 stay at 1.
        Assert.Equal(0f, Easing.Evaluate(ease, 0));
        Assert.Equal(1f, Easing.Evaluate(ease, 1));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// For example, OutExpo at 0.5 is 1 - 2^-5 = 0.96875, and InOutQuad at 0.75 is 1 - 2 * 0.25 *
    /// 0.25 = 0.875.
    /// </summary>
    public static TheoryData<Ease, float, float> PennerValues => new()
    {
        { Ease.Linear, 0.3f, 0.3f },
        { Ease.OutExpo, 0.5f, 0.96875f },
        { Ease.InExpo, 0.5f, 0.03125f },
        { Ease.InOutSine, 0.25f, 0.1464466f },
        { Ease.InOutQuad, 0.75f, 0.875f },
        { Ease.OutCubic, 0.5f, 0.875f },
        // In-out back with the overshoot 1.70158 * 1.525: pulled back a quarter of the way in, beyond the end at three quarters.
        { Ease.InOutBack, 0.25f, -0.0996818f },
        { Ease.InOutBack, 0.75f, 1.0996818f },
        { Ease.InOutBack, 0.5f, 0.5f },
        { Ease.OutBack, 0.5f, 1.0876975f },
        { Ease.InBack, 0.5f, -0.0876975f },
        { Ease.OutBounce, 0.5f, 0.765625f },
    };

    [Theory]
    [MemberData(nameof(PennerValues))]
    public void CurvesFollowPennersEquations(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
}
