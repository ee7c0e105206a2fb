namespace Marrowclatch.Game;

/// <summary>A banana on the ground.</summary>
public sealed class BananaWeapon : Component
{
    public bool kill;
    public int damageKill, damageHit;
}
