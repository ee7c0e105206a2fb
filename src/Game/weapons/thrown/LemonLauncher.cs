namespace Marrowclatch.Game;

/// <summary>Throws slices of lemon at random bugs.</summary>
public sealed class LemonLauncher(Template lemonDisk) : WeaponController
{
    const float FirstThrowDelay = 0.1f, ThrowInterval = 0.4f;

    bool first = true;
    Enemy? target;

    /// <summary>Without the cooldown buff, the cooldown only begins when the last volley's disks are gone.</summary>
    float VolleyPeriod => Upgrade.instance.cooldownEffect > 0 ? Period : LemonDisk.LifeTime + Period;

    protected override void OnFrame()
    {
        if (!HolderIsReady()) return;
        if (!IsDue(VolleyPeriod) && !first) return;

        (timer, first) = (0, false);
        Repeat(Throw, every: ThrowInterval, after: FirstThrowDelay);
    }

    void Throw()
    {
        target = Spawner.instance.GetRandomEnemy() ?? target.OrNull();
        if (target is null) return;

        lemonDisk.Spawn(Position, (target.Position - Position).Angle()).LocalScale *= SizeBuff;
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_lemonDisk"));
        CountShot(Throw, Count);
    }
}
