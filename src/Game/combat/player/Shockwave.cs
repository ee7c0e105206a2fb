namespace Marrowclatch.Game;

/// <summary>Cletus's ring. It spreads fast and then slower, shocks all that it reaches, and hurts most what is nearest.</summary>
public sealed class Shockwave : Component
{
    const float GrowthRate = 13, Braking = 2.2f, MaxGrowthSize = 50;

    /// <summary>The damage is as given at this size, more before it and none beyond.</summary>
    const float MaxSize = 18, Damage = 2;
    const float TickDuration = 4, TickDamage = 2, TickRate = 1.2f, SlowAmount = 0.3f;

    public float deathTime;

    /// <summary>What the ring does to a bug it reaches now; worked out as it grows, so a newborn ring only shocks.</summary>
    float currentDamage;

    float currentSize, deathCount, count = 0.0001f;

    protected override void OnStep()
    {
        if (count < 1) count += Braking * Clock.StepLength;
        deathCount += Clock.StepLength;
        if (deathCount >= deathTime) Entity.Destroy();
        if (currentSize < MaxGrowthSize) currentSize += Clock.StepLength * GrowthRate / count;
        Entity.LocalScale = new Vector2(currentSize);
        currentDamage = Damage / (currentSize / MaxSize);
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.HostileBug() is not { } enemy) return;

        if (currentSize < MaxSize) enemy.health -= Maths.Round(currentDamage);
        enemy.shocked = true;
        (enemy.tickTime, enemy.duration) = (TickRate, TickDuration);
        (enemy.passiveDamage, enemy.passiveSlow) = (TickDamage, SlowAmount);
    }
}
