namespace Marrowclatch.Game;

/// <summary>Follows its patrol point until it is sent out, then dives on one random bug after another.</summary>
public sealed class Bird(SpriteRenderer spriteRend, Animator anim, HitWindow window) : Component
{
    public const string Flying = "BirdWeaponFlying", Diving = "BirdWeaponDiving", FlyFlag = "fly";

    const float BaseSpeed = 8, DiveAcceleration = 25;
    const float WindUp = 0.5f;
    const float Reach = 0.02f;

    bool attacking;
    Enemy? target;
    int swoopAmount, count;
    float timer;

    /// <summary>A bird that is still out takes a new target, but goes on counting its strikes.</summary>
    public void Attack(int swoops)
    {
        if (!attacking) anim.Play(Diving);
        (attacking, swoopAmount) = (true, swoops);
        NextTarget();
    }

    public void Patrol(Vector2 point)
    {
        if (attacking) return;

        // Facing comes first: a bird that keeps up ends the frame on its point.
        Face(point);
        Position = Position.Toward(point, BaseSpeed * Clock.FrameTime);
    }

    protected override void OnFrame()
    {
        if (attacking && count >= swoopAmount) (attacking, count) = (false, 0);
        anim.Set(FlyFlag, !attacking || !target.Exists());
        if (attacking) Dive();
    }

    void Dive()
    {
        if (!target.Exists())
        {
            NextTarget();
            return;
        }
        timer += Clock.FrameTime;
        Face(target.Position);
        if (anim.NormalisedTime <= WindUp) return;

        Position = Position.Toward(target.Position, (BaseSpeed + timer * DiveAcceleration) * Clock.FrameTime);
        if (Position.DistanceTo(target.Position) <= Reach) Strike();
    }

    void Strike()
    {
        anim.Play(Diving);
        (count, timer) = (count + 1, 0);
        window.Open();
        NextTarget();
    }

    void NextTarget() => target = Spawner.instance.GetRandomEnemy();

    void Face(Vector2 point)
    {
        if (point.X != Position.X) spriteRend.FlipX = point.X < Position.X;
    }
}
