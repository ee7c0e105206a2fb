namespace Marrowclatch.Game;

/// <summary>What a patch of fire does to the bugs that it touches.</summary>
public sealed class FireWeapon(int damage, float burnDuration) : Component
{
    public readonly int damage = damage;
    public readonly float burnDuration = burnDuration;
}
