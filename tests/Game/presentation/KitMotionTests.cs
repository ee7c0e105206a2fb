/*
 * Pins down the easing curves and the spring by exact numbers. The curves are plain functions of
 * one value, looked up by name. The spring tests go through Stepped, which advances one frame of a
 * chosen length and then moves the spring towards its target, so the step depends on the frame
 * just played.
 */
namespace Marrowclatch.Tests;

public sealed class KitMotionTests : EngineTest
{
    /// <summary>
    /// The frame must come first, as the spring takes its step length from the clock. The spring is
    /// changed in place, so callers may ignore the returned value.
    /// </summary>
    static SpringValue Stepped(SpringValue spring, float target, float frameLength)
    {
        Frames(1, frameLength);
        Dravik.SpringCalculation(spring, target);
        return spring;
    }

    /// <summary>
    /// Attribute arguments must be constants, so the cases name a curve and this table supplies the
    /// function.
    /// </summary>
    static readonly Dictionary<string, Func<float, float>> Curves = new()
    {
        [nameof(Dravik.EaseInSine)] = Dravik.EaseInSine,
        [nameof(Dravik.EaseInSquared)] = Dravik.EaseInSquared,
        [nameof(Dravik.EaseInCubic)] = Dravik.EaseInCubic,
        [nameof(Dravik.EaseInQuart)] = Dravik.EaseInQuart,
        [nameof(Dravik.EaseInQuint)] = Dravik.EaseInQuint,
        [nameof(Dravik.EaseOutCubic)] = Dravik.EaseOutCubic,
        [nameof(Dravik.EaseOutQuart)] = Dravik.EaseOutQuart,
    };

    /// <summary>
    /// Inputs outside 0 to 1 carry on along the formula: EaseOutCubic at 1.2 is 1 - (-0.2)^3 =
    /// 1.008, and EaseOutQuart at -1 is 1 - 2^4 = -15.
    /// </summary>
    [Theory]
    [InlineData(nameof(Dravik.EaseInSine), 0.5f, 0.29289f)]
    [InlineData(nameof(Dravik.EaseInSine), 2, 2)]
    [InlineData(nameof(Dravik.EaseInSquared), -2, 4)]
    [InlineData(nameof(Dravik.EaseInCubic), 2, 8)]
    [InlineData(nameof(Dravik.EaseInQuart), -1, 1)]
    [InlineData(nameof(Dravik.EaseInQuart), 0.5f, 0.0625f)]
    [InlineData(nameof(Dravik.EaseInQuint), -1, -1)]
    [InlineData(nameof(Dravik.EaseInQuint), 0.5f, 0.03125f)]
    [InlineData(nameof(Dravik.EaseOutCubic), 1.2f, 1.008f)]
    [InlineData(nameof(Dravik.EaseOutCubic), -1, -7)]
    [InlineData(nameof(Dravik.EaseOutQuart), -1, -15)]
    public void Easing_curves_do_not_clamp(string curve, float x, float expected) =>
        Assert.Equal(expected, Curves[curve](x), 1e-5f);

    /// <summary>
    /// In the first case the pull adds 100 * 1 * 0.02 = 2 and damping takes 10 * 1 * 0.02 = 0.2, so
    /// the velocity goes from 1 to 2.8. The value then moves by 2.8 * 0.02 = 0.056.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 10, 2.8f, 0.056f)]
    [InlineData(0.1f, 10, 2.8f, 0.056f)] // a slow frame is cut short
    [InlineData(0.02f, 500, 2, 0.04f)] // heavy damping drops the old velocity and never reverses it
    [InlineData(0, 10, 1, 0)]
    public void A_spring_steps_with_its_new_velocity(float frameLength, float damping, float velocity, float value)
    {
        var spring = Stepped(new SpringValue { stiffness = 100, damping = damping, currentVelocity = 1 }, 1, frameLength);
        Assert.Equal(velocity, spring.currentVelocity, 1e-5f);
        Assert.Equal(value, spring.currentValue, 1e-5f);
        Assert.Equal(1, spring.targetValue);
    }

    /// <summary>
    /// One step from 0.9 gives velocity 0.2 and value 0.904, which is 0.096 from the target. The
    /// second case is near enough but too fast; only the third meets both limits and snaps to the
    /// target.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.01f, false)]
    [InlineData(0.5f, 0.01f, false)]
    [InlineData(0.5f, 5, true)]
    public void A_spring_settles_within_both_of_its_own_thresholds(float distance, float speed, bool settles)
    {
        var spring = new SpringValue { stiffness = 100, damping = 10, currentValue = 0.9f, valueThreshold = distance, velocityThreshold = speed };
        Stepped(spring, 1, 0.02f);
        Assert.Equal(settles, (spring.currentValue, spring.currentVelocity) == (1, 0));
    }

    [Fact]
    public void A_stiff_spring_overshoots_and_settles_exactly_even_at_a_low_frame_rate()
    {
        var spring = new SpringValue { stiffness = 2510, damping = 17.2f };
        // ToList runs the hundred steps here; without it they would run only when Max reads them.
        // Frames of 0.1 s are cut to 0.02 s, so the second step peaks near 8.3 and the spring does
        // not blow up.
        var path = Enumerable.Range(0, 100).Select(_ => Stepped(spring, 5, 0.1f).currentValue).ToList();
        Assert.InRange(path.Max(), 5.5f, 10);
        Assert.Equal((5f, 0f), (spring.currentValue, spring.currentVelocity));
    }
}
