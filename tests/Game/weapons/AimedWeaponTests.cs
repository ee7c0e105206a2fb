/*
 * Checks the weapons that throw, shoot, drop or strike, from the axe to the bird. The constructor
 * enters the proving ground, and a test then places its bugs, grants a weapon at a level through
 * `Upgrade` and waits for the effect to show in the world, in `Stats` or in the counters of
 * `TheMenu`. Bugs mostly go in before the weapon, because its first shot depends on what is on the
 * field.
 */
using Marrowclatch.Playtest;

namespace Marrowclatch.Tests;

public sealed class AimedWeaponTests : GameTest
{
    public AimedWeaponTests() => ProvingGround.Enter();

    static Vector2 Player => Character.instance.Position;

    [Fact]
    public void An_axe_is_harmless_in_the_ground_and_then_flies_back_past_the_thrower()
    {
        var axe = First<Axe>(WeaponKey.axe);
        var edge = axe.Need<Collider>();
        WaitUntil(() => !edge.Enabled);
        // Taken when the edge goes off, as the direction from the player to where the axe stuck.
        var thrown = axe.Position - Player;
        Seconds(1.9f);
        Assert.False(edge.Enabled);

        // A negative dot product puts the axe on the other side of the player: with a throw of (3,
        // 0), an axe now at (-1, 0) from the player gives -3.
        WaitUntil(() => Vector2.Dot(axe.Position - Player, thrown) < 0, atMost: 1);
        Assert.True(edge.Enabled);
    }

    [Theory, InlineData(0, 5), InlineData(0, -5), InlineData(-6, 1)]
    public void Glue_takes_its_time_and_lands_where_the_bug_stood(float x, float y)
    {
        var target = ProvingGround.AddBug(new Vector2(x, y)).Position;
        var blob = First<SploogBlob>(WeaponKey.splooger);
        Seconds(0.1f);
        // Shows that the blob is still on its way. The first damage in the tally below marks the
        // landing.
        Assert.True(blob.Position.DistanceTo(target) > 1);

        WaitUntil(() => Stats.instance[WeaponKey.splooger] > 0, atMost: 1);
        Assert.True(blob.Position.DistanceTo(target) < 0.1f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Turrets_and_the_pet_drop_a_bug_that_has_left_the_field(bool pet)
    {
        Character.instance.p_turret = pet;
        var gone = ProvingGround.AddBug(new Vector2(2, 0));
        var next = ProvingGround.AddBug(new Vector2(6, 0));
        Upgrade.instance.Give(WeaponKey.turret, 0);
        WaitUntil(() => Stats.instance[WeaponKey.turret] > 0, atMost: pet ? 0.5f : 4);

        // Switching the entity off takes the bug from the field but leaves its health readable. It
        // was the nearer one, so a shooter that held on to its old target would go on hitting it.
        gone.Entity.On = false;
        var (goneHealth, nextHealth) = (gone.health, next.health);
        Seconds(2.2f);
        Assert.Equal(goneHealth, gone.health);
        Assert.True(next.health < nextHealth);
    }

    [Fact]
    public void A_turret_kill_counts_once_even_when_the_hit_overshoots()
    {
        // The crit and the low health make the hit exceed what is left, and six seconds leave time
        // for more shots that must not count again.
        Augments.instance.critChance = 1;
        ProvingGround.AddBug(new Vector2(3, 0)).health = 3;
        Upgrade.instance.Give(WeaponKey.turret, 0);
        Seconds(6);
        Assert.Equal(1, TheMenu.turretKills);
    }

    [Fact]
    public void A_fan_ends_when_its_count_drops_and_missiles_without_a_bug_burn_out()
    {
        Upgrade.instance.Give(WeaponKey.missilePack, 5);
        WaitUntil(() => TheMenu.missilesFired == 7);
        // The level drops in mid-fan, when more missiles may have gone out than the new count asks
        // for. One more is expected, which makes 8, and then the fan has to end.
        Upgrade.instance.Give(WeaponKey.missilePack, 0);
        Seconds(0.6f);
        Assert.Equal(8, TheMenu.missilesFired);

        // Without this new missiles would keep coming and the wait could not end.
        Upgrade.instance[WeaponKey.missilePack].owned = false;
        WaitUntil(() => World.Find<MissileProjectile>() is null);
    }

    [Fact]
    public void A_missile_chases_a_bug_out_of_reach_for_as_long_as_it_takes_and_burns_out_soon_after_losing_it()
    {
        var bug = ProvingGround.AddBug(new Vector2(8, 0));
        var missile = First<MissileProjectile>(WeaponKey.missilePack);
        // Nine seconds pass frame by frame. Whenever a missile comes within 2, the bug jumps to
        // its mirror point: with the player at (0, 0), from (8, 0) to (-8, 0). The missile
        // therefore never hits and has to stay alive.
        for (var flown = 0f; flown < 9; flown += FrameLength)
        {
            // Over to the far side of the player whenever a missile closes in.
            if (World.FindAll<MissileProjectile>().Any(chaser => chaser.Position.DistanceTo(bug.Position) < 2))
                bug.rb2D.Teleport(2 * Player - bug.Position);
            Frames();
        }
        Assert.True(missile.Enabled);

        bug.Entity.On = false;
        WaitUntil(() => !missile.Exists(), atMost: 5);
    }

    /// <summary>
    /// The numbers fit half the bugs with a tie going to the even number: 0.5 gives 0, 1.5 gives 2
    /// and 10 bugs give 5.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(3, 2), InlineData(10, 5)]
    public void A_barrage_has_a_missile_for_every_second_bug(int bugs, int missiles)
    {
        for (var i = 0; i < bugs; i++) ProvingGround.AddBug(new Vector2(8, i - 5));
        Upgrade.instance.Give(WeaponKey.missilePack, 0);
        Character.instance.p_missileBarrage = true;
        Seconds(1);
        Assert.Equal(missiles, TheMenu.missilesFired);
    }

    [Fact]
    public void Arrow_keys_wait_for_a_first_step_and_take_a_diagonal_as_vertical()
    {
        Upgrade.instance.Give(WeaponKey.arrowKey, 0);
        Seconds(4);
        Assert.Null(World.Find<StraightMover>());

        InputFeed.Set(Key.A, down: true);
        InputFeed.Set(Key.S, down: true);
        Frames(3);
        // The keys are up again before the shot is awaited, so the weapon has to remember the last
        // direction. Left and down together must give straight down.
        InputFeed.ReleaseAll();
        Assert.Equal(-Vector2.UnitY, First<StraightMover>(WeaponKey.arrowKey).velocity.Unit());
    }

    [Fact]
    public void Newspapers_go_to_the_fullest_quadrant_and_bugs_on_an_axis_count_nowhere()
    {
        // The upper left holds two bugs. If the two on the axis counted, the right side would have
        // three and draw the paper there.
        Vector2[] offsets = [new(-4, 3), new(-6, 3), new(4, -3), new(5, 0), new(7, 0)];
        foreach (var offset in offsets) ProvingGround.AddBug(offset);
        Assert.True(First<StraightMover>(WeaponKey.newspaper).velocity is { X: < 0, Y: > 0 });
    }

    [Fact]
    public void A_boot_that_is_due_waits_for_a_bug_and_then_only_one_falls()
    {
        Upgrade.instance.Give(WeaponKey.timbs, 0);
        // The boot falls due with nothing to aim at. The single boot below shows that the waiting
        // time was not saved up for several.
        Seconds(5);
        ProvingGround.AddBug(new Vector2(4, 0));
        Seconds(0.3f);
        Assert.Single(World.FindAll<TimbBoot>());
    }

    [Fact]
    public void Saws_levelled_in_their_rest_come_back_with_more_blades_and_grow_in_the_next_rest()
    {
        var saws = First<SawBlades>(WeaponKey.sawBlades).Entity;
        var hub = saws.Children[0];
        // The hub is on while the saws run and off while they rest. Seeing it on first makes sure
        // that the new level arrives in a true rest and not before the first run.
        WaitUntil(() => hub.On);
        WaitUntil(() => !hub.On);
        Upgrade.instance.Give(WeaponKey.sawBlades, 5);
        WaitUntil(() => hub.On);
        Assert.Equal((4, 1), (hub.Children.Count, saws.LocalScale.X));

        WaitUntil(() => !hub.On);
        Assert.True(saws.LocalScale.X > 1);
    }

    [Fact]
    public void A_bird_opens_only_its_first_attack_with_the_dive_and_strikes_four_times_in_each()
    {
        ProvingGround.AddBug(new Vector2(5, 0));
        var bird = First<Bird>(WeaponKey.bird);
        var (anim, beak) = (bird.Need<Animator>(), bird.Need<CircleCollider>());
        Assert.Equal([([Bird.Diving], 4), ([Bird.Flying], 4)], [Attack(), Attack()]);

        (string[] Before, int Strikes) Attack()
        {
            // The flag going on and then off marks the start of an attack. The previous call
            // returns with the flag on, so a second call picks up the very next attack.
            WaitUntil(() => anim.Flag(Bird.FlyFlag));
            WaitUntil(() => !anim.Flag(Bird.FlyFlag));
            var (before, strikes, open) = (new HashSet<string>(), 0, false);
            // The condition doubles as a recorder that runs on each check: it collects the
            // animation states seen before the first strike, and counts a strike only when the
            // beak goes from off to on, so a beak that stays open counts once.
            WaitUntil(() =>
            {
                if (strikes == 0 && !beak.Enabled) before.Add(anim.State);
                if (beak.Enabled && !open) strikes++;
                open = beak.Enabled;
                return anim.Flag(Bird.FlyFlag);
            }, atMost: 5);
            return ([.. before], strikes);
        }
    }

    /// <summary>
    /// Grants the weapon at its first level and runs time until a `T` exists. If one is there
    /// already, it comes back without a wait.
    /// </summary>
    static T First<T>(WeaponKey key) where T : Component
    {
        Upgrade.instance.Give(key, 0);
        WaitUntil(() => World.Find<T>() is not null);
        return World.Need<T>();
    }
}
