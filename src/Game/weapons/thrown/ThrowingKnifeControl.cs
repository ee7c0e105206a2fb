namespace Marrowclatch.Game;

/// <summary>Throws a burst of knives, each at the bug that is nearest at that moment.</summary>
public sealed class ThrowingKnifeControl(Template knifeProjectilePrefab) : CastingWeapon(FirstThrowTime, strictly: false)
{
    const float FirstThrowTime = 1.75f;
    const float ThrowInterval = 0.1f;
    const float TravelSpeed = 12;
    const int MoreKnives = 10;

    readonly Pool<StraightShot> knives = new(knifeProjectilePrefab, size: 0, growBy: MoreKnives);

    public static ThrowingKnifeControl instance => World.Need<ThrowingKnifeControl>();

    /// <summary>Adds knives to the pool, switched off.</summary>
    public void SpawnKnives(int amount) => knives.Grow(amount);

    /// <summary>A free knife; when all are in flight, the pool grows by ten.</summary>
    public StraightShot UseKnife() => knives.Take();

    /// <summary>Throws one knife at the nearest bug; false when there is none, and the knife stays in the pool.</summary>
    public bool CreateProjectile()
    {
        var knife = UseKnife();
        if (Spawner.instance.GetClosestEnemy() is not { } target) return false;

        knife.Launch(Position, TravelSpeed * Maths.Direction((target.Position - Position).Angle()));
        return true;
    }

    protected override void Cast() => Repeat(SpawnProjectiles, every: ThrowInterval);

    void SpawnProjectiles()
    {
        if (!CreateProjectile()) return;

        if (spawned == 0) Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_throwingKnife"));
        CountShot(SpawnProjectiles, projectiles);
    }
}
