namespace Marrowclatch.Tests;

public sealed class AugmentTableTests : AugmentTest
{
    /// <summary>Where a total shows in play. Those of the effects are measured in <see cref="AugmentEffectTests"/>.</summary>
    static readonly Dictionary<string, Func<Enemy, float>> Gauges = new()
    {
        [nameof(Augments.meleeDamage)] = bug => bug.DealDamage(1000, meleeType: true),
        [nameof(Augments.rangedDamage)] = bug => bug.DealDamage(1000, meleeType: false),
        [nameof(Augments.overallDamage)] = bug => bug.DealDamage(1000, meleeType: true),
        [nameof(Augments.nearbyDamage)] = bug => bug.DealDamage(1000, meleeType: true),
        [nameof(Augments.critChance)] = bug => Enumerable.Range(0, 300).Count(_ => bug.DealDamage(1000, meleeType: false) > 1700),
        [nameof(Augments.moveSpeed)] = _ => Player.originalSpeed,
        [nameof(Augments.addHPFlat)] = _ => Player.maxHealth,
        [nameof(Augments.addHPPerc)] = _ => Player.maxHealth,
        [nameof(Augments.gunDamageFlat)] = _ => Totals.totalGunDamage,
        [nameof(Augments.gunDamagePerc)] = _ => Totals.totalGunDamage,
        [nameof(Augments.damageBlockChance)] = _ => Totals.currentBlockChance,
    };

    public static TheoryData<string> Names => [.. AugmentTileData.All.Select(augment => augment.name)];

    [Theory, MemberData(nameof(Names))]
    public void An_augment_changes_what_its_text_says(string name)
    {
        var augment = AugmentTileData.Named(name);
        var text = AugmentWording.Describe(augment, Totals);
        var bug = BugAt(2);
        var before = Gauges.ToDictionary(gauge => gauge.Key, gauge => Read(gauge.Value));
        Take(name);

        foreach (var amount in AugmentAmount.All)
        {
            var total = Convert.ToSingle(FieldOf(amount.Name));
            Assert.Equal(augment[amount], total);
            if (total == 0) continue;

            Assert.Contains($"{Math.Round(amount.Unit == AugmentUnit.Percent ? total * 100 : total, 1):+0.#;-0.#}", text);
            if (Gauges.TryGetValue(amount.Name, out var gauge))
                Assert.Equal(Math.Sign(total), Math.Sign(Read(gauge) - before[amount.Name]));
        }
        foreach (var effect in AugmentEffect.All)
            Assert.Equal(text.Contains($">{AugmentWording.Words(effect.Name)}<"), FieldOf(effect.Name));

        float Read(Func<Enemy, float> gauge)
        {
            // This seed's first roll is no critical hit.
            Dice.Seed(1);
            return gauge(bug);
        }
    }

    [Fact]
    public void Every_total_and_effect_can_be_had_and_no_rarity_runs_dry()
    {
        var all = AugmentTileData.All;
        Assert.All(AugmentAmount.All, amount => Assert.Contains(all, augment => augment[amount] != 0));
        Assert.All(AugmentEffect.All, effect => Assert.Contains(all, augment => augment.effects.Contains(effect)));
        Assert.All(all.GroupBy(augment => augment.rarityType), rarity =>
            Assert.True(rarity.Count(it => it.variableToCheck is null) >= 4));
    }

    static object? FieldOf(string name) => typeof(Augments).GetField(name)!.GetValue(Totals);
}
