namespace Marrowclatch.Game;

/// <summary>The dart that arcs to the bug which a heal has hurt. It is only seen: the damage is done when it leaves.</summary>
public sealed class HealNearbyAugment : Component
{
    const float speed = 14;
    const float ArcHeight = 2;
    const float Arrived = 0.02f;

    Enemy? targetEnemy;
    Vector2 origin, targetPos;

    public void Aim(Enemy target)
    {
        (targetEnemy, origin, targetPos) = (target, Position, target.Position);
        Need<SpriteRenderer>().FlipY = targetPos.X < origin.X;
    }

    protected override void OnFrame()
    {
        var dist = targetPos.X - origin.X;
        if (!targetEnemy.Exists() || dist == 0 || Position.DistanceTo(targetPos) < Arrived)
        {
            Entity.Destroy();
            return;
        }

        var nextX = Position.X.Toward(targetPos.X, speed * Clock.FrameTime);
        var share = (nextX - origin.X) / dist;
        var next = new Vector2(nextX, Maths.Lerp(origin.Y, targetPos.Y, share) + 4 * ArcHeight * share * (1 - share));
        LookAtTarget(next);
        Position = next;
    }

    /// <summary>Turns the dart along the step it is about to take.</summary>
    void LookAtTarget(Vector2 next)
    {
        if (!next.IsAt(Position)) Entity.Rotation = (next - Position).Angle();
    }
}
