namespace Marrowclatch.Game;

/// <summary>Throws spray cans to points evenly spaced on a ring around the player.</summary>
public sealed class BugSprayLauncher(Template bugSpray) : WeaponController
{
    const float RingRadius = 5;
    const float ThrowInterval = 0.2f;
    const float VolumeOffset = 0.175f;

    protected override void OnStart() => Repeat(AddValue, every: 1, after: 1);

    protected override void OnFrame()
    {
        if (!HolderIsReady() || timer < WithShopBonus(Period)) return;

        (timer, spawned) = (0, 0);
        Repeat(GasThrower, every: ThrowInterval);
    }

    /// <summary>The launcher counts in whole seconds.</summary>
    void AddValue() => timer++;

    void GasThrower()
    {
        var bugAmount = Math.Max(1, Count);
        bugSpray.Spawn(Position).Need<BugSpray>().StartStuff(SpawnPointFinder(spawned, bugAmount));
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_bugSpray"), VolumeOffset);
        CountShot(GasThrower, bugAmount);
    }

    /// <summary>Where a can's point on the ring stands now; the points are spread evenly round the player.</summary>
    Vector2 SpawnPointFinder(int point, int points) => Position + RingRadius * Maths.Direction(360f / points * point);
}
