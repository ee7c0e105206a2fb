namespace Marrowclatch.Game;

/// <summary>Fires volleys at random bugs, and starts none while the last is still running.</summary>
public abstract class AimedVolleyWeapon(bool strictly = false) : EagerWeapon
{
    const float ShotInterval = 0.2f;

    protected sealed override void Act()
    {
        if (IsDue(period, strictly) && spawned == 0) Repeat(Shoot, every: ShotInterval);
    }

    protected abstract void ShootAt(Vector2 target);

    void Shoot()
    {
        if (MayShoot(Shoot, count) && Spawner.instance.GetRandomEnemy() is { } enemy) ShootAt(enemy.Position);
    }
}
