namespace Marrowclatch.Game;

/// <summary>Walks the mantis to a point that is kept between it and the player, a claw's length away.</summary>
public sealed class MantisControl(Entity playerPos, Entity targetPos) : Component
{
    public const float WalkingSpeed = 3;

    const float StrikingDistance = 5.2f;

    public float speed = WalkingSpeed;

    public bool IsInReach => Position.DistanceTo(player.Position) < StrikingDistance;

    Character player => field ??= Character.instance;

    protected override void OnFrame()
    {
        (playerPos.Position, playerPos.Rotation) = (player.Position, (player.Position - Position).Angle() - 180);
        Position = Position.Toward(targetPos.Position, speed * Clock.FrameTime);
    }
}
