/*
 * Pairs the name of a bool field in Augments with a delegate that returns that field by reference,
 * so one lambda serves both IsOn and SwitchOn. The entries of All are shared: augments hold these
 * same instances, and sets of effects compare them by reference. Names come from nameof, so
 * renaming a field also changes the word that the table and the translation keys must use.
 */
namespace Marrowclatch.Game;

/// <summary>An effect that an augment switches on for the rest of the run.</summary>
public sealed class AugmentEffect(string name, AugmentEffect.FlagOf flag)
{
    /// <summary>In the order of a description's lines.</summary>
    public static readonly AugmentEffect[] All =
    [
        new(nameof(Augments.enemiesIgniteOnDeath), totals => ref totals.enemiesIgniteOnDeath),
        new(nameof(Augments.mirroredBullets), totals => ref totals.mirroredBullets),
        new(nameof(Augments.wormEvery8Sec), totals => ref totals.wormEvery8Sec),
        new(nameof(Augments.dealHealDamageNearby), totals => ref totals.dealHealDamageNearby),
        new(nameof(Augments.healPerStep), totals => ref totals.healPerStep),
        new(nameof(Augments.dropBannerOnLvl), totals => ref totals.dropBannerOnLvl),
        new(nameof(Augments.zapOnKill), totals => ref totals.zapOnKill),
        new(nameof(Augments.wormOnKill), totals => ref totals.wormOnKill),
    ];

    public delegate ref bool FlagOf(Augments totals);

    public string Name => name;

    public bool IsOn(Augments totals) => flag(totals);

    /// <summary>
    /// The assignment goes through the returned reference into the field itself, so repeating it
    /// changes nothing.
    /// </summary>
    public void SwitchOn(Augments totals) => flag(totals) = true;
}
