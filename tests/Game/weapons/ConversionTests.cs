/*
 * Checks bugs that the corrupting wand has turned against their own kind: how they hunt, what a
 * conversion costs them, how they are claimed as targets and how they return to ordinary life.
 * Most tests build a converted bug with `AddTurncoat` and then steer its victims, its speed or its
 * health. The wand's list `targetEnemies` holds the claims, which must end when a target or its
 * hunter does.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class ConversionTests : GameTest
{
    readonly CorruptingWandController wand;

    public ConversionTests()
    {
        ProvingGround.Enter();
        wand = World.Need<CorruptingWandController>();
        // With this chance below zero, bugs turn only through `ConvertEnemy` or the wand's own
        // hex.
        wand.hitConversionPercent = -1;
    }

    [Theory]
    [InlineData("bug_beetle")]
    [InlineData("bug_bombardier")]
    [InlineData("bug_hornet")]
    public void A_converted_bug_attacks_its_kind_until_that_has_cost_its_life(string kind)
    {
        var victim = ProvingGround.AddBug(new Vector2(8, 3));
        var whole = victim.health;
        var turncoat = AddTurncoat(kind);
        // At a health of 41 a hit of 11 costs the bug its life on the fourth attack, as 4 * 11 =
        // 44.
        Assert.Equal(11, turncoat.damagePerCorruptHit);

        WaitUntil(() => turncoat.dead, atMost: 25);
        Assert.True(victim.health < whole);
        // The wand is credited with the turncoat's own 41 health as well as the damage to the
        // victim.
        Assert.Equal(41 + whole - victim.health, Stats.instance[WeaponKey.corruptingWand], tolerance: 10);
        Assert.Empty(wand.targetEnemies);

        // A restarted bug must carry nothing over from its corrupted life.
        turncoat.RestartEnemy(Vector2.Zero);
        Assert.Equal((false, Tags.Enemy, kind), (turncoat.corrupted, turncoat.Entity.Tag, turncoat.Entity.Name));
    }

    [Fact]
    public void The_search_stays_bounded_and_a_claim_ends_with_its_target()
    {
        var turncoat = AddTurncoat("bug_beetle");
        Seconds(10);
        // Ten seconds without a target give the search radius time to outgrow its limit.
        Assert.InRange(turncoat.corruptCollider.Radius, 0, 21);

        var first = ProvingGround.AddBug(new Vector2(-6, -3));
        WaitUntil(() => turncoat.targetBug == first, atMost: 3);
        var second = ProvingGround.AddBug(new Vector2(6, -3));
        first.health = 0;
        WaitUntil(() => turncoat.targetBug == second, atMost: 3);
        Assert.Equal([second], wand.targetEnemies);
    }

    [Fact]
    public void A_hex_converts_an_ordinary_bug_but_leaves_an_elite_untouched()
    {
        wand.conversionPercent = 1;
        var elite = ProvingGround.AddBug(new Vector2(6, 0));
        elite.elite = true;
        Upgrade.instance.Give(WeaponKey.corruptingWand, 0);
        WaitUntil(() => World.Find<CorruptingWandZone>() is not null);
        Seconds(1);
        Assert.Equal((false, 0f), (elite.corrupted, (float)Stats.instance[WeaponKey.corruptingWand]));

        // The same bug now converts, so it was being elite that protected it, not a hex that
        // missed.
        elite.elite = false;
        WaitUntil(() => elite.corrupted);
        Frames(2);
        Assert.Empty(Spawner.instance.currentenemies);
    }

    [Fact]
    public void A_hopeless_chase_kills_after_eight_seconds_counted_anew_in_each_life()
    {
        ProvingGround.AddBug(new Vector2(7, 3));
        var turncoat = AddTurncoat("bug_beetle");
        // A turncoat that cannot move never reaches the victim, so only the time limit can kill
        // it.
        turncoat.speed = turncoat.originalSpeed = 0;
        Seconds(6);

        turncoat.RestartEnemy(turncoat.Position);
        wand.ConvertEnemy(turncoat);
        turncoat.speed = turncoat.originalSpeed = 0;
        Seconds(6);
        // Twelve seconds have passed in all but only six in this life, so a timer that kept
        // running would have killed it.
        Assert.False(turncoat.dead);
        WaitUntil(() => turncoat.dead, atMost: 4);
    }

    [Fact]
    public void The_wand_places_nothing_on_an_empty_field()
    {
        Upgrade.instance.Give(WeaponKey.corruptingWand, 5);
        // Looks after each frame, since a zone that came and went would escape a single check at
        // the end.
        for (var second = 0f; second < 8; second += FrameLength)
        {
            Frames();
            Assert.Null(World.Find<CorruptingWandZone>());
        }
    }

    Enemy AddTurncoat(string kind)
    {
        var bug = Spawner.instance.SpawnSingle(Bestiary.Kinds[kind]);
        bug.RestartEnemy(Character.instance.Position + new Vector2(2, 3));
        Frames(3);
        // Set before the conversion, because the damage per hit that is expected from a turncoat
        // belongs to a health of 41.
        bug.health = 41;
        wand.ConvertEnemy(bug);
        return bug;
    }
}
