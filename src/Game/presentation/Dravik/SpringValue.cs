namespace Marrowclatch.Game;

/// <summary>A damped spring, which its owner steps once a frame with <see cref="Dravik.SpringCalculation"/>.</summary>
public sealed class SpringValue
{
    public float currentValue;
    public float currentVelocity;

    /// <summary>The target of the latest step.</summary>
    public float targetValue;

    /// <summary>The pull toward the target for each unit of distance.</summary>
    public float stiffness = 1;

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float damping = 0.1f;

    /// <summary>Nearer and slower than these, the spring settles on its target.</summary>
    public float valueThreshold = 0.01f, velocityThreshold = 0.01f;
}
