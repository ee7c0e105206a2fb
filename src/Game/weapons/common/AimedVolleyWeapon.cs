namespace Marrowclatch.Game;

/// <summary>Fires volleys at random bugs, and starts none while the last is still running.</summary>
/// <param name="firstPeriod">The period until the stats are there; with none, the first volley flies the moment it is owned.</param>
public abstract class AimedVolleyWeapon(bool strictly = false, float firstPeriod = EagerWeapon.UntilStatsCome) : EagerWeapon(firstPeriod)
{
    const float ShotInterval = 0.2f;

    /// <summary>The weapon's own volley step, which passes itself to <see cref="Shoot"/>.</summary>
    protected abstract Action Volley { get; }

    protected sealed override void Act()
    {
        if (IsDue(period, strictly) && spawned == 0) Repeat(Volley, every: ShotInterval);
    }

    protected abstract void ShootAt(Vector2 target);

    /// <summary>One call of a volley: a shot at a random bug, if one is alive, until the volley is spent.</summary>
    protected void Shoot(Action volley)
    {
        if (MayShoot(volley, count) && Spawner.instance.GetRandomEnemy() is { } enemy) ShootAt(enemy.Position);
    }
}
