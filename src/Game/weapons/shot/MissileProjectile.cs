namespace Marrowclatch.Game;

/// <summary>A missile that wobbles out, then homes in on one bug and hurts only that one. Its nose points up.</summary>
public sealed class MissileProjectile(Body body, Entity rocket, ParticleEmitter smoke, Entity targetLockOb, Entity blast)
    : Component
{
    public const float BlastTime = 0.35f;

    const float Speed = 10, WobbleSlowdown = 1.5f;
    const float WobbleRate = 9, WobbleDegrees = 50;
    const float RotSpeedGain = 9;
    const float ShortestWobble = 0.6f, LongestWobble = 1.2f;
    const float HitDistance = 0.3f;

    /// <summary>
    /// Seconds that a missile flies on without a bug to chase before it burns out, or it would fly away for ever. That takes it
    /// some 40 units on, out of the view even when the player runs after it, so that it is seldom seen to go.
    /// </summary>
    const float LostTime = 4;

    public int damage;

    readonly float attackTime = Dice.Rules.Real(ShortestWobble, LongestWobble);
    Enemy? target = Spawner.instance.GetRandomEnemy();
    float rotSpeed = 1000;
    float startAngle, age, lost;

    /// <summary>Seconds flown with a target.</summary>
    float timer;

    bool IsWobbling => timer < attackTime;

    protected override void OnStart() => startAngle = Entity.Rotation;

    protected override void OnStep()
    {
        age += Clock.FrameTime;
        if (target is { IsLive: true }) Steer(target);
        else target = MissilePackController.RequestNewTarget();

        body.Position += Entity.Up * ((IsWobbling ? Speed / WobbleSlowdown : Speed) * Clock.FrameTime);
        lost = target is null ? lost + Clock.FrameTime : 0;
        if (lost >= LostTime) Explode();
    }

    protected override void OnLateFrame()
    {
        targetLockOb.On = !IsWobbling && target is { IsLive: true };
        if (targetLockOb.On) (targetLockOb.Position, targetLockOb.Rotation) = (target!.Position, 0);
    }

    void Steer(Enemy bug)
    {
        timer += Clock.FrameTime;
        if (IsWobbling)
        {
            Entity.Rotation = startAngle + MathF.Sin(age * WobbleRate) * WobbleDegrees;
            return;
        }

        var gap = bug.Position - body.Position;
        Entity.Rotation = Maths.TurnToward(Entity.Rotation, gap.Angle() - 90, rotSpeed * Clock.FrameTime);
        rotSpeed += RotSpeedGain * Clock.FrameTime;
        if (gap.Length() > HitDistance) return;

        bug.Hurt(damage, melee: false, WeaponKey.missilePack);
        Explode();
    }

    void Explode()
    {
        Enabled = rocket.On = targetLockOb.On = false;
        (blast.On, blast.Rotation) = (true, 0);
        smoke.Stop();
        Entity.Destroy(BlastTime);
    }
}
