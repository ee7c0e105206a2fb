namespace Marrowclatch.Game;

/// <summary>Launches fans of homing missiles, and the barrage of a character who has charged one.</summary>
public sealed class MissilePackController(Template missile) : WeaponController
{
    const float FirstCooldown = 1.5f;
    const float LaunchInterval = 0.1f;
    const float AngleRange = 60;
    const int BarrageSpread = 120;

    int barrageAmount, barrageCount;

    protected override void OnCreate() => timer = FirstCooldown;

    protected override void OnStep()
    {
        if (!HolderIsReady()) return;

        if (CountsDown()) Repeat(Instantiator, every: LaunchInterval);
        if (Character.instance.p_missileBarrage) SpawnBarrage();
    }

    static void PlayLaunch() => Menu.sharedMenuAccess.soundEffects.PlayOnce(Sounds.Get("weapon_missilePack"));

    void Instantiator()
    {
        PlayLaunch();
        Launch(AngleRange / Math.Max(1, Count) * spawned);
        CountShot(Instantiator, Count);
    }

    void SpawnBarrage()
    {
        Character.instance.p_missileBarrage = false;
        barrageAmount = Maths.Round(Spawner.instance.currentenemies.Count / 2f);
        Repeat(Barrage, every: LaunchInterval);
    }

    void Barrage()
    {
        PlayLaunch();
        if (barrageAmount > 0) Launch((AngleRange + BarrageSpread / barrageAmount) * barrageCount++);
        if (barrageCount < barrageAmount) return;

        barrageCount = 0;
        Cancel(Barrage);
    }

    /// <summary>The angle counts from the right edge of the fan, which opens upwards.</summary>
    void Launch(float angle)
    {
        missile.Spawn(Position, angle - AngleRange / 2).Need<MissileProjectile>().damage = holder.GetDamage();
        Menu.sharedMenuAccess.missilesFired++;
    }
}
