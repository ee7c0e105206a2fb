namespace Marrowclatch.Game;

/// <summary>Stamps a boot on a random bug. A stamp that is due waits for a bug, and the first one is due at once.</summary>
public sealed class Timbs(Template timbsOb) : EagerWeapon
{
    protected override void OnStart() => timer = float.PositiveInfinity;

    protected override void Act()
    {
        if (!HasWaited(period) || Spawner.instance.GetRandomEnemy() is not { } enemy) return;

        timer = 0;
        timbsOb.Spawn(enemy.Position);
    }
}

/// <summary>One falling boot. The size buff widens what it squashes, but not its picture.</summary>
public sealed class TimbBoot(Animator anim, CapsuleCollider col) : Component
{
    public const string Squish = "Weapon_TimbsSquish";

    protected override void OnStart() => col.Size *= WeaponController.SizeBuff;

    protected override void OnFrame()
    {
        if (anim.State == Squish && anim.NormalisedTime >= 1) Entity.Destroy();
    }
}
