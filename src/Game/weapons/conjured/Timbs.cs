namespace Marrowclatch.Game;

/// <summary>Stamps a boot on a random bug. A stamp that is due waits for a bug, and the first one is due at once.</summary>
public sealed class Timbs(Template timbsOb) : EagerWeapon
{
    protected override void OnStart() => timer = float.PositiveInfinity;

    protected override void Act()
    {
        if (!HasWaited(period) || Spawner.instance.GetRandomEnemy() is not { } enemy) return;

        timer = 0;
        timbsOb.Spawn(enemy.Position);
    }
}
