namespace Marrowclatch.Game;

/// <summary>Lights a quick burst of fires under random bugs.</summary>
public sealed class FireWeaponController(Template fireWeaponOb) : WeaponController
{
    const float FirstCooldown = 2;
    const float FlameInterval = 0.032f;

    int damage, flames;
    float burnDuration;

    protected override void OnStart() => timer = HolderIsReady() ? Period : FirstCooldown;

    protected override void OnStep()
    {
        if (!HolderIsReady()) return;

        Levels();
        if (CountsDown()) SpawnFlameZones();
    }

    /// <summary>Takes what each fire hands on from the level; the count-down reads the period itself.</summary>
    void Levels() => (damage, flames, burnDuration) = (holder.GetDamage(), holder.GetProjectile(), holder.GetTickDuration());

    void SpawnFlameZones()
    {
        Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.flameWeaponSound);
        Repeat(Instantiator, every: FlameInterval);
    }

    void Instantiator()
    {
        if (Spawner.instance.GetRandomEnemy() is not { } target) return;

        var patch = fireWeaponOb.Spawn(target.Position);
        patch.Add(new FireWeapon(patch.Need<Animator>(), damage, burnDuration));
        CountShot(Instantiator, flames);
    }
}
