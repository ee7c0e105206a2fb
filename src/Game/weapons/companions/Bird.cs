namespace Marrowclatch.Game;

/// <summary>Follows its patrol point until it is sent out, then dives on one random bug after another.</summary>
public sealed class Bird(SpriteRenderer spriteRend, Animator anim, HitWindow window) : Component
{
    public const string Flying = "BirdWeaponFlying", Diving = "BirdWeaponDiving", FlyFlag = "fly";

    const float DiveAcceleration = 25;
    const float WindUp = 0.5f;
    const float Reach = 0.02f;

    BirdCaller caller = null!;
    Enemy? target;
    int swoopAmount, count;
    float baseSpeed, timer;
    bool attacking;

    /// <summary>Only a bird's very first attack opens with the dive; later ones set off in flight and dive at each strike.</summary>
    bool hasDived;

    public void SetStats(BirdCaller caller, float speed, int swoops)
    {
        (this.caller, baseSpeed, swoopAmount) = (caller, speed, swoops);
        NextTarget();
    }

    /// <summary>A bird that is still out goes on counting its strikes.</summary>
    public void Attack() => attacking = true;

    /// <summary>Flies toward its point, then faces it; on the point itself it faces right.</summary>
    public void Patrol(Vector2 point, float speed)
    {
        Position = Position.Toward(point, speed * Clock.FrameTime);
        Face(point);
    }

    protected override void OnFrame()
    {
        anim.Set(FlyFlag, !attacking);
        if (!attacking) return;
        if (count < swoopAmount)
        {
            Dive();
            return;
        }

        (attacking, count) = (false, 0);
        caller.Attacking(this);
        anim.Set(FlyFlag, true);
    }

    void Dive()
    {
        if (!hasDived)
        {
            hasDived = true;
            anim.Play(Diving);
        }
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
        window.ColliderEnable();
        NextTarget();
    }

    void NextTarget() => target = Spawner.instance.GetRandomEnemy();

    void Face(Vector2 point) => spriteRend.FlipX = point.X < Position.X;
}
