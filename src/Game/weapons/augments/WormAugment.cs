namespace Marrowclatch.Game;

/// <summary>A killer worm, which wriggles head up towards a random bug and bites it once.</summary>
public sealed class WormAugment : Component
{
    const float turnRadius = 200;
    const float wormSpeed = 7;
    const float attackRadius = 1;

    public float damage = 5;

    Enemy? target;

    protected override void OnFrame()
    {
        // Bugs are pooled: one that has died is no target, though it still exists.
        if (target is not { IsLive: true })
        {
            target = Spawner.instance.GetRandomEnemy();
            return;
        }

        var aim = (target.Position - Position).Angle() - 90;
        Entity.Rotation = Maths.TurnToward(Entity.Rotation, aim, turnRadius * Clock.FrameTime);
        Position += Entity.Up * MathF.Min(wormSpeed * Clock.FrameTime, 1);
        if (Position.DistanceTo(target.Position) > attackRadius) return;

        target.Hurt(Maths.Round(damage), melee: true);
        AugmentProps.Bite.Spawn(target.Position);
        Entity.Destroy();
    }
}
