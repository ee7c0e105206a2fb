/*
 * Holds every augment in the table to its own description, by playing. For each one, the gauges
 * that fit its amounts and effects are read, the augment is taken, and the gauges are read again;
 * the direction of change must match the sign in the table. The totals and the wording are then
 * compared exactly, and a last test checks that the table as a whole covers every amount and
 * effect.
 */
namespace Marrowclatch.Tests;

public sealed class AugmentTableTests : GaugeTest
{
    /// <summary>Where a total shows in play. Those of the effects are measured in <see cref="AugmentEffectTests"/>.</summary>
    static readonly Dictionary<string, Func<float>> Gauges = new()
    {
        [nameof(Augments.meleeDamage)] = () => Hit(melee: true),
        [nameof(Augments.rangedDamage)] = () => Hit(melee: false),
        [nameof(Augments.overallDamage)] = () => Hit(melee: true),
        [nameof(Augments.nearbyDamage)] = () => Hit(melee: true),
        [nameof(Augments.critChance)] = CriticalHits,
        [nameof(Augments.cooldown)] = () => Volley().Period,
        [nameof(Augments.moveSpeed)] = () => Walk().Distance,
        [nameof(Augments.healPerStepAmount)] = () => Walk().Healed,
        [nameof(Augments.addHPFlat)] = FullHealth,
        [nameof(Augments.addHPPerc)] = FullHealth,
        [nameof(Augments.gunDamageFlat)] = () => Shot().Damage,
        [nameof(Augments.gunDamagePerc)] = () => Shot().Damage,
        [nameof(Augments.gunBulletSize)] = () => Shot().Size,
        [nameof(Augments.mirroredBullets)] = () => Shot().Bullets,
        [nameof(Augments.gunReloadSpeedAmount)] = ReloadTime,
        [nameof(Augments.damageBlockChance)] = () => -Bites().Taken,
        [nameof(Augments.thorns)] = () => Bites().Returned,
    };

    public static TheoryData<string> Names => [.. AugmentTileData.All.Select(augment => augment.name)];

    [Theory, MemberData(nameof(Names))]
    public void An_augment_changes_what_its_text_says(string name)
    {
        var augment = AugmentTileData.Named(name);
        var text = AugmentWording.Describe(augment, Totals);
        // An amount promises a change in the direction of its sign and an effect promises a rise,
        // which is why the gauge for blocking negates the damage taken. Promises without a gauge
        // are left out.
        var promises = AugmentAmount.All.Where(amount => augment[amount] != 0)
            .Select(amount => (amount.Name, Sign: Math.Sign(augment[amount])))
            .Concat(augment.effects.Select(effect => (effect.Name, Sign: 1)))
            .Where(promise => Gauges.ContainsKey(promise.Name)).ToList();
        var before = promises.ConvertAll(promise => Gauges[promise.Name]());
        Take(name);

        Assert.Equal(promises, promises.Zip(before, (it, was) => (it.Name, Change(was, Gauges[it.Name]()))).ToList());
        // Amounts the augment does not have are checked as well, and their totals must still be 0.
        foreach (var amount in AugmentAmount.All)
        {
            var total = Convert.ToSingle(FieldOf(amount.Name));
            Assert.Equal(augment[amount], total);
            if (total != 0)
                Assert.Contains($"{Math.Round(amount.Unit == AugmentUnit.Percent ? total * 100 : total, 1):+0.#;-0.#}", text);
        }
        foreach (var effect in AugmentEffect.All)
            Assert.Equal(text.Contains($">{AugmentWording.Words(effect.Name)}<"), FieldOf(effect.Name));

        // Changes within 1 percent count as none: from 1000, 1005 gives 0 and 1050 gives 1. From
        // 0, the slightest change counts.
        static int Change(float was, float now) => Math.Abs(now - was) <= 0.01f * Math.Abs(was) ? 0 : Math.Sign(now - was);
    }

    [Fact]
    public void Every_total_and_effect_can_be_had_and_no_rarity_runs_dry()
    {
        var all = AugmentTileData.All;
        Assert.All(AugmentAmount.All, amount => Assert.Contains(all, augment => augment[amount] != 0));
        Assert.All(AugmentEffect.All, effect => Assert.Contains(all, augment => augment.effects.Contains(effect)));
        // An offer holds four different augments, so each rarity can fill one from those without a
        // variableToCheck.
        Assert.All(all.GroupBy(augment => augment.rarityType), rarity =>
            Assert.True(rarity.Count(it => it.variableToCheck is null) >= 4));
    }

    /// <summary>
    /// Only public fields are found, and a name without one throws here.
    /// </summary>
    static object? FieldOf(string name) => typeof(Augments).GetField(name)!.GetValue(Totals);
}
