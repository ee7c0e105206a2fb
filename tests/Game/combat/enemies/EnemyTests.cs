/*
 * Follows single bugs and bosses through damage, death, reuse, movement and conversion. Tests
 * place a bug through the helpers of BugTest, change its fields or strike it, let simulated time
 * run and compare the outcome with the bug's kind or with shared tallies such as Stats and
 * TheMenu. Several revive the same object, because a bug is used for more than one life and
 * nothing of the last may leak into the next.
 */
namespace Marrowclatch.Tests;

public sealed class EnemyTests : BugTest
{
    /// <summary>
    /// Rounding after each factor matters. In the third row 10 × 1.25 gives 12.5 and so 12, then
    /// 18, then 27, while rounding only at the end would give 28. In the fourth, 2.5 rounds to 2
    /// and × 1.5 makes 3. A factor of zero still leaves 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 0, 0, 10)]
    [InlineData(100, 0.25f, 0, 0, 0, 12)] // 12.5 rounds to even
    [InlineData(100, 0.25f, 0.5f, 0.5f, 0, 27)]
    [InlineData(2.5f, 0, 0, 0.5f, 0, 3)] // cut to the health left, then raised by the shop
    [InlineData(100, -1, 0, 0, 0, 1)]
    [InlineData(100, 0, 0, 0, 3, 28)]
    public void Final_damage_is_rounded_at_every_multiplier(
        float health, float melee, float overall, float shop, float nearby, int final)
    {
        var bug = Bug("bug_ant", new Vector2(2, 0));
        Frames(2);
        var augments = Augments.instance;
        (bug.health, augments.meleeDamage, augments.overallDamage, augments.nearbyDamage) = (health, melee, overall, nearby);
        TheMenu.Fields.Ref<float>("DamageAdd") = shop;

        // The health is compared too, because DealDamage only works out the number and must not
        // subtract it.
        Assert.Equal((final, health), (bug.DealDamage(10, meleeType: true), bug.health));
    }

    [Fact]
    public void An_elite_is_seven_times_as_tough_for_one_life_and_its_blast_reaches_the_player()
    {
        var bug = Bug("bug_ladybird", new Vector2(2, 0), elite: true);
        Assert.Equal((7 * bug.kind.health, 15), (bug.health, bug.damage));

        bug.health = 0;
        // Either state counts as being reached, since this test does not choose the blast's
        // element.
        WaitUntil(() => Character.instance.burning || Character.instance.stunned, atMost: 2);
        WaitUntil(() => World.Find<EliteHandler>() is null, atMost: 1);

        // The same object starts again without elite status, so health, damage and scale must all
        // fall back to the values of its kind.
        Revive(bug, Far);
        Assert.Equal((bug.kind.health, bug.kind.damage, Vector2.One), (bug.health, bug.damage, bug.Entity.Scale));
    }

    /// <remarks>The blast's twelfth of a second is counted from the frame of its flash, so long frames close it after one.</remarks>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.03f, 2)]
    public void An_elites_blast_reaches_the_player_for_a_twelfth_of_a_second_from_its_flash(float frameLength, int burningFrames)
    {
        var bug = Bug("bug_ladybird", new Vector2(2, 0), elite: true);
        // The handler is looked for among inactive entities because the bug is still alive and its
        // blast has not started.
        var blast = bug.Entity.GetAllBelow<EliteHandler>(includeInactive: true).Single();
        // Fire is forced so that each touch of the blast can be read from the burning flag alone.
        blast.SetElement(isFire: true, Color.Red);
        bug.health = 0;

        var caught = 0;
        // A twelfth of a second is about 0.083 s: one step of 0.05 fits into it, or two of 0.03.
        // The limit of two seconds ends the loop even if the blast is never destroyed.
        for (var waited = 0f; waited < 2 && !blast.IsDestroyed; waited += frameLength)
        {
            GameHost.Frame(frameLength);
            if (Character.instance.burning) caught++;
            // The flag is cleared each frame, so a frame counts only when the blast sets it
            // afresh.
            Character.instance.burning = false;
        }
        Assert.Equal((true, burningFrames), (blast.IsDestroyed, caught));
    }

    [Theory]
    [InlineData(WeaponName.LemonDisk, 2, 0)]
    [InlineData(WeaponName.Bullet, 0, 1)]
    public void Two_hits_on_one_dying_bug_count_two_lemon_kills_but_one_gun_kill(WeaponName hit, int lemonKills, int gunKills)
    {
        var bug = Bug("bug_aphid", Far);
        (bug.health, var gunKillsBefore) = (1, TheMenu.totalGunKills);
        // Both hit boxes lie over the bug before any frame runs, so the second hit meets a bug
        // with one health that the first already kills. Lemon kills rise with each hit, gun kills
        // only with the death, and Stats records one death in both cases.
        Strike(bug, hit);
        Strike(bug, hit);

        Seconds(0.2f);

        Assert.Equal((lemonKills, gunKills), (TheMenu.lemonKills, TheMenu.totalGunKills - gunKillsBefore));
        Assert.Equal((1, false), (Stats.instance.deaths, bug.IsLive));
    }

    [Fact]
    public void A_new_life_is_no_trigger_and_feels_nothing_of_the_last()
    {
        var bug = Bug("bug_grub", Far);
        (bug.swarm, bug.health, bug.zapped) = (true, 1000, true);
        var glue = Strike(bug, WeaponName.Splooger, new SploogBlob(picture: null!, anim: null!, cirCol: null!, puddles: []));
        var cloud = Strike(bug, WeaponName.BugSpray);
        Seconds(0.5f);
        // The old life must really have become a trigger, or the last assertion would prove
        // nothing.
        Assert.True(bug.circleCollider.IsTrigger);

        // The weapons go off before the revival, so health lost in the next 1.5 seconds could only
        // come from effects carried over.
        bug.Entity.On = glue.On = cloud.On = false;
        Revive(bug, Far);
        Seconds(1.5f);

        Assert.Equal((bug.kind.health, false), (bug.health, bug.circleCollider.IsTrigger));
    }

    [Fact]
    public void Bubble_poison_ticks_again_after_a_life_that_ended_poisoned()
    {
        var bug = Bug("bug_grub", Far);
        for (var life = 0; life < 2; life++)
        {
            var before = Stats.instance[WeaponKey.bubbleBlaster];
            var bubble = new BubbleProj(new Body(), Bestiary.Splat) { Enabled = false, damage = 1, poisonTickDamage = 2 };
            (bubble.poisonDuration, bubble.poisonTickRate) = (9, 0.4f);
            Strike(bug, WeaponName.PoisonBubble, bubble);
            Seconds(1);
            // Contact does 1, and ticks of 2 at 0.4 s and 0.8 s fit into the second, making 5. The
            // poison lasts nine seconds, so it is still running when the life is ended below.
            Assert.Equal(1 + 2 * 2, Stats.instance[WeaponKey.bubbleBlaster] - before);

            bug.Entity.On = bubble.Entity.On = false;
            Revive(bug, Far);
        }
    }

    [Fact]
    public void A_reused_wiggler_heads_for_the_player_from_its_new_side()
    {
        var bug = Bug("bug_caterpillar", Far);
        Seconds(1);
        bug.Entity.On = false;

        Revive(bug, -Far);
        Seconds(2);

        // The bug restarts at -12 from the player, so the range of -10 to 0 asks for at least two
        // units of approach without passing the player.
        Assert.InRange(bug.Position.X - Character.instance.Position.X, 2 - Far.X, 0);
    }

    [Fact]
    public void A_charger_shows_its_line_before_it_dashes_along_it()
    {
        var bug = Bug("bug_rhino", Far);
        WaitUntil(() => World.Find<ChargeMarker>() is not null);
        Seconds(0.75f);
        // Both points are taken while the marker is still up, because the bug's position is about
        // to change and the marker to vanish.
        var (start, end) = (bug.Position, World.Need<ChargeMarker>().chargingLine.Points[1]);
        Assert.True(start.DistanceTo(end) > 6);

        WaitUntil(() => World.Find<ChargeMarker>() is null, atMost: 2);

        // The marker stays until the dash is over, so the distance from the start is the full
        // length of the dash.
        Assert.InRange(bug.Position.DistanceTo(start), 8.5f, 9.5f);
    }

    [Theory]
    [InlineData("bug_bombardier", 5, 8)]
    [InlineData("bug_hornet", 4, 5.2f)]
    public void A_ranged_bug_keeps_its_distance_and_hits_a_player_who_stands_still(string kind, float nearest, float farthest)
    {
        var bug = Bug(kind, Far);
        // Health is noted before the five seconds, so a hit during the approach counts as well.
        var health = Character.instance.health;

        Seconds(5);
        WaitUntil(() => Character.instance.health < health);

        Assert.InRange(bug.Position.DistanceTo(Character.instance.Position), nearest, farthest);
    }

    [Theory]
    [InlineData("boss_stag", 3)] // in the middle of its dash
    [InlineData("boss_aphid", 0.5f)] // on the way to its shooting place
    public void A_boss_that_the_player_outruns_comes_after_the_player_again(string kind, float headStart)
    {
        var (boss, player) = (Bug(kind, new Vector2(10, 0)), Character.instance);
        (Spawner.instance.Enabled, Spawner.instance.FixedAmount) = (true, 0);
        Seconds(headStart);

        player.Need<Body>().Teleport(player.Position + new Vector2(0, 30));
        Frames(3);
        // Measured three frames after the jump, when the boss has had time to be brought back.
        // From then on the gap must shrink at the boss's speed: at speed 4, half a second should
        // close 1.8 to 2.2 units.
        var returned = boss.Position.DistanceTo(player.Position);
        Seconds(0.5f);

        Assert.InRange(returned - boss.Position.DistanceTo(player.Position), 0.9f * boss.speed / 2, 1.1f * boss.speed / 2);
    }

    [Theory]
    [InlineData("boss_aphid", 8)]
    [InlineData("boss_bee_queen", 16)]
    [InlineData("boss_moth", 0)]
    public void A_boss_leaves_a_bug_box_and_goop_of_its_own_worth_grown_by_the_minute(string kind, int minute)
    {
        // Half a minute past the full one keeps the few frames that follow inside the same minute.
        UITimer.instance.Timer = minute * 60 + 30;
        var boss = Bug(kind, Far);
        boss.health = 0;
        Frames(2);

        var goop = World.FindAll<FloorCollectibles>().Single(pickup => pickup.Entity.Tag == Tags.BossGoop);
        // The growth is compounded and the product cut down to a whole number. The factor is 1 at
        // minute 0, about 1.48 at minute 8 and about 2.18 at minute 16.
        Assert.Equal(Maths.Floor(MathF.Pow(1.05f, minute) * Bestiary.Kinds[kind].goop), goop.GoopFinal);
        Assert.Single(World.FindAll<BugBoxPickup>());
    }

    [Fact]
    public void Converted_bugs_give_up_their_claims_and_do_not_stay_behind_for_ever()
    {
        Upgrade.instance.Give(WeaponKey.corruptingWand, 0);
        Frames(3);
        var wand = World.Need<CorruptingWandController>();
        // The controller is switched off so that the two calls below decide which bugs are
        // converted.
        wand.Enabled = false;
        // The prey is nine units from the hunter, while the straggler starts at -36 on the far
        // side of the player.
        var (hunter, prey, straggler) = (Bug("bug_grub", Far), Bug("bug_grub", Far with { Y = 9 }), Bug("bug_grub", -3 * Far));
        wand.ConvertEnemy(hunter);
        wand.ConvertEnemy(straggler);
        WaitUntil(() => hunter.targetBug == prey);

        prey.Entity.On = false;
        Seconds(3);

        // Once the prey is gone its claim must be released. The hunter lives on, but the straggler
        // is removed.
        Assert.Empty(wand.targetEnemies);
        Assert.Equal((true, false), (hunter.IsLive, straggler.IsLive));
        Assert.InRange(hunter.corruptCollider.Radius, 0, 20.5f);
    }
}
