/*
 * Puts all weapons through the same checks on the proving ground: damage booked under the right
 * tally, card texts that differ by level, and a clean end once the weapon is no longer owned.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class ArsenalTests : GameTest
{
    /// <summary>
    /// Built from the enum, so a newly added weapon is tested without a change here.
    /// </summary>
    public static TheoryData<WeaponKey> Weapons => [.. Enum.GetValues<WeaponKey>()];

    [Theory, MemberData(nameof(Weapons))]
    public void A_weapon_deals_damage_under_its_own_tally_at_its_first_and_last_level_and_shows_in_the_report(WeaponKey key)
    {
        ProvingGround.Enter().AddCrowd();
        // The damage of all other weapons, which must be the same at the end, or some of it was
        // booked under a wrong key.
        var others = Stats.instance.damageTotal - Stats.instance[key];
        foreach (var level in (int[])[0, 5])
        {
            Upgrade.instance.Give(key, level);
            var before = Stats.instance[key];
            WaitUntil(() => Stats.instance[key] > before, atMost: 25);
        }
        Assert.Equal(others, Stats.instance.damageTotal - Stats.instance[key]);

        Stats.instance.DamageReport();
        Assert.Contains(Stats.instance.report.slots, row => row.Root.IsActive && row.Icon.Sprite == Sprites.Get($"icon_{key}"));
    }

    [Fact]
    public void Every_level_shows_a_gain_on_its_card()
    {
        ProvingGround.Enter();
        // All cards and levels are compared together, so two equal texts fail even on different
        // cards.
        Assert.Distinct(
            from card in World.FindAll<CardLevelHandler>(includeInactive: true)
            from level in Enumerable.Range(0, CardLevelHandler.LevelCount)
            select card.GrabCurrentLevelText(level, wepActive: true, out _));
    }

    [Theory, MemberData(nameof(Weapons))]
    public void A_weapon_outlasts_an_empty_field_and_leaves_nothing_behind(WeaponKey key)
    {
        var ground = ProvingGround.Enter();
        Upgrade.instance.Give(key, 5);
        Seconds(8);

        // After the empty start a bug gets the weapon working, and clearing the field then takes
        // its target away.
        ProvingGround.AddBug(new Vector2(3, 0));
        Seconds(8);
        ground.ClearField();
        Seconds(4);

        Upgrade.instance[key].owned = false;
        WaitUntil(() => World.Find<WeaponType>() is null, atMost: 30);
    }
}
