namespace Marrowclatch.Game;

/// <summary>Follows its patrol point until it is sent out, then dives on one random bug after another.</summary>
public sealed class Bird(SpriteRenderer spriteRend, Animator anim, HitWindow window) : Component
{
    public const string Flying = "BirdWeaponFlying", Diving = "BirdWeaponDiving", FlyFlag = "fly";

    const float DiveAcceleration = 25;
    const float WindUp = 0.5f;
    const float Reach = 0.02f;

    Enemy? target;
    int swoopAmount, count;
    float baseSpeed, timer;

    public bool attacking { get; private set; }

    public void SetStats(float speed, int swoops)
    {
        (baseSpeed, swoopAmount) = (speed, swoops);
        NextTarget();
    }

    /// <summary>A bird that is still out goes on counting its strikes.</summary>
    public void Attack()
    {
        if (!attacking) anim.Play(Diving);
        attacking = true;
    }

    public void Patrol(Vector2 point, float speed)
    {
        // Facing comes first: a bird that keeps up ends the frame on its point.
        Face(point);
        Position = Position.Toward(point, speed * Clock.FrameTime);
    }

    protected override void OnFrame()
    {
        if (attacking && count >= swoopAmount) (attacking, count) = (false, 0);
        anim.Set(FlyFlag, !attacking);
        if (attacking) Dive();
    }

    void Dive()
    {
        timer += Clock.FrameTime;
        if (!target.Exists())
        {
            NextTarget();
            return;
        }
        Face(target.Position);
        if (anim.NormalisedTime <= WindUp) return;

        Position = Position.Toward(target.Position, (baseSpeed + timer * DiveAcceleration) * Clock.FrameTime);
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
