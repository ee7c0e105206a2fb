namespace Marrowclatch.Game;

/// <summary>Throws grenades to where random bugs stand. Its level adds shrapnel; only the buff adds grenades.</summary>
public sealed class GrenadeLauncherWeapon(Template grenadeOb) : EagerWeapon(NoWait)
{
    const int GrenadeAmountBase = 2;
    const int FirstShrapnelPieces = 6;
    const float ThrowInterval = 0.2f;

    /// <summary>Lobs its grenades in an arc, instead of shooting them straight.</summary>
    public bool newVersion = true;

    int shrapnelPieces = FirstShrapnelPieces;

    protected override void Act()
    {
        if (IsDue(period, strictly: true)) Repeat(SpawnGrenade, every: ThrowInterval);
    }

    protected override void Levels() => (period, shrapnelPieces) = (Period, holder.GetProjectile());

    void SpawnGrenade()
    {
        if (!MayShoot(SpawnGrenade, GrenadeAmountBase + ExtraProjectiles)) return;
        if (Spawner.instance.GetRandomEnemy() is not { } enemy) return;

        var grenade = grenadeOb.Spawn(Position, Entity.Rotation).Need<Grenade>();
        grenade.Entity.LocalScale *= SizeBuff;
        (grenade.targetPos, grenade.ShrapnelPieceAmount) = (enemy.Position, shrapnelPieces);
        if (newVersion) grenade.LobFrom(Entity);
    }
}
