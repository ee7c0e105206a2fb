namespace Marrowclatch.Game;

/// <summary>A vine that lies hidden until a bug comes near, then runs it down and bites once a second.</summary>
public sealed class BananaTendril(SpriteRenderer sprRend, TrailRenderer trail) : Component
{
    const float Speed = 7, TurnSpeed = 1200;
    const float Reach = 0.3f;
    const float BiteInterval = 1;
    const int Damage = 2;

    static readonly Color FinalCol = new(0.007518797f, 0.010752688f, 0.015625f, 0);

    public BananaWeapon bananaWep = null!;

    /// <summary>Set by the tree when it ends.</summary>
    public bool death;

    bool damagable, isWithinReach, isPreyGone;
    float damageTimer, colTimer;

    public Enemy? target { get; private set; }

    protected override void OnTouch(in Contact contact)
    {
        if (death || target is not null) return;
        if (contact.HostileBug() is not { } enemy || !bananaWep.CheckEnemy(enemy)) return;

        target = enemy;
        sprRend.Enabled = trail.Enabled = true;
    }

    protected override void OnStep()
    {
        if (death) Fade();
        else if (target is not null && !isPreyGone) Hunt(target);
    }

    void Hunt(Enemy prey)
    {
        // For good: the same bug may soon be out of its pool again, at the far edge of the field.
        isPreyGone = !prey.IsLive;
        if (isPreyGone) return;

        var look = (prey.Position - Position).Angle();
        var wasWithinReach = isWithinReach;
        isWithinReach = Position.DistanceTo(prey.Position) <= Reach;
        if (isWithinReach)
        {
            if (!wasWithinReach) Entity.Rotation = look;
            Position = Position.Toward(prey.Position, Speed * Clock.FrameTime);
        }
        else
        {
            Entity.Rotation = Maths.TurnToward(Entity.Rotation, look, TurnSpeed * Clock.FrameTime);
            Position += Entity.Right * Speed * Clock.FrameTime;
        }

        // Once it has caught up it goes on biting, even while it trails behind.
        if (damagable && (damageTimer += Clock.FrameTime) >= BiteInterval)
        {
            damageTimer = 0;
            prey.Hurt(Damage, melee: true, WeaponKey.banana);
        }
        damagable |= isWithinReach;
    }

    void Fade()
    {
        colTimer += Clock.FrameTime;
        sprRend.Color = trail.Color = Color.Lerp(Color.White, FinalCol, colTimer);
        if (colTimer >= 1) Entity.Destroy();
    }
}
