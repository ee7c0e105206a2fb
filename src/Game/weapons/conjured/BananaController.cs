/*
 * Starts a burst once the cooldown has run and a bug is out, then plants one tree per repeat, with
 * CountShot keeping the tally.
 */
namespace Marrowclatch.Game;

/// <summary>Makes banana trees burst out of the ground under random bugs.</summary>
public sealed class BananaController(Template bananaPrefab) : WeaponController
{
    const float PlantInterval = 0.05f;

    int bananaAmount;
    float cooldown;

    protected override void OnFrame()
    {
        if (!HolderIsReady()) return;

        Levels();
        if (!HasWaited(cooldown) || Spawner.instance.currentenemies.Count == 0) return;

        timer = 0;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_banana"));
        Repeat(SpawnNaner, every: PlantInterval);
    }

    void Levels() => (bananaAmount, cooldown) = (holder.GetProjectile(), Period);

    void SpawnNaner()
    {
        // Bugs can run out mid-burst; the tree then lands at the origin and still counts.
        bananaPrefab.Spawn(Spawner.instance.GetRandomEnemy()?.Position ?? Vector2.Zero);
        CountShot(SpawnNaner, bananaAmount);
    }
}
