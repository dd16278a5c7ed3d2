/*
 * Checks Easing.Evaluate directly, without running a tween. Two theories take their rows from the
 * Ease enum, so a newly added curve is covered at its ends at once; its shape needs rows of its
 * own in the theories below them. Values that must be exact use Assert.Equal, while points along a
 * curve use TweenStage.Near with a tolerance.
 */
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_exactly_zero_and_ends_at_exactly_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_is_continuous_near_its_ends(Ease ease)
    {
        // One ten-thousandth from either end the value may differ by at most 0.01. This catches a
        // curve whose ends are right only because they are special cases, with a jump beside them.
        TweenStage.Near(0f, Easing.Evaluate(ease, 1e-4f), 0.01f);
        TweenStage.Near(1f, Easing.Evaluate(ease, 1f - 1e-4f), 0.01f);
    }

    /// <summary>
    /// The points are ones that can be worked out by hand: InSine at 0.5 is 1 - cos(45 degrees) =
    /// 0.2929, and OutBounce first touches 1 at 1 / 2.75, which InBounce mirrors as 0 at 1 - 1 /
    /// 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14644661f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InBounce, 1f - 1f / 2.75f, 0f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Midpoints_follow_the_curve(Ease ease, float t, float expected) =>
        TweenStage.Near(expected, Easing.Evaluate(ease, t), 1e-4f);

    [Theory]
    [InlineData(Ease.InBack, true)]
    [InlineData(Ease.InOutBack, true)]
    [InlineData(Ease.InElastic, true)]
    [InlineData(Ease.OutBack, false)]
    [InlineData(Ease.OutElastic, false)]
    [InlineData(Ease.Spring, false)]
    public void Back_elastic_and_spring_curves_leave_the_unit_range(Ease ease, bool undershoots)
    {
        // Samples run from 0.01 to 0.99, leaving out the fixed ends. InOutBack leaves the range on
        // both sides but is checked only for its dip below zero.
        var samples = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(ease, i / 100f)).ToArray();
        if (undershoots) Assert.True(samples.Min() < 0f);
        else Assert.True(samples.Max() > 1.02f);
    }

    [Theory]
    [InlineData(Ease.InBounce)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutCubic)]
    public void Bounce_and_plain_curves_stay_inside_the_unit_range(Ease ease)
    {
        for (var i = 0; i <= 1000; i++)
        {
            var v = Easing.Evaluate(ease, i / 1000f);
            // The slack of 1e-5 allows for float rounding where a curve touches 0 or 1.
            Assert.InRange(v, -1e-5f, 1f + 1e-5f);
        }
    }

    [Fact]
    public void Spring_settles_on_the_end_after_its_overshoot()
    {
        Assert.True(Easing.Evaluate(Ease.Spring, 0.5f) > 1f);
        TweenStage.Near(1f, Easing.Evaluate(Ease.Spring, 0.97f), 0.05f);
    }
}
