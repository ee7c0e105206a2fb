namespace Marrowclatch.Game;

/// <summary>The interface kit's easing curves and springs. The curves clamp neither what they take nor what they give.</summary>
public sealed partial class Dravik : Component
{
    /// <summary>A stiff spring blows up on long steps, so after a slow frame it runs late instead.</summary>
    const float LongestSpringStep = 0.02f;

    public static float EaseInSine(float x) => (float)(1 - Math.Cos(x * Math.PI / 2));

    public static float EaseInSquared(float x) => x * x;

    public static float EaseInCubic(float x) => x * x * x;

    public static float EaseInQuart(float x) => x * x * x * x;

    public static float EaseInQuint(float x) => x * x * x * x * x;

    public static float EaseOutCubic(float x) => (float)(1 - Math.Pow(1 - x, 3));

    public static float EaseOutQuart(float x) => (float)(1 - Math.Pow(1 - x, 4));

    /// <summary>Moves the spring toward the target by one frame of game time.</summary>
    public static void SpringCalculation(SpringValue spring, float targetValue)
    {
        var step = Math.Min(Clock.FrameTime, LongestSpringStep);
        spring.targetValue = targetValue;
        var keep = Math.Max(1 - spring.damping * step, 0);
        spring.currentVelocity = spring.currentVelocity * keep + step * spring.stiffness * (targetValue - spring.currentValue);
        spring.currentValue += step * spring.currentVelocity;

        var isClose = Math.Abs(spring.currentValue - targetValue) < spring.valueThreshold;
        var isSlow = Math.Abs(spring.currentVelocity) < spring.velocityThreshold;
        if (isClose && isSlow) (spring.currentValue, spring.currentVelocity) = (targetValue, 0);
    }
}
