namespace Marrowclatch.Game;

/// <summary>Throws a burst of knives, each at the bug that is nearest at that moment.</summary>
public sealed class ThrowingKnifeControl(Template knifeProjectilePrefab) : CastingWeapon(FirstThrowTime, strictly: false)
{
    const float FirstThrowTime = 1.75f;
    const float ThrowInterval = 0.1f;
    const float TravelSpeed = 12;

    readonly Pool<StraightShot> knives = new(knifeProjectilePrefab, size: 0, growBy: 10);

    public static ThrowingKnifeControl instance => World.Need<ThrowingKnifeControl>();

    protected override void Cast() => Repeat(SpawnProjectiles, every: ThrowInterval);

    void SpawnProjectiles()
    {
        if (Spawner.instance.GetClosestEnemy() is not { } target) return;

        knives.Take().Launch(Position, TravelSpeed * Maths.Direction((target.Position - Position).Angle()));
        if (spawned == 0) Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_throwingKnife"));
        CountShot(SpawnProjectiles, projectiles);
    }
}
