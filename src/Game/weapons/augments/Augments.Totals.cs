/*
 * Holds the running sums of the augments and lets other code read some of them by an enum value.
 * DeriveTotals rewrites four of the fields from the others and from the player and gun.
 * WeaponsVariableHolder calls Total when it refreshes, and multiplies the result by a stat's own
 * factor to get the share that is added to that stat.
 */
namespace Marrowclatch.Game;

// What the augments taken so far add up to.
public sealed partial class Augments
{
    /// <summary>The colours in which the cards show a weapon's share of a total.</summary>
    public static readonly Dictionary<AugmentStatTypes, Color> statColor = new()
    {
        [AugmentStatTypes.cooldown] = Color.Grey(0.5f),
        [AugmentStatTypes.meleeDamage] = new(0, 0, 1),
        [AugmentStatTypes.rangedDamage] = Color.Red,
        [AugmentStatTypes.overallDamage] = new(1, 0, 1),
        [AugmentStatTypes.moveSpeed] = new(0, 1, 1),
        [AugmentStatTypes.critChance] = new(0, 1, 0),
        [AugmentStatTypes.gunReloadSpeedAmount] = new(1, 0.92156863f, 0.015686275f),
    };

    /// <summary>
    /// cooldown is a signed fraction that CooldownFactor adds to 1, so -0.2 turns a period of 5
    /// seconds into 4 while the buff's factor is 1. nearbyDamage counts stacks, which DeriveTotals
    /// turns into currentNearbyDamage.
    /// </summary>
    public float cooldown, meleeDamage, overallDamage, rangedDamage, moveSpeed, critChance, nearbyDamage, thorns;
    public float gunReloadSpeedAmount, gunBulletSize, gunDamagePerc, addHPPerc, healPerStepAmount;
    public float killerWormDamage, wormOnKillPerc, dealHealDamageAmount, dropBannerPerc, enemyIgniteRadius;
    /// <summary>
    /// damageBlockChance counts stacks too; the chance itself is currentBlockChance.
    /// </summary>
    public int gunDamageFlat, addHPFlat, damageBlockChance, worm8SecAmount, zapEnemyAmount;
    public bool mirroredBullets, healPerStep, wormEvery8Sec, wormOnKill, dealHealDamageNearby, dropBannerOnLvl, zapOnKill;
    public bool enemiesIgniteOnDeath;

    // Derived from the others every frame.
    public float currentBlockChance, totalHp, totalGunDamage, currentNearbyDamage;

    /// <summary>The totals that a weapon can scale with and that the totals panel lists.</summary>
    public enum AugmentStatTypes
    {
        /// <summary>
        /// empty comes first, so it is the default of a Stat's scale, and a stat does not scale
        /// until another member is set.
        /// </summary>
        empty, cooldown, meleeDamage, overallDamage, rangedDamage, moveSpeed, critChance, gunReloadSpeedAmount, totalHp,
        totalGunDamage, killerWormDamage, dealHealDamageAmount, healPerStepAmount, zapEnemyAmount, wormOnKillPerc,
        gunBulletSize, enemyIgniteRadius, currentBlockChance, thorns, currentNearbyDamage,
    }

    /// <summary>
    /// A member without an arm here reads as 0, as empty does, so a new one adds nothing to a stat
    /// until it has its own arm.
    /// </summary>
    public float Total(AugmentStatTypes type) => type switch
    {
        AugmentStatTypes.cooldown => cooldown,
        AugmentStatTypes.meleeDamage => meleeDamage,
        AugmentStatTypes.overallDamage => overallDamage,
        AugmentStatTypes.rangedDamage => rangedDamage,
        AugmentStatTypes.moveSpeed => moveSpeed,
        AugmentStatTypes.critChance => critChance,
        AugmentStatTypes.gunReloadSpeedAmount => gunReloadSpeedAmount,
        AugmentStatTypes.totalHp => totalHp,
        AugmentStatTypes.totalGunDamage => totalGunDamage,
        AugmentStatTypes.killerWormDamage => killerWormDamage,
        AugmentStatTypes.dealHealDamageAmount => dealHealDamageAmount,
        AugmentStatTypes.healPerStepAmount => healPerStepAmount,
        AugmentStatTypes.zapEnemyAmount => zapEnemyAmount,
        AugmentStatTypes.wormOnKillPerc => wormOnKillPerc,
        AugmentStatTypes.gunBulletSize => gunBulletSize,
        AugmentStatTypes.enemyIgniteRadius => enemyIgniteRadius,
        AugmentStatTypes.currentBlockChance => currentBlockChance,
        AugmentStatTypes.thorns => thorns,
        AugmentStatTypes.currentNearbyDamage => currentNearbyDamage,
        _ => 0,
    };
}
