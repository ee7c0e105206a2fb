/*
 * Fires fans of salt grains from pools. When the cooldown is due, SaltShotgun repeats ShotgunShot,
 * which looks for the closest bug anew at each shot and fires a fan if it is in range. A
 * SaltBullets grain drives itself forward and switches itself off after its time or its hits, so
 * Launch has to reset it for the next use.
 */
namespace Marrowclatch.Game;

/// <summary>Blasts fans of salt at the nearest bug, if that is near enough.</summary>
public sealed class SaltShotgun(Template[] attack, Entity barrel) : WeaponController
{
    const float Range = 5;
    const float ShotInterval = 0.25f;
    const float VolumeOffset = 0.15f;
    const int BasePellets = 5;

    /// <summary>
    /// One pool for each kind of grain, empty at first and growing one at a time.
    /// </summary>
    readonly Pool<SaltBullets>[] pellets = [.. attack.Select(grain => new Pool<SaltBullets>(grain, size: 0, growBy: 1))];

    protected override void OnFrame()
    {
        if (!HolderIsReady() || !IsDue(Period)) return;

        spawned = 0;
        Repeat(ShotgunShot, every: ShotInterval);
    }

    void ShotgunShot()
    {
        if (Spawner.instance.GetClosestEnemy() is { } closestEnemy)
        {
            Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_saltShotgun"), VolumeOffset);
            if (Position.DistanceTo(closestEnemy.Position) <= Range) FireFan((closestEnemy.Centre - Position).Angle());
        }
        // Counted even if there was no bug to shoot at, so a volley ends on time.
        CountShot(ShotgunShot, Count);
    }

    /// <summary>One pellet at the aim, and from there a degree apart to one side.</summary>
    void FireFan(float aim)
    {
        // One projectile gives 6, so the loop fires 12 pellets at 0 to 11 degrees from the aim,
        // besides the one before it.
        var pelletAmount = holder.GetProjectile() + BasePellets;
        FirePellet(aim);
        for (var degrees = 0; degrees < 2 * pelletAmount; degrees++) FirePellet(aim + degrees);

        barrel.LocalRotation = aim;
        // Past 90 degrees the barrel points left and would be upside down, so it is mirrored.
        barrel.LocalScale = new Vector2(1, MathF.Abs(aim) > 90 ? -1 : 1);
        barrel.Replay();
    }

    void FirePellet(float angle) => Dice.Rules.Pick(pellets).Take().Launch(Position, angle, SizeBuff);
}

/// <summary>A grain of salt, pushed along until it has stung enough bugs.</summary>
public sealed class SaltBullets(Body rb2D) : Component
{
    const float Life = 3;
    const float LeastThrust = 1.3f, MostThrust = 1.4f;
    const int Hits = 2, CollateralHits = 10;

    float thrust, shotTimer;
    int hit;

    /// <summary>
    /// Resets the push, the age and the hits left over from the last flight, and switches the grain
    /// on.
    /// </summary>
    public void Launch(Vector2 from, float angle, float size)
    {
        (thrust, shotTimer, hit) = (Dice.Rules.Real(LeastThrust, MostThrust), 0, 0);
        (Position, Entity.Rotation, Entity.LocalScale, Entity.On) = (from, angle, new Vector2(size), true);
    }

    protected override void OnStep()
    {
        // Pushed on each step, so the grain keeps gaining speed.
        rb2D.AddImpulse(Entity.Right * thrust);
        shotTimer += Clock.FrameTime;
        if (shotTimer >= Life || hit >= (Character.instance.p_collat ? CollateralHits : Hits)) Entity.On = false;
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Entity.Tag == Tags.Enemy) hit++;
    }
}
