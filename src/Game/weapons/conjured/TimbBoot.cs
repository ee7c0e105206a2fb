namespace Marrowclatch.Game;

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
