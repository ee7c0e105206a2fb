namespace Marrowclatch.Game;

/// <summary>A patch of fire.</summary>
public sealed class FireWeapon : Component
{
    public int damage;
    public float burnDuration;
}
