namespace Marrowclatch.Game;

/// <summary>One damage number: it swells, holds, shrinks and frees itself. <see cref="DamageNumbers"/> draws it.</summary>
public sealed class DamagePopup : Component
{
    const float UsualSize = 0.136f, VanishingSize = 0.05f;
    const float FirstSpeed = 0.005f;
    const float SwellInertia = 35, SwellDamping = 1.9f, HoldDamping = 10, ShrinkInertia = 1.4f;
    const float SwellEnd = 0.1f, HoldEnd = 0.26f;

    public readonly Digits textMesh = new();

    /// <summary>The size below which it does not shrink until it vanishes.</summary>
    public float startSize = UsualSize;

    float timer, speed = FirstSpeed;

    /// <summary>The scale at which it is drawn now.</summary>
    public float Size { get; private set; }

    protected override void OnStep()
    {
        const float Step = Clock.StepLength;
        Size = MathF.Max(Size, startSize);
        timer += Step;
        if (timer < SwellEnd)
        {
            speed += Step / SwellInertia;
            Size += speed / SwellDamping;
        }
        else if (timer <= HoldEnd)
        {
            Size += speed / HoldDamping;
        }
        else
        {
            speed += Step / ShrinkInertia;
            Size -= speed;
            if (Size < VanishingSize) (startSize, timer, speed, Entity.On) = (UsualSize, 0, FirstSpeed, false);
        }
    }
}
