/*
 * Checks weapons that appear on the field by themselves: salamander rings, banana tendrils, fires
 * and mist puffs. Tests place bugs, grant the weapon, wait until its first object exists and then
 * change something under it, such as its level, its ownership or its target, to see that the
 * object ends properly.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class ConjuredWeaponTests : GameTest
{
    public ConjuredWeaponTests() => ProvingGround.Enter();

    [Fact]
    public void A_ring_hits_its_anchor_then_the_neighbours_inward_and_the_anchor_again()
    {
        // The bugs stand 1.1 apart from x 2 to 10.8. The first is the anchor, the ring then works
        // inward from index 6, which is 6.6 away from it, and 7 and 8 are left out.
        var row = Enumerable.Range(0, 9).Select(i => ProvingGround.AddBug(new Vector2(2 + 1.1f * i, 0))).ToList();
        Upgrade.instance.Give(WeaponKey.salamanderRing, 0);
        WaitUntil(() => World.Find<SalamanderRing>() is not null);
        Assert.Equal([0, 6, 5, 4, 3, 2, 1, 0], World.Need<SalamanderRing>().enemies.Select(bug => row.IndexOf(bug)));
    }

    [Fact]
    public void The_tendrils_of_one_tree_never_share_a_bug_and_fade_after_it()
    {
        ProvingGround.AddBug(new Vector2(4, 0));
        ProvingGround.AddBug(new Vector2(5.2f, 0));
        Upgrade.instance.Give(WeaponKey.banana, 0);
        WaitUntil(() => World.Find<BananaTendril>() is not null);
        // Taken away as soon as the first tendril shows, so that no second tree adds its own to
        // the count.
        Upgrade.instance[WeaponKey.banana].owned = false;
        var burst = Stats.instance[WeaponKey.banana];
        Seconds(2);
        Assert.Equal(2, World.FindAll<BananaTendril>().Count(tendril => tendril.target is not null));
        // Damage beyond the first burst shows that the tendrils go on hurting the bugs they hold.
        Assert.True(Stats.instance[WeaponKey.banana] > burst);
        WaitUntil(() => World.Find<BananaTendril>() is null, atMost: 4);
    }

    /// <summary>
    /// The ring loses its bug at once, the tendrils only after a second with it.
    /// </summary>
    [Theory]
    [InlineData(WeaponKey.salamanderRing, 0)]
    [InlineData(WeaponKey.banana, 1)]
    public void A_bug_that_is_back_in_its_pool_is_not_hit_again(WeaponKey key, float heldFor)
    {
        var bug = ProvingGround.AddBug(new Vector2(4, 0));
        Upgrade.instance.Give(key, 0);
        WaitUntil(() => World.Find<SalamanderRing>() is not null || World.Find<BananaTendril>() is not null);
        Seconds(heldFor);
        bug.Entity.On = false;
        // The bug can still be referenced after it is switched off, so four seconds without a
        // change in the tally show that no late hit reaches it.
        var dealt = Stats.instance[key];
        Seconds(4);
        Assert.Equal(dealt, Stats.instance[key]);
        Assert.Null(World.Find<SalamanderRing>());
    }

    [Fact]
    public void A_burst_of_fires_ends_even_when_its_count_has_dropped()
    {
        ProvingGround.AddBug(new Vector2(4, 0));
        Upgrade.instance.Give(WeaponKey.fireZones, 5);
        WaitUntil(() => World.FindAll<FireWeapon>().Count == 3);
        Upgrade.instance.Give(WeaponKey.fireZones, 0);
        Seconds(0.8f);
        // Three fires burned when the level dropped. One more may still come, but the burst must
        // not run on past its lowered count.
        Assert.InRange(World.FindAll<FireWeapon>().Count, 3, 4);
    }

    [Fact]
    public void A_fire_goes_out_as_its_flare_ends()
    {
        ProvingGround.AddBug(new Vector2(4, 0));
        Upgrade.instance.Give(WeaponKey.fireZones, 0);
        WaitUntil(() => World.Find<FireWeapon>() is not null);
        var fire = World.Need<FireWeapon>();
        var flare = fire.Need<Animator>();
        // The fire is still there at 98 percent of the flare and gone within a tenth of a second
        // after, which ties its end to the animation.
        WaitUntil(() => flare.NormalisedTime >= 0.98f);
        Assert.False(fire.IsDestroyed);
        WaitUntil(() => fire.IsDestroyed, atMost: 0.1f);
    }

    [Fact]
    public void A_puff_that_is_taken_again_lives_a_whole_new_life()
    {
        Upgrade.instance.Give(WeaponKey.mist, 0);
        WaitUntil(() => World.Find<MistPuff>() is not null);
        var puff = World.Find<MistPuff>()!;
        Seconds(2.4f);
        puff.Entity.On = false;
        puff.Release(Character.instance.Position, gap: 0);
        Seconds(2.4f);
        // 4.8 seconds have passed since the puff first appeared. A timer left over from the first
        // life would have switched it off by now.
        Assert.True(puff.Entity.On);
        WaitUntil(() => !puff.Entity.On, atMost: 2.5f);
    }
}
