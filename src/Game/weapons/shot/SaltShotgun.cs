/*
 * Starts a volley whenever the period is due, and looks for the closest bug anew at each shot. A
 * shot within range becomes a fan of pooled pellets, and the barrel is turned to match.
 */
namespace Marrowclatch.Game;

/// <summary>Blasts fans of salt at the nearest bug, if that is near enough.</summary>
public sealed class SaltShotgun(Template[] attack, Entity barrel) : WeaponController
{
    const float Range = 5;
    const float ShotInterval = 0.25f;
    const float VolumeOffset = 0.15f;
    const int BasePellets = 5;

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
        // Reached also when no bug is found or it is out of range, so such a shot still counts
        // toward the volley.
        CountShot(ShotgunShot, Count);
    }

    /// <summary>One pellet at the aim, and from there a degree apart to one side.</summary>
    void FireFan(float aim)
    {
        var pelletAmount = holder.GetProjectile() + BasePellets;
        FirePellet(aim);
        // With a GetProjectile of 1, pelletAmount is 6 and the loop fires 12 pellets, from the aim
        // itself to 11 degrees past it.
        for (var degrees = 0; degrees < 2 * pelletAmount; degrees++) FirePellet(aim + degrees);

        barrel.LocalRotation = aim;
        // Past 90 degrees the barrel points left, and the flip keeps it from lying upside down.
        barrel.LocalScale = new Vector2(1, MathF.Abs(aim) > 90 ? -1 : 1);
        barrel.Replay();
    }

    void FirePellet(float angle) => Dice.Rules.Pick(pellets).Take().Launch(Position, angle, SizeBuff);
}
