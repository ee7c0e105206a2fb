/*
 * Sets up bugs that stand still at chosen distances, takes an augment and checks what it does to
 * them. Because the base class keeps other damage and critical hits away, the tests can compare
 * health with exact numbers. Several also check that the entity an effect puts into the world is
 * gone afterwards.
 */
namespace Marrowclatch.Tests;

public sealed class AugmentEffectTests : AugmentTest
{
    static int Worms => World.FindAll<WormAugment>().Count;

    [Fact]
    public void A_banner_strengthens_hits_within_its_ring_and_grows_with_later_augments()
    {
        var bug = BugAt(8);
        Assert.Contains("+25%", AugmentWording.Describe(AugmentTileData.Named("banner"), Totals));
        Take("banner", "sandwich");
        Assert.Contains("+5%", AugmentWording.Describe(AugmentTileData.Named("banner"), Totals));
        Totals.SpawnAugs();
        Frames(5);
        // The banner's 25 percent and 5 percent for the sandwich taken after it turn 100 into 130.
        Assert.Equal(130, bug.DealDamage(100, meleeType: true));

        // Only the player moves, not the bug, so the bonus is lost by where the player stands.
        Player.Position -= new Vector2(5, 0);
        Frames(5);
        Assert.Equal(100, bug.DealDamage(100, meleeType: true));
    }

    [Fact]
    public void A_heal_hurts_a_bug_in_reach()
    {
        var (near, far) = (BugAt(4), BugAt(9));
        Take("syringe");
        Frames(3);
        Player.health = Player.maxHealth - 3;
        Player.Heal(30);
        // The player lacked just 3 health, yet the near bug loses the full 30 of the heal.
        Assert.Equal((BugHealth - 30, BugHealth), (near.health, far.health));
        Assert.NotNull(World.Find<HealNearbyAugment>());

        Seconds(0.5f);
        Assert.Null(World.Find<HealNearbyAugment>());
    }

    [Theory, InlineData("matches", false), InlineData("barbecue", true)]
    public void A_dying_bug_sets_alight_those_in_its_radius(string name, bool reachesFurther)
    {
        // The other bugs are 1.2 and 2.3 units from the dying one: matches reach the first, a
        // barbecue both.
        var (dying, near, further) = (BugAt(6), BugAt(7.2f), BugAt(6, 2.3f));
        Take(name);
        dying.health = 0;
        Seconds(0.5f);
        Assert.Equal((true, reachesFurther), (near.health < BugHealth, further.health < BugHealth));
        Assert.Null(World.Find<IgniteOnDeath>());
    }

    [Fact]
    public void No_fire_starts_out_of_sight_where_the_bugs_arrive()
    {
        // One unit apart is closer than the bugs that catch fire above, so distance cannot be what
        // spares this one.
        var (dying, near) = (BugAt(16), BugAt(17));
        Take("barbecue");
        dying.health = 0;
        Seconds(0.5f);
        Assert.Equal(BugHealth, near.health);
    }

    [Fact]
    public void Every_tenth_kill_calls_down_the_zaps()
    {
        var bug = BugAt(5);
        Take("battery");
        Totals.kills = 9;
        Frames(2);
        Assert.Equal(BugHealth, bug.health);

        Totals.kills++;
        Seconds(0.5f);
        // The tenth kill brings two zaps of 8, 16 in all, and sets the count back to 0.
        Assert.Equal((BugHealth - 2 * 8, 2 * 8, 0), (bug.health, Stats.instance.damageTotal, Totals.kills));
        Assert.Null(World.Find<LightningStrikeAugment>());
    }

    [Fact]
    public void Worms_come_every_eight_seconds_and_find_another_bug_when_theirs_dies()
    {
        var first = BugAt(0, 7);
        Take("worm_can");
        Seconds(7.9f);
        Assert.Equal(0, Worms);
        Seconds(0.2f);
        Assert.Equal(4, Worms);

        first.health = 0;
        var second = BugAt(9);
        WaitUntil(() => Worms == 0, atMost: 5);
        // All four worms lost their target and still deal 10 each to the second bug.
        Assert.Equal(BugHealth - 4 * 10, second.health);
    }

    [Fact]
    public void Kills_in_one_frame_release_one_worm_at_most()
    {
        Take([.. Enumerable.Repeat("garden_gnome", 9)]);
        Totals.kills += 2;
        Frames(3);
        Assert.Equal(1, Worms);
    }

    [Fact]
    public void A_fear_cloud_frightens_the_bugs_it_covers_and_goes()
    {
        var (near, far) = (BugAt(3), BugAt(9));
        var cloud = new Entity("Fear") { Position = Player.Position, Layer = Layers.Weapon };
        cloud.Add(new CircleCollider { Radius = 5, IsTrigger = true });
        cloud.Add(new Fear { statusTime = 2 });
        Frames(5);
        Assert.Equal((true, false, false), (near.feared, far.feared, cloud.Exists()));
    }
}
