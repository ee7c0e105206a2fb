/*
 * Fights the big bosses in real runs and checks their health, movement, attacks, rewards and
 * sounds. Meet from the base class starts a run and sets its clock to the boss's minute, while
 * Enter gives an empty field into which a test spawns its own. The player is healed each frame,
 * and the damage taken adds up in HealthLost, which the tests read as proof of a hit. Waiting is
 * done by Seconds, Frames or WaitUntil, whose condition sometimes also acts on the game.
 */
using Xunit.Abstractions;

namespace Marrowclatch.Tests;

public sealed class GiantTests(ITestOutputHelper output) : GiantTest
{
    /// <summary>
    /// Six guns against two bosses make twelve cases; true stands for the centipede.
    /// </summary>
    public static IEnumerable<object[]> EveryGunAndTarget =>
        from gun in Enumerable.Range(1, 6)
        from giant in (bool[])[true, false]
        select new object[] { gun, giant };

    [Theory, MemberData(nameof(EveryGunAndTarget))]
    public void Every_gun_wears_them_down_within_ninety_seconds(int gun, bool centipede)
    {
        (TheMenu.gunSelected, TheMenu.guns[gun - 1]) = (gun, true);
        // Meet starts the run, so the gun has to be chosen before this.
        Entity boss = centipede ? Meet<CentipedeMaster>(Giants.Centipede).Entity : Meet<Blub>(Giants.Blub).Entity;
        var health = World.FindAll<GunTarget>().Sum(target => target.health);
        // Notes what already lies on the floor, so that only new drops count later.
        var (start, goop) = (Clock.Now, World.FindAll<FloorCollectibles>());
        WaitUntil(() => !boss.Exists() || KeepShooting(), atMost: 90);

        output.WriteLine($"{Clock.Now - start:0} s");
        // A segment left alone at the front of a run dies without a shot, so the gun need not deal the whole health.
        Assert.True(Stats.instance.damageControllableGun > health / 2);
        // The goop may have been picked up already or still lie on the floor, and either will do.
        Assert.True(Player.goopAmount > 0 || World.FindAll<FloorCollectibles>().Except(goop).Any());

        // Called for its effect while waiting and returns false throughout, so only the boss's end
        // stops the wait. It aims again at each check, because the nearest target changes as
        // segments move and die.
        static bool KeepShooting()
        {
            var nearest = World.FindAll<GunTarget>().MinBy(target => target.Position.DistanceTo(Player.Position));
            if (nearest is null) return false;

            // Aims 3 units from the player in the target's direction, which gives the same line of
            // fire as the target itself.
            InputFeed.MovePointer(Camera.WorldToCanvas(Player.Position.Toward(nearest.Position, 3)));
            InputFeed.Set(MouseButton.Left, true);
            return false;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bosss_damage_numbers_stand_upright(bool centipede)
    {
        GunTarget target = centipede ? Meet<CentipedeMaster>(Giants.Centipede).Pieces[0] : Meet<Blub>(Giants.Blub);
        for (var hit = 0; hit < 5; hit++)
        {
            // One loss of health in each frame, so that five separate numbers appear.
            target.health -= 2;
            Frames();
        }

        var shown = World.FindAll<DamagePopup>();
        Assert.Equal(5, shown.Count);
        Assert.All(shown, number => Assert.Equal(0, number.Entity.Rotation));
    }

    [Fact]
    public void The_centipede_comes_in_head_first_from_the_right()
    {
        // Bugs brought in one at a time draw new spawn points, until one lies on the side that it is drawn facing away from.
        Enter();
        Spawner.instance.FixedAmount = 1;
        WaitUntil(() =>
        {
            // Bugs already brought in are switched off, so they neither crowd the field nor hurt
            // the player during the search.
            foreach (var bug in World.FindAll<Enemy>()) bug.Entity.On = false;
            return Spawner.instance.currentPoint.X > Player.Position.X + 10;
        });
        Spawner.instance.FixedAmount = 0;
        var pieces = Spawner.instance.SpawnSingle(Giants.Centipede).Need<CentipedeMaster>().Pieces;
        Seconds(1);
        // The pieces are listed from the head, so distances that already rise in that order mean
        // the head leads.
        var distances = pieces.Select(piece => piece.Position.DistanceTo(Player.Position)).ToList();
        Assert.Equal(distances.Order(), distances);
    }

    [Fact]
    public void A_cut_centipede_grows_a_second_head_and_a_lone_segment_dies()
    {
        var pieces = Meet<CentipedeMaster>(Giants.Centipede).Pieces;
        // Cutting out 5 and 10 leaves pieces 0 to 4, 6 to 9, and 11 on its own. The first two
        // groups go on, led by 0 and 6, and the single one dies.
        pieces[5].health = pieces[10].health = 0;
        Frames(5);
        Assert.True(pieces[11].IsDestroyed);
        Assert.Equal([pieces[0].Entity, pieces[6].Entity], World.AllTagged(Tags.Boss));

        WaitUntil(() => pieces[6].Position.DistanceTo(Player.Position) < 12);
        var (five, four) = (pieces[0].Position, pieces[6].Position);
        Seconds(1);
        // Both heads are timed over the same second. The group of four covers 0.125 units more
        // than the group of five, so a shorter centipede is faster.
        Assert.Equal(0.125, four.DistanceTo(pieces[6].Position) - five.DistanceTo(pieces[0].Position), tolerance: 0.01);
    }

    [Fact]
    public void The_centipede_aims_in_white_then_red_and_dashes_through_the_player()
    {
        var brain = Meet<CentipedeMaster>(Giants.Centipede);
        var head = brain.Pieces[0];
        // The times add up from the meeting: aiming is under way at 11.9 s with a white line, red
        // at 12.2 s, and the dash is over by 13.3 s.
        Seconds(10.1f);
        PutPlayerAt(head.Position + new Vector2(6, 0));
        Seconds(1.8f);
        var lost = HealthLost;
        Assert.Equal((true, Color.White), (head.line.Enabled, head.line.EndColor));
        Seconds(0.3f);
        Assert.Equal(Color.Red, head.line.EndColor);

        Seconds(1.1f);
        Assert.Equal((CentipedeMaster.State.Normal, false), (brain.state, head.line.Enabled));
        // The player stood 6 to the right of the head, so a head more than 5 beyond him has gone
        // right through.
        Assert.True(HealthLost > lost && head.Position.X > Player.Position.X + 5);
    }

    /// <remarks>
    /// Each phase is the one chosen just before the last one ended, so the first comes twice. A walk or a rain of legs
    /// started so gives way at once to what the new number chooses, unless that is the same.
    /// </remarks>
    [Theory]
    [InlineData(3, "Slam, Slam, Slam, Swipe Sides, Slam, Slam")]
    [InlineData(8, "Swipe Sides, Swipe Sides, Slam, Swipe Front, Legs, Swipe Sides")]
    [InlineData(12, "Walk, Walk, Slam, Slam, Legs, Walk")]
    public void Blub_goes_round_its_attacks_by_distance_with_no_frame_between_them(float distance, string expected)
    {
        var blub = Meet<Blub>(Giants.Blub);
        Assert.Equal(0, blub.Entity.Rotation);
        var (played, playing, idled) = (new List<string>(), "", false);
        WaitUntil(() =>
        {
            // Put back at each check, so Blub's own walking cannot change the distance that its
            // choice depends on.
            blub.Need<Body>().Teleport(Player.Position + new Vector2(distance, 0));
            // The number runs from 0 to 4 and round again. When it no longer matches the count of
            // finished phases, a phase has just ended, and playing still holds the state seen at
            // the check before. That is why playing is updated only afterwards.
            if (blub.number != played.Count % 5) played.Add(playing);
            playing = blub.anim.State;
            // Idling before the first phase has ended is allowed.
            idled |= played.Count > 0 && playing == "Idle";
            return played.Count == 6;
        }, atMost: 40);
        Assert.Equal(expected, string.Join(", ", played));
        Assert.False(idled);
        Assert.True(HealthLost > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mantis_slashes_whoever_does_not_back_away(bool backsAway)
    {
        Enter();
        // The mantis starts on the left, so holding D later walks away from it.
        var mantis = Giants.Mantis.Spawn(Player.Position + new Vector2(-9, 0));
        WaitUntil(() => mantis.Need<Animator>().State == "Slash");
        Seconds(0.25f);
        InputFeed.Set(Key.D, backsAway);
        Seconds(1);
        // Works in both directions: backing away must cost no health, and standing still must cost
        // some.
        Assert.Equal(backsAway, HealthLost == 0);

        // The claw is no part of its body, which would go on hurting for as long as it touches.
        var lost = HealthLost;
        Seconds(1);
        Assert.True(HealthLost <= lost);
    }

    [Fact]
    public void A_mantis_killed_beyond_the_wall_leaves_its_box_inside()
    {
        Enter("The River");
        PutPlayerAt(new Vector2(11, 0));
        var mantis = Giants.Mantis.Spawn(new Vector2(20, 6));
        mantis.Need<Enemy>().health = 0;
        Frames(4);
        Assert.False(mantis.Exists());
        // The mantis died at x = 20, but its box has to lie where the player, at 11, can get to
        // it.
        Assert.InRange(World.Need<BugBoxPickup>().Position.X, 0, 12);
    }

    [Fact]
    public void A_boss_is_announced_and_a_big_bug_squishes_as_loud_as_a_segment_of_the_centipede()
    {
        Enter();
        List<(string Clip, float Volume)> played = [];
        // Trims the number off a clip's name, so that variants count as one sound: squish_big_2
        // would become squish_big.
        void Hear(Clip clip, float volume) => played.Add((clip.Name.TrimEnd('_', '1', '2', '3'), volume));
        Mixer.Played += Hear;
        try
        {
            foreach (var minute in (int[])[4, 7, 8])
            {
                UITimer.instance.Timer = 60 * minute;
                Seconds(0.2f);
            }
            World.Need<CentipedeMaster>().Pieces[^1].health = 0;
            // Single also checks that just one bug here is marked as a boss.
            World.FindAll<Enemy>().Single(bug => bug.boss).health = 0;
            Seconds(0.2f);
        }
        finally
        {
            // Stops listening even when a step fails, so later sounds do not reach this test's
            // list.
            Mixer.Played -= Hear;
        }

        var loudness = played.Where(sound => sound.Clip is "boss_appear" or "squish_big").Distinct().Order();
        // Equal pairs are merged, so two entries mean that each announcement had volume 1 and each
        // squish 1.05. The count below then fixes how many there were in all.
        Assert.Equal([("boss_appear", 1f), ("squish_big", 1.05f)], loudness);
        Assert.Equal(4, played.Count(sound => sound.Clip is "boss_appear" or "squish_big"));
    }
}
