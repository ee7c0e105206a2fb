/*
 * Spawns a scythe as a child of this object each time throwTime runs out, sized and paced by the
 * latest stats.
 */
namespace Marrowclatch.Game;

/// <summary>Swings a scythe on a chain around the player.</summary>
public sealed class SytheWeapon(Template sytheObject) : WeaponController
{
    /// <summary>
    /// These starting values serve until the holder is ready, so swings don't wait for stats.
    /// </summary>
    float throwTime = 3.9f, speed = 0.5f, scytheSize = 1;

    protected override void OnFrame()
    {
        if (HolderIsReady()) LevelCheck();
        if (IsDue(throwTime)) Spawn();
    }

    void LevelCheck() => (throwTime, speed, scytheSize) = (Period, holder.GetSpeed(), holder.GetSize());

    void Spawn()
    {
        var sythe = sytheObject.SpawnIn(Entity);
        sythe.LocalScale = new Vector2(scytheSize * SizeBuff);
        sythe.Need<Animator>().Speed = speed;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_sythe"));
    }
}
