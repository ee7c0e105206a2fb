namespace Marrowclatch.Game;

/// <summary>One blob of Agnes's poison gas, which swells and thins, or of Rindhart's lemon juice, which lies still.</summary>
public sealed class Trail(Trail.Kind type, SpriteRenderer sprite) : Component
{
    const float DeathTime = 5, FadeTime = 1, FadeRate = 0.5f;
    const float LeastGrowth = 1, MostGrowth = 1.5f;

    /// <summary>What a bug that touches it suffers: so much damage, so often, for so long.</summary>
    public float damage, tickRate, duration;

    float count, growthCount;

    public enum Kind { Poison, Lemon }

    protected override void OnCreate() => growthCount = Dice.Rules.Real(LeastGrowth, MostGrowth);

    protected override void OnStep()
    {
        if (type == Kind.Poison) Disperse();
        count += Clock.StepLength;
        if (count >= DeathTime) Entity.Destroy();
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.HostileBug() is not { } enemy) return;

        if (type == Kind.Poison) enemy.poisoned = true;
        else enemy.lemoned = true;
        (enemy.tickTime, enemy.duration, enemy.passiveDamage) = (tickRate, duration, damage);
    }

    void Disperse()
    {
        Entity.LocalScale += new Vector2(growthCount * Clock.StepLength);
        if (count > DeathTime - FadeTime) sprite.Color = sprite.Color.WithAlpha(sprite.Color.A - FadeRate * Clock.StepLength);
    }
}
