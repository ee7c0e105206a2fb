namespace Marrowclatch.Game;

/// <summary>A salamander that bites its tail and rolls from bug to bug, gathering speed between hits.</summary>
public sealed class SalamanderRing(Entity shadow, ParticleEmitter embers) : Component
{
    const int Damage = 7;
    const float BaseSpeed = 8, Acceleration = 15;
    const float SpinSpeed = -845;
    const float Reach = 0.1f;
    const int EmbersPerHit = 7;

    static readonly Vector2 ShadowOffset = new(0, -0.5f);

    /// <summary>The bugs still to visit. Where one has died meanwhile, the ring only bounces.</summary>
    public readonly Stack<Enemy> enemies = [];

    float speed = BaseSpeed;

    protected override void OnFrame()
    {
        Entity.Rotation += SpinSpeed * Clock.FrameTime;
        if (!enemies.TryPeek(out var target)) Entity.Destroy();
        else if (target.IsDestroyed) enemies.Pop();
        else RollAt(target);
        shadow.Position = Position + ShadowOffset;
    }

    void RollAt(Enemy target)
    {
        speed += Acceleration * Clock.FrameTime;
        Position = Position.Toward(target.Position, speed * Clock.FrameTime);
        if (Position.DistanceTo(target.Position) > Reach) return;

        speed = BaseSpeed;
        embers.Emit(EmbersPerHit);
        enemies.Pop();
        if (target.IsLive) target.Hurt(Damage, melee: false, WeaponKey.salamanderRing);
    }
}
