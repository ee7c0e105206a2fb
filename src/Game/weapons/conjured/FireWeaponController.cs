namespace Marrowclatch.Game;

/// <summary>Lights a quick burst of fires under random bugs.</summary>
public sealed class FireWeaponController(Template fireWeaponOb) : WeaponController
{
    const float FirstCooldown = 2;
    const float FlameInterval = 0.032f;

    protected override void OnStart() => timer = HolderIsReady() ? Period : FirstCooldown;

    protected override void OnStep()
    {
        if (HolderIsReady() && CountsDown()) SpawnFlameZones();
    }

    void SpawnFlameZones()
    {
        Menu.sharedMenuAccess.soundEffects.PlayOnce(Menu.sharedMenuAccess.flameWeaponSound);
        Repeat(Instantiator, every: FlameInterval);
    }

    void Instantiator()
    {
        if (Spawner.instance.GetRandomEnemy() is not { } target) return;

        fireWeaponOb.Spawn(target.Position).Add(new FireWeapon(holder.GetDamage(), holder.GetTickDuration()));
        CountShot(Instantiator, holder.GetProjectile());
    }
}
