namespace Marrowclatch.Game;

/// <summary>Launches fans of homing missiles, and the barrage of a character who has charged one.</summary>
public sealed class MissilePackController(Template missile) : WeaponController
{
    const float FirstCooldown = 1.5f;
    const float LaunchInterval = 0.1f;
    const float AngleRange = 60;
    const int BarrageSpread = 120;

    int damage, missileAmount, barrageAmount, barrageCount;

    /// <summary>A random bug for a missile that has lost its own.</summary>
    public static Enemy? RequestNewTarget() => Spawner.instance.GetRandomEnemy();

    protected override void OnCreate() => timer = FirstCooldown;

    protected override void OnStep()
    {
        if (!HolderIsReady()) return;

        Levels();
        if (CountsDown()) SpawnMissiles();
        if (Character.instance.p_missileBarrage) SpawnBarrage();
    }

    /// <summary>Takes what the missiles need from the level; the count-down reads the period itself.</summary>
    void Levels() => (damage, missileAmount) = (holder.GetDamage(), Count);

    void SpawnMissiles() => Repeat(Instantiator, every: LaunchInterval);

    static void PlayLaunch() => Menu.sharedMenuAccess.soundEffects.PlayOnce(Sounds.Get("weapon_missilePack"));

    void Instantiator()
    {
        PlayLaunch();
        Launch(AngleRange / Math.Max(1, missileAmount) * spawned);
        CountShot(Instantiator, missileAmount);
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
        missile.Spawn(Position, angle - AngleRange / 2).Need<MissileProjectile>().damage = damage;
        Menu.sharedMenuAccess.missilesFired++;
    }
}
