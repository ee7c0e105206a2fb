/*
 * Keeps the player's health and conditions in public fields, which other code can change directly;
 * a hit is plain subtraction, so 5 health less 8 damage leaves -3.
 */
namespace Marrowclatch.Game;

/// <summary>The player.</summary>
public sealed partial class Character : Component
{
    public static bool currentlyRunningLevelupPushback;

    public float health = 100, originalSpeed = 4.5f, luck, bannerPercentage, stunTimer;
    public int burnTick;
    public bool staggered, stunned, burning, withinBanner, p_bleed, p_rage;

    public static Character instance => World.Need<Character>();

    public void DecreaseHealth(int damage, Collider? collision, bool unblockable) => health -= damage;

    public void HitSlow(Vector2 slow) { }
}
