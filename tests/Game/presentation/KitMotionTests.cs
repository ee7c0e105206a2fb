namespace Marrowclatch.Tests;

public sealed class KitMotionTests : EngineTest
{
    static SpringValue Stepped(SpringValue spring, float target, float frameLength)
    {
        Frames(1, frameLength);
        Dravik.SpringCalculation(spring, target);
        return spring;
    }

    [Fact]
    public void Easing_curves_do_not_clamp()
    {
        Assert.Equal(1.008f, Dravik.EaseOutCubic(1.2f), 1e-5f);
        Assert.Equal(-7, Dravik.EaseOutCubic(-1));
        Assert.Equal(-15, Dravik.EaseOutQuart(-1));
        Assert.Equal(8, Dravik.EaseInCubic(2));
    }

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
    }

    [Fact]
    public void A_stiff_spring_overshoots_and_settles_exactly_even_at_a_low_frame_rate()
    {
        var spring = new SpringValue { stiffness = 2510, damping = 17.2f };
        var path = Enumerable.Range(0, 100).Select(_ => Stepped(spring, 5, 0.1f).currentValue).ToList();
        Assert.InRange(path.Max(), 5.5f, 10);
        Assert.Equal((5f, 0f), (spring.currentValue, spring.currentVelocity));
    }
}
