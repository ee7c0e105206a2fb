/*
 * Describes the totals that augments can raise or lower, so that applying an augment and wording
 * it can work from the same entry. An AugmentAmount holds a name, a unit and the function that
 * changes the total, but no total: that lives in the Augments passed to Add. All collects the
 * entries in the order of a description's lines. Some also have a field of their own, so that code
 * can refer to them directly.
 */
namespace Marrowclatch.Game;

/// <summary>What a total is counted in.</summary>
public enum AugmentUnit { None, Percent, Seconds, Health, Metres, Worms }

/// <summary>A total that augments add to, and how an addition to it is worded.</summary>
public sealed class AugmentAmount(string name, AugmentUnit unit, Action<Augments, float> add)
{
    /// <summary>
    /// Added to the banner total by each gain after the first, whatever the augment's own value.
    /// </summary>
    const float BannerStep = 0.05f;

    /// <summary>
    /// This and the other named amounts must stand above All: static fields are set in the order of
    /// the text, and All would otherwise pick up nulls.
    /// </summary>
    public static readonly AugmentAmount Cooldown =
        new(nameof(Augments.cooldown), AugmentUnit.Percent, (to, x) => to.cooldown += x) { LowerIsBetter = true };

    public static readonly AugmentAmount MoveSpeed =
        new(nameof(Augments.moveSpeed), AugmentUnit.Percent, (to, x) => to.moveSpeed += x);

    public static readonly AugmentAmount HealthShare =
        new(nameof(Augments.addHPPerc), AugmentUnit.Percent, (to, x) => to.addHPPerc += x);

    /// <summary>
    /// The total is whole, and the cast drops the fraction at each addition: 2.9 adds 2, and 0.5
    /// added twice adds nothing.
    /// </summary>
    public static readonly AugmentAmount HealthFlat =
        new(nameof(Augments.addHPFlat), AugmentUnit.Health, (to, x) => to.addHPFlat += (int)x);

    public static readonly AugmentAmount Zaps =
        new(nameof(Augments.zapEnemyAmount), AugmentUnit.None, (to, x) => to.zapEnemyAmount += (int)x);

    /// <summary>Once there is a banner, it grows by a step with every augment that is taken.</summary>
    public static readonly AugmentAmount Banner =
        new(nameof(Augments.dropBannerPerc), AugmentUnit.Percent, (to, x) => to.dropBannerPerc += BannerGain(to, x));

    /// <summary>In the order of a description's lines.</summary>
    public static readonly AugmentAmount[] All =
    [
        Cooldown,
        MoveSpeed,
        new(nameof(Augments.killerWormDamage), AugmentUnit.Percent, (to, x) => to.killerWormDamage += x),
        new(nameof(Augments.gunDamagePerc), AugmentUnit.Percent, (to, x) => to.gunDamagePerc += x),
        HealthShare,
        new(nameof(Augments.rangedDamage), AugmentUnit.Percent, (to, x) => to.rangedDamage += x),
        new(nameof(Augments.critChance), AugmentUnit.Percent, (to, x) => to.critChance += x),
        new(nameof(Augments.meleeDamage), AugmentUnit.Percent, (to, x) => to.meleeDamage += x),
        new(nameof(Augments.wormOnKillPerc), AugmentUnit.Percent, (to, x) => to.wormOnKillPerc += x),
        new(nameof(Augments.overallDamage), AugmentUnit.Percent, (to, x) => to.overallDamage += x),
        new(nameof(Augments.gunBulletSize), AugmentUnit.Percent, (to, x) => to.gunBulletSize += x),
        new(nameof(Augments.dealHealDamageAmount), AugmentUnit.Percent, (to, x) => to.dealHealDamageAmount += x),
        Banner,
        new(nameof(Augments.nearbyDamage), AugmentUnit.None, (to, x) => to.nearbyDamage += x),
        new(nameof(Augments.damageBlockChance), AugmentUnit.None, (to, x) => to.damageBlockChance += (int)x),
        new(nameof(Augments.gunReloadSpeedAmount), AugmentUnit.Seconds, (to, x) => to.gunReloadSpeedAmount += x)
        {
            LowerIsBetter = true,
        },
        HealthFlat,
        new(nameof(Augments.gunDamageFlat), AugmentUnit.None, (to, x) => to.gunDamageFlat += (int)x),
        new(nameof(Augments.healPerStepAmount), AugmentUnit.Health, (to, x) => to.healPerStepAmount += x),
        new(nameof(Augments.enemyIgniteRadius), AugmentUnit.Metres, (to, x) => to.enemyIgniteRadius += x),
        new(nameof(Augments.thorns), AugmentUnit.None, (to, x) => to.thorns += x),
        new(nameof(Augments.worm8SecAmount), AugmentUnit.Worms, (to, x) => to.worm8SecAmount += (int)x),
        Zaps,
    ];

    /// <summary>
    /// Comes from nameof, so it is the name of the Augments field, and renaming that field changes
    /// it.
    /// </summary>
    public string Name => name;

    public AugmentUnit Unit => unit;

    /// <summary>
    /// False unless an entry sets it, which can be done only inside this class.
    /// </summary>
    public bool LowerIsBetter { get; private init; }

    /// <summary>
    /// From a total of 0, a first gain of 0.1 counts in full; a second brings 0.05, making 0.15. To
    /// word a gain, ask before Add, which changes the total that this depends on.
    /// </summary>
    public static float BannerGain(Augments totals, float firstGain) => totals.dropBannerPerc > 0 ? BannerStep : firstGain;

    /// <summary>
    /// Changes the totals that are passed in. Except for the banner and the amounts cast to whole
    /// numbers, the value is added as it is.
    /// </summary>
    public void Add(Augments totals, float value) => add(totals, value);
}
