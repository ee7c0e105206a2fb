namespace Marrowclatch.Game;

/// <summary>Lobs blobs of glue to where random bugs stand.</summary>
public sealed class Splooger(Template sploogBlob) : WeaponController
{
    const float ShotInterval = 0.2f;

    protected override void OnFrame()
    {
        if (HolderIsReady() && IsDue(Period) && spawned == 0) Repeat(ShootSploog, every: ShotInterval);
    }

    void ShootSploog()
    {
        if (!MayShoot(ShootSploog, Count) || Spawner.instance.GetRandomEnemy() is not { } enemy) return;

        var blob = sploogBlob.Spawn(Position);
        blob.LocalScale = new Vector2(LevelSize);
        blob.Need<SploogBlob>().Throw(Entity, enemy.Position);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_splooger"));
    }
}
